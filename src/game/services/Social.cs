namespace Vellorun.Game.Services;

public enum SocialEvent { LoggedIn, StatusChanged, Logout }

/// <summary>The player's social account.</summary>
public interface ISocialService
{
    bool Connected { get; }

    void Login();

    void Logout();
}

/// <summary>An account that exists only on this machine, and answers at once.</summary>
public sealed class TestSocialService(Dispatcher dispatcher) : ISocialService
{
    public bool Connected { get; private set; }

    public void Login() => Change(true, SocialEvent.LoggedIn);

    public void Logout() => Change(false, SocialEvent.Logout);

    void Change(bool connected, SocialEvent news)
    {
        Connected = connected;
        dispatcher.Dispatch(news);
        dispatcher.Dispatch(SocialEvent.StatusChanged);
    }
}

/// <summary>The place for an account with an outside network. No context binds it.</summary>
public sealed class SocialNetworkService : ISocialService
{
    public bool Connected { get; set; }

    public void Login() => throw new NotImplementedException();

    public void Logout() => throw new NotImplementedException();
}

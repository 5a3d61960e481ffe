namespace Vellorun.Game.Services.LocalAds;

/// <summary>
/// An ad network that lives on this machine and serves the game's own art. It answers a little later, as an outside one
/// would, and can be set to misbehave as they do.
/// </summary>
public sealed class LocalAdNetwork : Component
{
    public static LocalAdNetwork First => PerHost.Instance<Pair>().First;
    public static LocalAdNetwork Second => PerHost.Instance<Pair>().Second;

    public bool IsStarted { get; private set; }
    public string TestDevice { get; set; } = "";

    /// <summary>Every load that ends while this is set fails.</summary>
    public bool FailsToLoad { get; set; }

    /// <summary>When set, a reel closes by itself after this many seconds.</summary>
    public float? ClosesAfter { get; set; }

    /// <summary>When set, word of a reward comes this many seconds after the reel has closed.</summary>
    public float? RewardsLateBy { get; set; }

    public void Start(string applicationId) => IsStarted = applicationId != "";

    internal void Later(float seconds, Action answer)
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.RealSeconds(seconds);
            answer();
        }
    }

    sealed class Pair
    {
        public Pair() => Stage.Permanent.Add(new SceneObject("LocalAdNetworks", First, Second));

        public LocalAdNetwork First { get; } = new();
        public LocalAdNetwork Second { get; } = new();
    }
}

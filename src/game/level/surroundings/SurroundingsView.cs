namespace Vellorun.Game.Level.Surroundings;

/// <summary>The place in the level scene where the level's environment is put.</summary>
public sealed class SurroundingsView : View
{
    public const string TemplateFolder = "Environments/";

    /// <summary>A level that names no known environment gets the first. The pieces' own dressings follow it.</summary>
    public void Show(string? environment)
    {
        var path = Assets.Find<Template>(TemplateFolder + environment) is null ? Assets.PathsIn(TemplateFolder).First() : TemplateFolder + environment;
        Assets.Get<Template>(path).Create(Owner);
        foreach (var dressings in Stage.All<LandDressings>())
            dressings.Show(path[TemplateFolder.Length..]);
    }
}

/// <summary>A piece's scenery made for each environment, one child each, named after it: only the level's is shown.</summary>
public sealed class LandDressings : Component
{
    public void Show(string? environment)
    {
        foreach (var dressing in Owner.Children)
            dressing.Active = dressing.Name == environment;
    }
}

/// <summary>Brings the environment in once the car is there: it needs the built road, and its context starts the level.</summary>
public sealed class SurroundingsMediator(ILevelModel levelModel) : Mediator<SurroundingsView>
{
    protected override void OnRegister() => Listen(Context, GameEvent.CarLoaded, ShowOnce);

    void ShowOnce()
    {
        StopListening();
        View.Show(levelModel.CurrentLevel?.Enviroment);
    }
}

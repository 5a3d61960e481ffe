namespace Vellorun.Game.Level.Surroundings;

/// <summary>The place in the level scene where the level's environment is put.</summary>
public sealed class SurroundingsView : View
{
    public const string TemplateFolder = "Environments/";

    /// <summary>A level that names no known environment gets the first.</summary>
    public void Show(string? environment) =>
        (Assets.Find<Template>(TemplateFolder + environment) ?? Assets.Get<Template>(Assets.PathsIn(TemplateFolder).First())).Create(Owner);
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

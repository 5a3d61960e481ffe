namespace Vellorun.Game.App.Loading;

/// <summary>Takes the game from the boot scene, which carries it, to "Main".</summary>
public sealed class DummyLoader : Component
{
    SceneLoad? async;

    public void startLoad()
    {
        async ??= Stage.Add("Main");
        async.IsHeld = true;
    }

    protected override void OnFrame()
    {
        if (async is { Progress: SceneLoad.Ready })
            async.IsHeld = false;
        else if (async is { IsDone: true })
            Stage.Unload(Owner.Scene!.Name);
    }
}

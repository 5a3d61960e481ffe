namespace Vellorun.Game.App.Loading;

/// <summary>Opens a bundle for the rest of the run, holding up its sequence until it is there.</summary>
public abstract class OpenBundleCommand(string name) : Command
{
    public override void Execute()
    {
        Retain();
        StartRoutine(AssetBundleLoader.LoadBundleFromStreamingAssetsAsync(new LoadData(name), _ => Release()));
    }
}

public sealed class LoadItemsCommand() : OpenBundleCommand(AssetBundleNames.Items);

public sealed class LoadShadersCommand() : OpenBundleCommand(AssetBundleNames.Shaders);

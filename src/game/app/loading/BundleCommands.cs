namespace Vellorun.Game.App.Loading;

/// <summary>Opens a bundle for the rest of the run, holding up its sequence until it is there.</summary>
public abstract class OpenBundleCommand(string name) : Command
{
    public override void Execute()
    {
        Retain();
        StartRoutine(AssetBundleLoader.LoadBundleFromStreamingAssetsAsync(new LoadData(name), loaded =>
        {
            Keep(loaded.Bundle);
            Release();
        }));
    }

    protected virtual void Keep(Bundle? bundle) { }
}

/// <summary>Opens the items bundle, which stays with the class for the rest of the run.</summary>
public sealed class LoadItemsCommand() : OpenBundleCommand(AssetBundleNames.Items)
{
    // Each host opens its own.
    public static ref Bundle? _assetBundle => ref PerHost.Value<Bundle?>(null);

    protected override void Keep(Bundle? bundle) => _assetBundle = bundle;
}

public sealed class LoadShadersCommand() : OpenBundleCommand(AssetBundleNames.Shaders);

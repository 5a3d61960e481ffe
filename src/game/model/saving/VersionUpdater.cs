namespace Vellorun.Game.Model.Saving;

/// <summary>A developer's check that this build still reads the stored profile. It changes nothing.</summary>
public sealed class VersionUpdater : Component
{
    protected override void OnStart()
    {
        if (Preferences.Text(Product.Identifier) is { Length: > 0 } stored)
            GraphCodec.FromByteArray<PlayerModel>(Convert.FromBase64String(stored));
    }
}

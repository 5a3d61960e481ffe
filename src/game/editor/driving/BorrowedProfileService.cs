using Vellorun.Game.Model.Saving;

namespace Vellorun.Game.Editor.Driving;

/// <summary>Lends a test drive the player's cars and settings, and keeps nothing that it saves.</summary>
public sealed class BorrowedProfileService(Dispatcher dispatcher) : AbstractBackEndService(dispatcher)
{
    public override string Username => "TestDrive";
    public override string Filename => Product.Identifier;

    protected override byte[] Fetch(byte[] template) =>
        (Preferences.Has(Filename) ? LocalSaveService.Decode(Preferences.Text(Filename)) : null) ?? template;

    protected override void Store(byte[] bytes) { }
}

using System.Text;

namespace Vellorun.Game.ScreenScenes.Frame;

/// <summary>A small note in a corner of a test scene that names its keys.</summary>
public sealed class SceneKeysView : View
{
    public Label Hint { get; set; } = null!;
}

public sealed class SceneKeysMediator : Mediator<SceneKeysView>
{
    protected override void OnRegister()
    {
        var keys = (Context as ITestScene)?.Keys ?? [];
        View.Owner.Active = keys.Count > 0;
        View.Hint.Text = Describe(keys);
    }

    public static string Describe(IEnumerable<SceneKey> keys) =>
        keys.Aggregate(new StringBuilder(), (text, key) => text.Append(text.Length > 0 ? "    " : "").Append(key.Typed).Append("  ").Append(key.Shows))
            .ToString();
}

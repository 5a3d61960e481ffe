using Vellorun.Game.Editor.Editing;

namespace Vellorun.Content.Editor.Menus;

/// <summary>A line of the keys that matter most in the current placement mode.</summary>
sealed class KeyHints(InputView input) : Component
{
    // One line for each placement mode, in their order.
    public static SceneObject Build(InputView input) => Ui.Pill(
            Line(("Space", "place"), ("Arrows", "turn, climb"), ("End", "finish"), ("C", "coin"), ("J", "fences"), ("M", "mode")),
            Line(("Arrows", "move"), ("Page keys", "move along"), ("Shift", "turn"), ("Alt + / -", "step"), ("M", "mode")),
            Line(("Ctrl + click", "place"), ("Ctrl + right click", "remove"), ("+ / -", "choose"), ("M", "mode")))
        .Named("KeyHints").Padded(Edges.Of(16, 0)).Tall(28).With(new KeyHints(input));

    protected override void OnFrame()
    {
        for (var mode = 0; mode < Owner.Children.Count; mode++)
            Owner.Children[mode].Active = mode == (int)input.placementMode;
    }

    static SceneObject Line(params (string Keys, string Effect)[] hints) => Ui.Row(hints.Select(hint =>
        Ui.Row(Tools.Words(hint.Keys, 14).Coloured(Colours.Coin), Tools.Words(hint.Effect, 14)).Spaced(5))).Inactive();
}

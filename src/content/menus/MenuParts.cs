using Vellorun.Content.Screens;

namespace Vellorun.Content.Menus;

/// <summary>What the large cards have in common.</summary>
static class MenuParts
{
    public static SceneObject Header(Icon icon, string key) => Ui.Row(Ui.Glyph(icon, 48).Coloured(Colours.Coin), Ui.Heading(key)).Spaced(12);

    /// <summary>A screen that has no scene behind it.</summary>
    public static SceneObject InTheSky(View view, SceneObject card) => Ui.Screen(view, SkyBackdrop.Build(), card.Arriving());
}

/*
 * Builds the photo screen: four corner brackets, a hint and a shutter button in one stack, with
 * the way back beside it. A click on the shutter passes through the local Shoot, which plays the
 * sound and then tells the view.
 */
using Vellorun.Content.Sounds;
using Vellorun.Game.Menus.Photo;

namespace Vellorun.Content.Menus;

/// <summary>A viewfinder over the garage.</summary>
static class PhotoMenu
{
    const int CornerSize = 64;

    static readonly Picture corner = Painter.Paint(CornerSize, CornerSize, painter =>
    {
        var bracket = Figure.Path("M7 57 L7 23 Q7 7 23 7 L57 7");
        // A wider dark stroke under the light one leaves a rim of 2.5 on each side, which keeps
        // the bracket visible on bright scenes.
        painter.Stroke(bracket, Colours.Ink.WithAlpha(0.45f), 11);
        painter.Stroke(bracket, Colours.Paper, 6);
    }, Art.Density);

    public static void Register(AssetCatalogue catalogue) => catalogue.Loose.AddTemplate<PhotoScreenView>("GUI/PhotoScreen", Build);

    static SceneObject Build(PhotoScreenView view)
    {
        // Sits on the screen and not on the stack, so hiding the stack does not take the sound
        // with it.
        var shutter = new SoundSource(Sfx.Shutter);
        // The order matters: the bracket is drawn for the top left and turned by 0, 90, 180 and
        // 270 degrees along this list.
        Vector2[] corners = [Anchor.TopLeft, Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight];

        // The viewfinder goes with the button, so that it is not in the photo either.
        view.ShootButton = Ui.Stack(
        [
            .. corners.Select((anchor, turn) => Ui.Picture(corner, CornerSize, CornerSize).Turned(0, 0, 90 * turn).Pinned(anchor, Edges.Of(120, 72))),
            Ui.Pill(Ui.Glyph(Icon.Hand).Coloured(Colours.Nitro), Ui.Text("PhotoHint")).Pinned(Anchor.Top, 32).Arriving(Entrance.FromTop),
            Ui.MainButton("ShootButton", Icon.Camera, "PhotoShoot", Shoot).Pinned(Anchor.Bottom).Arriving(Entrance.FromBottom),
        ]);
        view.BackButton = Ui.BackButton(view.OnBackClick);
        return Ui.Screen(view, view.ShootButton, view.BackButton).With(shutter);

        void Shoot()
        {
            shutter.Play();
            view.OnShootClick();
        }
    }
}

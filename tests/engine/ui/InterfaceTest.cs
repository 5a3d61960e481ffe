/*
 * Puts parts on a canvas for interface tests and turns pointer and key actions into host input,
 * running the frames in which that input takes effect.
 */
namespace Vellorun.Engine.Tests.Ui;

/// <summary>A test with a canvas to fill and a mouse to work it with.</summary>
public abstract class InterfaceTest : HostedTest
{
    protected static SceneObject Show(params SceneObject[] parts) => Place(new SceneObject("Canvas", new Canvas()).Holding(parts));

    protected static SceneObject Part(float width, float height, params Component[] components) =>
        new SceneObject("Part", new Pane { Width = width, Height = height }).With(components);

    protected static Area AreaOf(SceneObject part) => Pane.Of(part).ScreenArea;

    protected void PointAt(Vector2 point)
    {
        Host.Input.MovePointer(point);
        RunFrames();
    }

    protected void Tap(Key key)
    {
        Host.Input.Press(key);
        Host.Input.Release(key);
        // Press and release are both put in before a frame runs; the second frame leaves room for
        // the release to be seen after the press.
        RunFrames(2);
    }

    protected void Click(Vector2 point)
    {
        PointAt(point);
        Tap(Key.MouseLeft);
    }

    protected void Drag(Vector2 from, Vector2 to)
    {
        PointAt(from);
        Host.Input.Press(Key.MouseLeft);
        // This frame lets the press land at `from`, before the pointer jumps to `to` in a single
        // step.
        RunFrames();
        PointAt(to);
        Host.Input.Release(Key.MouseLeft);
        RunFrames();
    }
}

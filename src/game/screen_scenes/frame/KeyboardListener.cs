namespace Vellorun.Game.ScreenScenes.Frame;

/// <summary>Carries the text typed in a frame.</summary>
public enum KeyboardEvent { KeyPressed }

/// <summary>Raises whatever was typed in a frame, so that a test scene can bind "1", "2", ... to its scenarios.</summary>
public sealed class KeyboardListenerView : View
{
    // Text comes only from keys that went down, so a frame that typed nothing had no key worth hearing.
    protected override void OnFrame()
    {
        if (Controls.Typed is { Length: > 0 } typed)
            Raise(KeyboardEvent.KeyPressed, typed);
    }
}

/// <summary>Makes each typed text an event of the context, with no payload: a command bound to exactly that text runs.</summary>
public sealed class KeyboardListenerMediator : Mediator<KeyboardListenerView>
{
    protected override void OnRegister() => Listen<string>(View, KeyboardEvent.KeyPressed, OnKeyPressed);

    void OnKeyPressed(string typed) => Context.Dispatcher.Dispatch(typed);
}

/// <summary>Puts the keyboard listener under the scene's root, where the context that ran this mediates it.</summary>
public sealed class AddKeyboardListener(ContextRoot contextView) : Command
{
    /// <summary>The root of the context that runs this.</summary>
    public SceneObject ContextView => contextView.Owner;

    public override void Execute() => new SceneObject("KeyboardListener", new KeyboardListenerView()).MoveUnder(ContextView);
}

using Vellorun.Engine.Input;
using Vellorun.Engine.Ui.Drawing;
using Vellorun.Engine.Ui.Layout;

namespace Vellorun.Engine.Ui.Widgets;

/// <summary>One line of text to type into. A click gives it the keyboard; Enter, Escape, Tab or a click elsewhere takes it away.</summary>
public sealed class InputField : Widget
{
    const float BlinkSeconds = 1;
    const float RepeatDelay = 0.4f;

    int caret;
    bool isAllSelected;
    double lastKeyTime;
    long typingSince;

    /// <summary>Whether keys are going into a field, so that they should not also work as shortcuts.</summary>
    public static bool IsAnyTyping => Focus is not null;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>A child of the label, anchored at its left.</summary>
    public SceneObject? Caret { get; init; }

    /// <summary>A child of the label, anchored at its left, shown behind the text while all of it is selected.</summary>
    public SceneObject? Highlight { get; init; }

    public int MaxLength { get; set; } = 64;

    /// <summary>Which characters may be typed; by default any.</summary>
    public Func<char, bool>? Accepts { get; set; }

    /// <summary>Called for each edit by the player.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>Called when the field gives up the keyboard.</summary>
    public Action<string>? Finished { get; set; }

    public string Text
    {
        get => Label.Text;
        set => (Label.Text, caret, isAllSelected) = (value, value.Length, false);
    }

    public bool IsTyping => Focus == this;

    /// <summary>Whether the next letter typed, or Backspace or Delete, replaces the whole text.</summary>
    public bool IsAllSelected => isAllSelected;

    static ref InputField? Focus => ref PerHost.Value<InputField?>(null);

    public void BeginTyping()
    {
        if (!IsTyping)
            Focus?.EndTyping();
        (Focus, caret, lastKeyTime, typingSince) = (this, Text.Length, Clock.RealTime, Clock.Frame);
    }

    /// <summary>Selects the whole text, so that typing replaces it; a move of the caret keeps it.</summary>
    public void SelectAll() => isAllSelected = Text.Length > 0;

    protected override void OnPress(Vector2 point) => BeginTyping();

    protected override void OnFrame()
    {
        if (IsTyping && Interactable)
            Edit();
    }

    // Late, so that the key that ends the typing is nobody's shortcut in this frame; the key or click that began it is not its end.
    protected override void OnLateFrame()
    {
        var pressedElsewhere = Controls.WasPressed(Key.MouseLeft) && State != WidgetState.Pressed;
        var isLetGo = pressedElsewhere || Controls.WasPressed(Key.Enter) || Controls.WasPressed(Key.KeypadEnter)
            || Controls.WasPressed(Key.Escape) || Controls.WasPressed(Key.Tab);
        if (isLetGo && typingSince != Clock.Frame)
            EndTyping();

        Placeholder?.Active = Text.Length == 0;
        Caret?.Active = IsTyping && (Clock.RealTime - lastKeyTime) % BlinkSeconds < BlinkSeconds / 2;
        Highlight?.Active = IsTyping && isAllSelected;
        if (Highlight is { Active: true })
            Pane.Of(Highlight).Width = Label.WidthOfStart(Text.Length);
        if (IsTyping)
            Caret?.Transform.LocalPosition = new(Label.WidthOfStart(Math.Min(caret, Text.Length)), 0, 0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsTyping)
            Focus = null;
    }

    void EndTyping()
    {
        if (!IsTyping)
            return;
        (Focus, isAllSelected) = (null, false);
        Finished?.Invoke(Text);
    }

    void Edit()
    {
        var text = Text;
        // The letter of a key that opened the field comes with the key's release, a frame later at most: it was no text.
        var typed = Clock.Frame - typingSince <= 1 ? "" : Controls.Typed;
        if (isAllSelected && (Struck(Key.Backspace) || Struck(Key.Delete) || typed.Any(Takes)))
            (text, caret, isAllSelected) = ("", 0, false);
        else if (isAllSelected && (Struck(Key.Left) || Struck(Key.Right) || Struck(Key.Home) || Struck(Key.End)))
            isAllSelected = false;

        caret = Math.Clamp(caret + (Struck(Key.Right) ? 1 : 0) - (Struck(Key.Left) ? 1 : 0), 0, text.Length);
        caret = Struck(Key.Home) ? 0 : Struck(Key.End) ? text.Length : caret;
        if (Struck(Key.Backspace) && caret > 0)
            text = text.Remove(--caret, 1);
        if (Struck(Key.Delete) && caret < text.Length)
            text = text.Remove(caret, 1);
        foreach (var letter in typed)
        {
            if (text.Length < MaxLength && Takes(letter))
                text = text.Insert(caret++, letter.ToString());
        }

        if (text == Text)
            return;
        Label.Text = text;
        Changed?.Invoke(text);
    }

    bool Takes(char letter) => !char.IsControl(letter) && !char.IsSurrogate(letter) && Accepts?.Invoke(letter) != false;

    /// <summary>Whether a key was just pressed, or has been held long enough to repeat.</summary>
    bool Struck(Key key)
    {
        if (Controls.WasPressed(key))
            lastKeyTime = Clock.RealTime;
        return Controls.WasPressed(key) || (Controls.IsHeld(key) && Clock.RealTime - lastKeyTime > RepeatDelay);
    }
}

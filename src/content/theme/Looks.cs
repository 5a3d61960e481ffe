namespace Vellorun.Content.Theme;

/// <summary>Makes a button's face rise to the pointer, sink onto its lip when pressed, and turn grey when it cannot be used.</summary>
sealed class ButtonLook(Image lip, Image face, float depth) : Component
{
    const float Quickness = 28;
    const float HoverLift = 2;
    const float SunkShare = 0.75f;
    const float LipShade = 0.46f;
    const float DisabledAlpha = 0.55f;

    float lift;
    Colour shown;

    public required Colour Colour { get; set; }

    /// <summary>The face while the button is the chosen one.</summary>
    public Colour ChosenColour { get; set; } = Colours.Blue;

    /// <summary>The icon and the words, which are kept readable on the face.</summary>
    public List<Label> Lettering { get; } = [];

    protected override void OnEnable() => Show(1);

    // The first frame shows at once whatever a mediator has made of the button since it was enabled.
    protected override void OnStart() => Show(1);

    protected override void OnLateFrame() => Show(1 - MathF.Exp(-Quickness * Clock.RealDelta));

    void Show(float amount)
    {
        var button = Find<Button>();
        var state = Find<Widget>()?.State ?? WidgetState.Resting;
        var resting = button?.Colour ?? (button is { IsChosen: true } ? ChosenColour : state == WidgetState.Disabled ? Colours.Disabled : Colour);
        var (colour, height) = state switch
        {
            WidgetState.Hovered => (resting.Lighter(0.12f), HoverLift),
            WidgetState.Pressed => (resting.Shaded(0.08f), -depth * SunkShare),
            _ => (resting, 0),
        };

        shown = shown.Blend(colour, amount);
        lift = state == WidgetState.Pressed ? height : Maths.Blend(lift, height, amount);
        (face.Colour, face.GradientTo, lip.Colour) = (shown.Lighter(0.14f), shown.Shaded(0.04f), shown.Shaded(LipShade));
        face.Transform.LocalPosition = new(0, lift, 0);
        lip.Inset = new(Top: depth);

        var ink = resting.Lettering();
        foreach (var label in Lettering)
        {
            label.Colour = ink.WithAlpha(resting == Colours.Disabled ? DisabledAlpha : 1);
            label.Edge = ink == Colours.Paper ? Ui.Emboss : default;
        }
    }
}

/// <summary>Slides a switch's knob and colours its track.</summary>
sealed class ToggleLook(Image track, Pane knob) : Component
{
    const float SlidesPerSecond = 8;

    float position;

    protected override void OnStart() => position = Get<Toggle>().IsOn ? 1 : 0;

    protected override void OnLateFrame()
    {
        var toggle = Get<Toggle>();
        position = Maths.Approach(position, toggle.IsOn ? 1 : 0, SlidesPerSecond * Clock.RealDelta);
        knob.Anchor = new(Ease.InOut.At(position), 0.5f);
        var colour = Colours.Ink.Blend(toggle.Interactable ? Colours.Go : Colours.Disabled, position);
        track.Colour = toggle.State == WidgetState.Hovered ? colour.Lighter(0.1f) : colour;
    }
}

/// <summary>Lights an input field's rim while it has the keyboard.</summary>
sealed class FieldLook(Image rim) : Component
{
    protected override void OnLateFrame() => rim.Colour = Get<InputField>() switch
    {
        { IsTyping: true } => Colours.Nitro,
        { State: WidgetState.Hovered } => Colours.Mist,
        _ => Colours.Slate,
    };
}

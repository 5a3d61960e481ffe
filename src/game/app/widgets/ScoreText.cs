using Vellorun.Game.App.Utilities;

namespace Vellorun.Game.App.Widgets;

/// <summary>A component that is told when an animation on or below its object has ended.</summary>
public interface IAnimationChain
{
    void NextAnimation();
}

/// <summary>Lets a clip's event, or a button, move the animations above it on.</summary>
public sealed class TriggerNextAnimation : Component
{
    public static void SendUpwards(SceneObject start)
    {
        for (var target = start; target is not null; target = target.Parent)
        {
            foreach (var chain in target.Components.OfType<IAnimationChain>().ToList())
                chain.NextAnimation();
        }
    }

    public void PlayNext() => SendUpwards(Owner);
}

/// <summary>Makes its object's label count to a number, with a tick from its sound source at each change.</summary>
public sealed class ScoreText : Component
{
    const float CloseEnough = 0.01f;
    const string Grouped = "N0";

    float _value;
    float _targetValue;
    bool _animating;
    string _tempText = "";
    Label _text = null!;
    SoundSource? _audioSource;

    /// <summary>The share of the remaining distance that is covered in each frame.</summary>
    public float Duration { get; set; }

    public bool AutoPlay { get; set; }
    /// <summary>Amounts are grouped as the user's culture groups them.</summary>
    public string Format { get; set; } = Grouped;
    public string PreText { get; set; } = "";
    public string PostText { get; set; } = "";
    public Colour EndColor { get; set; }
    public bool ChangeColor { get; set; }

    /// <summary>Gives the number on show, and takes the number to count to.</summary>
    public float Value
    {
        get => _value;
        set
        {
            _targetValue = value;
            if (AutoPlay)
                Play();
        }
    }

    public void setValueAndPlay(float value)
    {
        _targetValue = value;
        Play();
    }

    public void Play()
    {
        if (Math.Abs(_value - _targetValue) > CloseEnough)
        {
            _animating = true;
            return;
        }

        // Nothing to count, but the number is written all the same: a run without a coin shows "0/12", like any other.
        _value = _targetValue;
        Write();
        Finish();
    }

    // Taken as the object first runs, for a screen may set a number to count to before the first frame.
    protected override void OnCreate() => (_text, _audioSource) = (Get<Label>(), Find<SoundSource>());

    protected override void OnStart() => (AutoPlay, Format, Duration) = (false, Grouped, 0.3f);

    protected override void OnFrame()
    {
        if (!_animating)
            return;

        var (before, share) = (_value, Duration * Clock.Scale);
        _value = Maths.Blend(_value, _targetValue, share);

        // Near a very large target the step is lost in rounding, and the count would never end.
        if (Math.Abs(_value - _targetValue) < CloseEnough || (_value == before && share > 0))
        {
            _value = _targetValue;
            Finish();
        }

        if (Write())
            _audioSource?.Play();
    }

    /// <returns>Whether the text changed.</returns>
    bool Write()
    {
        _tempText = PreText + _value.ToString(Format, Amounts.Culture) + PostText;
        if (_tempText == _text.Text)
            return false;
        _text.Text = _tempText;
        return true;
    }

    void Finish()
    {
        if (ChangeColor)
            _text.Colour = EndColor;
        _animating = false;
        TriggerNextAnimation.SendUpwards(Owner);
    }
}

namespace Vellorun.Engine.Audio;

/// <summary>Anything on an object that can be heard. It stops when it stops running.</summary>
public abstract class SoundEmitter : Component
{
    const float WidestPan = 0.6f;

    public float Volume { get; set; } = 1;

    /// <summary>The distance from the main camera, in metres, at which it has faded away. At 0 it sounds the same everywhere.</summary>
    public float Range { get; set; }

    public abstract void Stop();

    protected override void OnEnable() => PerHost.Instance<Emitters>().Running.Add(this);

    protected override void OnDisable()
    {
        Stop();
        PerHost.Instance<Emitters>().Running.Remove(this);
    }

    internal abstract void Publish(MixerOutput output, Transform? ear);

    /// <summary>How loud it is on the left and on the right.</summary>
    private protected Vector2 GainAt(Transform? ear)
    {
        var volume = Stage.Takeover is { } cover && !Owner.IsWithin(cover) ? 0 : Math.Max(Volume, 0);
        if (Range <= 0 || ear is null)
            return new(volume);

        var offset = Transform.Position - ear.Position;
        var nearness = 1 - Maths.Saturate(offset.Length() / Range);
        var pan = WidestPan * Vector3.Dot(offset.Direction(), ear.Right);
        return volume * nearness * nearness * Vector2.Min(new(1 - pan, 1 + pan), Vector2.One);
    }
}

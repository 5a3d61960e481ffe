namespace Vellorun.Engine.Graphics;

/// <summary>A number that is picked anew, between two ends, for each particle.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) ends) => new(ends.Min, ends.Max);
}

/// <summary>Throws out short-lived cards or small meshes. Its chance is its own, so effects never change how a run goes.</summary>
public sealed partial class ParticleEmitter : Visual
{
    /// <summary>What each card shows.</summary>
    public Picture? Picture { get; init; } = Pictures.SoftDisc;

    /// <summary>Shown, lit and tumbling, in place of a card. Size 1 is the mesh's own size; it cannot fade, so let it shrink.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Cards add their light to what is behind them, as flames and sparks do.</summary>
    public bool Glows { get; init; }

    /// <summary>Whether it plays each time that it starts running.</summary>
    public bool PlaysAtOnce { get; set; } = true;

    /// <summary>How many particles come at the start of a play.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>How long a play lasts, in seconds.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public int Capacity { get; init; } = 256;

    /// <summary>Goes on while game time stands still.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Whether particles move with the object, rather than staying behind in the world.</summary>
    public bool IsLocal { get; init; }

    /// <summary>The size of the box round the object in which particles start.</summary>
    public Vector3 Volume { get; set; }

    /// <summary>They start at least this far from the object's Z axis, which makes a ring or a tube of the volume.</summary>
    public float Hollow { get; set; }

    /// <summary>Where they fly, in the object's space.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>How many degrees they may stray from the direction; 180 is every way.</summary>
    public float Cone { get; set; }

    public Spread Speed { get; set; } = 1;

    /// <summary>In seconds.</summary>
    public Spread Life { get; set; } = 1;

    /// <summary>The width of a card at birth, in metres.</summary>
    public Spread Size { get; set; } = 0.3f;

    /// <summary>The size at death, as a multiple of that at birth.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Degrees a second. Particles that spin also start at any angle.</summary>
    public Spread Spin { get; set; }

    /// <summary>Draws a card out along its way, by the distance that it covers in this many seconds.</summary>
    public float Stretch { get; set; }

    /// <summary>Downwards, in metres a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the air slows them, as a rate per second.</summary>
    public float Drag { get; set; }

    /// <summary>The colour of the particles that are born from now on.</summary>
    public Colour StartColour { get; set; } = Colour.White;

    /// <summary>If there are any, each particle's start colour is multiplied by one of them.</summary>
    public IReadOnlyList<Colour> Palette { get; init; } = [];

    /// <summary>What a particle's colour has been multiplied by when it dies. By default it fades out.</summary>
    public Colour EndTint { get; set; } = Colour.White.WithAlpha(0);

    /// <summary>The part of its life in which a card fades in, or a mesh swells to its size.</summary>
    public float FadeIn { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>How many particles are alive.</summary>
    public int Count { get; private set; }

    /// <summary>Starts a play, with its burst. A steady stream that is playing already just goes on.</summary>
    public void Play()
    {
        (IsPlaying, played) = (true, 0);
        Emit(Burst);
    }

    /// <summary>Makes no more particles; those that there are live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => Count = 0;

    /// <summary>Throws out particles now, whether it is playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Bear(Transform.Position);
    }
}

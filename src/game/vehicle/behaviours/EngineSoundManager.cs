namespace Vellorun.Game.Vehicle.Behaviours;

/// <summary>Drives the engine's voice: up through the gears on the throttle, and slowly down again off it.</summary>
public sealed class EngineSoundManager(EngineVoice voice) : Component
{
    const float Volume = 1.8f;
    const float IdleRpm = 900;
    const float HighRpm = 5000;
    const float CoastingRpmPerSpeed = 200;

    public string eventName { get; init; } = "4_Cylinder_GT";

    /// <summary>The share of the way to their targets that the revs and the load go in a frame.</summary>
    public float rpmSmooth { get; init; }

    public float loadSmooth { get; init; }
    public float brakeToRpmCoeff { get; init; } = 4;

    public float targetRpm { get; set; } = 950;
    public float currentRpm { get; private set; } = IdleRpm;
    public float targetLoad { get; set; }
    public float currentload { get; private set; }
    public float neutralRpm { get; private set; } = IdleRpm;
    public float velocity { get; set; }
    public float brakeInput { get; set; }

    /// <summary>The throttle is closed.</summary>
    public bool gearZero { get; set; }

    public bool neutralGear { get; set; }
    public bool IsSounding => voice.IsPlaying;

    public void StartEngineAudio()
    {
        Voice(0, 0, 0);
        voice.Play();
    }

    public void StopEngineAudio() => voice.Stop();

    public void makeGearZero() => gearZero = true;

    public void disableGearZero() => gearZero = false;

    /// <summary>Revs the engine out of gear.</summary>
    public void PassThrottleAsNeutral(float neutralThrotleInput)
    {
        neutralRpm = neutralThrotleInput > 0.5f
            ? Maths.Blend(neutralRpm, HighRpm, Clock.Delta * 6.5f)
            : Maths.Blend(neutralRpm, IdleRpm, Clock.Delta * 2);
        Log.Message(FormattableString.Invariant($"{neutralThrotleInput}"));
        Log.Message(FormattableString.Invariant($"{neutralRpm}"));
        Voice(neutralRpm, 0, 3);
    }

    protected override void OnStart() => StartEngineAudio();

    protected override void OnFrame()
    {
        if (neutralGear)
            return;

        if (gearZero)
        {
            var pace = MathF.Abs(velocity);
            var rate = brakeInput >= 0.5f ? 0.2f * brakeInput * brakeToRpmCoeff : pace < 4 ? 0.8f : 0.2f;
            var floor = IdleRpm + pace * CoastingRpmPerSpeed;
            currentRpm = MathF.Min(MathF.Max(Maths.Blend(currentRpm, 0, rate * Clock.Delta), floor), HighRpm);
        }
        else
        {
            currentRpm += (targetRpm - currentRpm) * rpmSmooth;
            targetLoad = targetRpm / currentRpm - 0.5f;
            currentload = Maths.Blend(currentload, targetLoad, loadSmooth);
        }

        Voice(currentRpm, currentload, Volume);

        // A driven engine is heard where the player is looking from.
        if (!gearZero && Camera.Main is { } camera)
            Transform.Position = camera.Transform.Position;
    }

    void Voice(float rpm, float load, float volume) => (voice.Rpm, voice.Load, voice.Volume) = (rpm, load, volume);
}

/// <summary>A recording for each gear, for an engine that is not synthesised. No car has one yet.</summary>
public sealed class EngineAudioSources : Component
{
    public Sound? Gear1 { get; init; }
    public Sound? Gear2 { get; init; }
    public Sound? Gear3 { get; init; }
    public Sound? Gear4 { get; init; }
    public Sound? GearR { get; init; }

    public Sound? GetGearSound(int gear) => gear switch { 2 => Gear2, 3 => Gear3, 4 => Gear4, -1 => GearR, _ => Gear1 };
}

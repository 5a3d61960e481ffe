using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.Vehicle.Behaviours;

/// <summary>A car's sounds. It works out the revs from the wheels through a gearbox, and plays the skidding tyres and the knocks.</summary>
public sealed class VehicleAudio : Component
{
    // The speed, in m/s, at which a knock is at its loudest, and the least jolt of a wheel that is heard.
    const float HardestImpact = 12;
    const float SoftestBump = 2.2f;
    const float BumpInterval = 0.25f;
    const float FadeRate = 10;

    float m_wheelsRpm, m_engineRpm, m_engineDamping = 5;
    double nextBumpTime;

    public required EngineSoundManager newEngineSound { get; init; }

    public float idleRpm { get; init; } = 900;
    public float maxRpm { get; init; } = 6000;
    public int gears { get; init; } = 4;

    /// <summary>The revs at which it leaves first gear, and then every other gear.</summary>
    public float gearUpRpm { get; init; } = 4200;

    public float gearUpRpmNew { get; init; } = 4800;

    /// <summary>The revs at which a new gear takes over.</summary>
    public float gearDownRpm { get; init; } = 3000;

    public float gearUpRpmRate { get; init; } = 12;
    public float gearDownRpmRate { get; init; } = 8;
    public int reverseBaseRpm { get; init; } = 600;
    public float wheelsToEngineRatio { get; init; } = 16;
    public float wheelsRpmChangeRateLimit { get; init; } = 400;

    // Reserved: nothing reads these.
    public int skidRpmIterator { get; set; }
    public bool skidReleased { get; set; }

    /// <summary>A loop whose volume follows the skid. The engine's voice alone carries the rolling and the speed.</summary>
    public SoundSource? SkidLoop { get; init; }

    /// <summary>Plays the three sounds below.</summary>
    public SoundSource? Knocks { get; init; }

    public Sound? Impact { get; init; }
    public Sound? Scrape { get; init; }
    public Sound? Bump { get; init; }

    /// <summary>From 1 up; 0 at rest and -1 in reverse.</summary>
    public int Gear { get; private set; }

    VehicleController Car => field ??= Get<VehicleController>();

    /// <summary>Stops the engine, and with it the tyres.</summary>
    public void Silence()
    {
        newEngineSound.StopEngineAudio();
        SkidLoop?.Stop();
    }

    protected override void OnEnable() => Car.Struck += PlayKnock;

    protected override void OnDisable()
    {
        Car.Struck -= PlayKnock;
        SkidLoop?.Stop();
    }

    protected override void OnFrame()
    {
        var isHeard = newEngineSound.IsSounding && Clock.Delta > 0;
        Mix(SkidLoop, isHeard ? Car.Skid * 0.6f : 0, pitch: 0.9f + Car.Skid * 0.2f);

        if (DrivenWheelsRpm() is not { } wheelsRpm)
            return;
        RunEngine(wheelsRpm);
        newEngineSound.neutralGear = false;
        newEngineSound.targetRpm = Car.m_engineRpm = m_engineRpm;
        newEngineSound.brakeInput = Car.brakeInput;
        newEngineSound.gearZero = Car.throttleInput <= 0;
        newEngineSound.targetLoad = Car.throttleInput > 0 ? 0.7f : 0.4f;
        newEngineSound.velocity = Car.speed;
    }

    protected override void OnPhysicsStep()
    {
        foreach (var wheel in Car.wheels)
        {
            var spring = wheel.wheelCollider;
            var jolt = -Vector3.Dot(spring.VelocityOverGround, spring.Ground?.Normal ?? default);
            if (jolt < SoftestBump || Clock.Time < nextBumpTime || Bump is null)
                continue;
            nextBumpTime = Clock.Time + BumpInterval;
            Knocks?.PlayOnce(Bump, Maths.Progress(0, HardestImpact / 2, jolt));
        }
    }

    static void Mix(SoundSource? loop, float volume, float pitch)
    {
        if (loop is null)
            return;
        (loop.Volume, loop.Pitch) = (Maths.Blend(loop.Volume, volume, FadeRate * Clock.RealDelta), pitch);
        if (volume > 0 && !loop.IsPlaying)
            loop.Play();
    }

    void PlayKnock(float speed, bool isScrape)
    {
        if ((isScrape ? Scrape : Impact) is { } sound)
            Knocks?.PlayOnce(sound, Maths.Blend(0.3f, 1, speed / HardestImpact));
    }

    float? DrivenWheelsRpm()
    {
        var (spin, count) = (0f, 0);
        foreach (var wheel in Car.wheels)
        {
            if (wheel.drive)
                (spin, count) = (spin + wheel.wheelCollider.Spin, count + 1);
        }

        return count == 0 ? null : spin / count * 60 / MathF.Tau;
    }

    void RunEngine(float wheelsRpm)
    {
        m_wheelsRpm = Maths.Approach(m_wheelsRpm, wheelsRpm, wheelsRpmChangeRateLimit * Clock.Delta);
        var (gear, rpm) = Gearbox(m_wheelsRpm * wheelsToEngineRatio);
        if (gear != Gear)
            (m_engineDamping, Gear) = (gear > Gear ? gearUpRpmRate : gearDownRpmRate, gear);
        m_engineRpm = Maths.Blend(m_engineRpm, Math.Clamp(rpm, 10, maxRpm), m_engineDamping * Clock.Delta);
    }

    (int Gear, float Rpm) Gearbox(float shaftRpm)
    {
        if (MathF.Abs(m_wheelsRpm) < 1)
            return (0, idleRpm + MathF.Abs(shaftRpm));
        if (shaftRpm < 0)
            return (-1, idleRpm + reverseBaseRpm - shaftRpm * 0.3f);

        var excess = shaftRpm - (gearUpRpm - idleRpm);
        if (excess < 0)
            return (1, idleRpm + shaftRpm);

        var span = gearUpRpmNew - gearDownRpm;
        var gear = Math.Min((int)(excess / span) + 2, gears);
        return (gear, gearDownRpm + excess - span * (gear - 2));
    }
}

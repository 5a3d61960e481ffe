namespace Vellorun.Game.Vehicle.Driving;

public enum CenterOfMassMode { Transform, Parametric }

/// <summary>Whether the slip of a locking wheel is bounded in m/s, or as a share of the car's speed.</summary>
public enum BrakeMode { Slip, Ratio }

// What makes one car drive unlike another. Forces are for the whole car, in newtons; speeds and slips are in m/s; angles in
// degrees. A balance is the front axle's share.
public sealed partial class VehicleController
{
    public Wheel[] wheels { get; set; } = [];

    /// <summary>Fixes the centre of mass when the controller is enabled, instead of following its settings.</summary>
    public bool disallowRuntimeChanges { get; set; }

    public CenterOfMassMode centerOfMassMode { get; set; } = CenterOfMassMode.Parametric;

    /// <summary>From 0 at the rear axle to 1 at the front.</summary>
    public float centerOfMassPosition { get; set; } = 0.5f;

    /// <summary>In metres above the hubs.</summary>
    public float centerOfMassHeightOffset { get; set; }

    public Transform? centerOfMassTransform { get; set; }

    public float maxSpeedForward { get; set; } = 27.78f;
    public float maxSpeedReverse { get; set; } = 12;
    public float maxDriveForce { get; set; } = 2000;

    /// <summary>At 0.5 the drive force falls evenly to nothing at top speed; below that it falls sooner.</summary>
    public float forceCurveShape { get; set; } = 0.5f;

    public float driveBalance { get; set; } = 0.5f;
    public float maxDriveSlip { get; set; } = 4;

    /// <summary>How much more force than a tyre can take spins it up to its greatest slip.</summary>
    public float driveForceToMaxSlip { get; set; } = 1000;

    public float maxBrakeForce { get; set; } = 3000;
    public float brakeBalance { get; set; } = 0.5f;
    public float brakeForceToMaxSlip { get; set; } = 1000;
    public BrakeMode brakeMode { get; set; }
    public float maxBrakeSlip { get; set; } = 2;
    public float maxBrakeRatio { get; set; } = 0.5f;
    public BrakeMode handbrakeMode { get; set; }
    public float maxHandbrakeSlip { get; set; } = 10;
    public float maxHandbrakeRatio { get; set; } = 1;

    /// <summary>The force that a tyre can take, as a multiple of its load.</summary>
    public float tireFriction { get; set; } = 1.3f;

    public float tireFrictionBalance { get; set; } = 0.5f;
    public float defaultGroundGrip { get; set; } = 1;
    public float rollingResistance { get; set; } = 0.05f;

    /// <summary>From 0, leaning in bends as far as its height makes it, to 1, not at all.</summary>
    public float antiRoll { get; set; } = 0.2f;

    /// <summary>From 0, a tail that is planted, to 1, one that swings wide.</summary>
    public float handlingBias { get; set; } = 0.5f;

    /// <summary>The sideways slip angle from which the tyres count as skidding.</summary>
    public float skidFactor { get; set; } = 15;

    public float maxSteerAngle { get; set; } = 24;

    /// <summary>Reserved: the steering is the same at every speed.</summary>
    public float minSteerAngle { get; set; } = 10;

    public bool steeringLimit { get; set; }
    public float steeringLimitRatio { get; set; } = 0.5f;
    public bool steeringAssist { get; set; } = true;
    public float steeringAssistRatio { get; set; } = 0.5f;
    public bool tractionControl { get; set; }
    public float tractionControlRatio { get; set; } = 1;
    public bool brakeAssist { get; set; }
    public float brakeAssistRatio { get; set; } = 1;

    /// <summary>In newtons for each square of the speed, as is the downforce.</summary>
    public float aeroDrag { get; set; } = 0.2f;

    public float aeroDownforce { get; set; } = 1;
    public float aeroBalance { get; set; } = 0.5f;

    /// <summary>Slower than this, a car without throttle stands still.</summary>
    public float sleepVelocity { get; set; } = 0.2f;

    public float nosTankCapacity { get; set; } = 40;

    /// <summary>For each frame.</summary>
    public float nosRefillRate { get; set; } = 0.15f;

    /// <summary>How squarely a touch must be met to be an impact and not a scrape, from 0 to 1.</summary>
    public float impactThreeshold { get; set; } = 0.6f;

    /// <summary>The least time between two impacts, in seconds, and by what share of it that may vary.</summary>
    public float impactInterval { get; set; } = 0.2f;

    public float impactIntervalRandom { get; set; } = 0.4f;
    public float impactMinSpeed { get; set; } = 2;
}

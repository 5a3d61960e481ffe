namespace Vellorun.Game.Editor.Generator;

/// <summary>What a generated road is made from. Chances are percentages; angles are degrees.</summary>
public sealed class GeneratorParametersModel
{
    /// <summary>The number of random steps.</summary>
    public int roadLenght { get; set; } = 100;

    /// <summary>The chance that a step may be something other than a straight.</summary>
    public float roughnessPercent { get; set; } = 10;

    public float maxVerticalAngle { get; set; } = 15;
    public float minVerticalAngle { get; set; } = -15;

    /// <summary>On the scale of <see cref="RoadWalk.currentAltitude"/>, as is the minimum.</summary>
    public float maxAltitude { get; set; } = 100;

    public float minAltitude { get; set; } = -100;

    /// <summary>The chance that a straight is one of the decorated kinds.</summary>
    public float beautificationFactor { get; set; }

    public float bridgeChance { get; set; } = 5;
    public float ropeBridgeChance { get; set; } = 5;

    /// <summary>Lays one step in each frame, to be watched.</summary>
    public bool asyncCreation { get; set; }

    /// <summary>Draws against a percentage: 0 never passes, 100 always does.</summary>
    public static bool Passes(float percent) => percent > Dice.Roll(0, 100);
}

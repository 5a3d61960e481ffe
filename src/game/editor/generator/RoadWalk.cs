using static Vellorun.Game.Editor.GeneratorPieceTypes;

namespace Vellorun.Game.Editor.Generator;

/// <summary>The generator's bookkeeping: how the road slopes and turns so far, and so which steps may follow.</summary>
public sealed class RoadWalk(GeneratorParametersModel limits)
{
    const float StepAngle = 15;
    const float AltitudePerDegree = 30;

    public float currentVerticalAngle { get; private set; }

    /// <summary>The turn since the last straight.</summary>
    public float currentHorizontalAngle { get; private set; }

    /// <summary>Not metres: a mark that moves only where the slope changes.</summary>
    public float currentAltitude { get; private set; }

    /// <summary>The candidates for the next step. One that stands twice is twice as likely.</summary>
    public List<GeneratorPieceTypes> PreparePackage()
    {
        List<GeneratorPieceTypes> package = [Straight];
        if (currentHorizontalAngle == 0)
            package.AddRange(Down, Up);
        if (currentVerticalAngle == 0)
            package.AddRange(Left, Right);

        if (currentAltitude <= limits.minAltitude)
            TurnBack(package, from: Down, to: Up, limits.minAltitude);
        if (currentAltitude >= limits.maxAltitude)
            TurnBack(package, from: Up, to: Down, limits.maxAltitude);

        if (currentVerticalAngle > limits.maxVerticalAngle)
            package.RemoveAll(piece => piece == Up);
        if (currentVerticalAngle < limits.minVerticalAngle)
            package.RemoveAll(piece => piece == Down);
        return package;
    }

    public void Book(GeneratorPieceTypes piece)
    {
        switch (piece)
        {
            case Straight:
                currentHorizontalAngle = 0;
                break;
            case Up or Down:
                currentVerticalAngle += piece == Up ? StepAngle : -StepAngle;
                currentAltitude += currentVerticalAngle * AltitudePerDegree;
                break;
            case Left or Right:
                currentHorizontalAngle += piece == Right ? StepAngle : -StepAngle;
                break;
        }
    }

    /// <summary>The next step towards a straight and level end, or null once it is there.</summary>
    public GeneratorPieceTypes? NextToNormalize() => (currentHorizontalAngle, currentVerticalAngle) switch
    {
        ( > 0, _) => Left,
        ( < 0, _) => Right,
        (_, > 0) => Down,
        (_, < 0) => Up,
        _ => null,
    };

    void TurnBack(List<GeneratorPieceTypes> package, GeneratorPieceTypes from, GeneratorPieceTypes to, float limit)
    {
        package.Remove(from);
        if (currentAltitude != limit)
            package.Add(to);
    }
}

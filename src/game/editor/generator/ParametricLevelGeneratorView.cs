/*
 * Lays a random road piece by piece by raising events that the mediator passes on to the context,
 * which also brings in the request to generate. A run goes from the start piece through one
 * straight and the random steps to the pieces that straighten and level the end, then the finish
 * piece. RoadWalk keeps the slope, turn and altitude; each piece is booked there so that the next
 * package of candidates fits the road so far.
 */
using static System.FormattableString;
using static Vellorun.Game.Editor.Generator.GeneratorParametersModel;

namespace Vellorun.Game.Editor.Generator;

/// <summary>Walks a random road. It places nothing itself: it asks the editing view for each piece.</summary>
public sealed class ParametricLevelGeneratorView : View
{
    const int MostSpans = 5;

    Routine? generation;

    [Inject] public GeneratorParametersModel generatorParameters { get; set; } = null!;

    public GeneratorPieceTypes currentChoice { get; private set; }
    public List<GeneratorPieceTypes> currentPackage { get; private set; } = [];

    /// <summary>Replaces the level with a new road. One that is still being laid is given up.</summary>
    public void GenerateLevel()
    {
        // The old routine has to stop before the level is cleared, or its remaining pieces would
        // land in the new road.
        generation?.Stop();
        Raise(EditorEvents.ClearLevel);
        LevelEditorSettings.StartNewLevel();
        // A fresh walk starts with slope, turn and altitude at zero, so nothing carries over from
        // the last road.
        generation = StartRoutine(RunGeneratorAlgorithm(new RoadWalk(generatorParameters)));
    }

    IEnumerator<Wait> RunGeneratorAlgorithm(RoadWalk walk)
    {
        Raise(GeneratorEvents.RequestStartPiece);
        CreatePiece(walk, GeneratorPieceTypes.Straight);

        for (var step = 0; step < generatorParameters.roadLenght; step++)
        {
            PreparePackage(walk);
            // Passing the roughness draw can still yield a straight, as the package holds one.
            // With roughness 10 and five candidates on a level, straight stretch, about 8 in 100
            // steps are something else.
            CreatePiece(walk, Passes(generatorParameters.roughnessPercent) ? Dice.Pick(currentPackage) : GeneratorPieceTypes.Straight);
            // The rope bridge is drawn for only when the bridge fails, so two chances of 5 give 5
            // and 4.75 percent. Neither is booked in the walk, so slope and turn carry on
            // unchanged after it.
            if (Passes(generatorParameters.bridgeChance))
                BuildBridge();
            else if (Passes(generatorParameters.ropeBridgeChance))
                BuildRopeBridge();

            // Read anew at each step: without it the whole road is laid in one go, and switching
            // it off midway lays the rest at once.
            if (generatorParameters.asyncCreation)
                yield return Wait.EndOfFrame;
        }

        NormalizeEnding(walk);
        Raise(GeneratorEvents.RequestFinishPiece);
        Raise(GeneratorEvents.GenerationComplete);
    }

    void PreparePackage(RoadWalk walk)
    {
        currentPackage = walk.PreparePackage();
        Log.Message(Invariant($"Current V-Angle : {walk.currentVerticalAngle}"));
        Log.Message(Invariant($"Current H-Angle : {walk.currentHorizontalAngle}"));
        Log.Message(Invariant($"Current Altitude : {walk.currentAltitude}"));
    }

    void CreatePiece(RoadWalk walk, GeneratorPieceTypes choice)
    {
        currentChoice = choice;
        walk.Book(choice);
        Raise(GeneratorEvents.RequestCreatePiece, choice);
    }

    /// <summary>
    /// Takes out the turn first, then the slope, 15 degrees at a time: a slope of 30 gets two Down
    /// pieces. Booking each piece is what brings the loop to its end. Altitude is not brought back.
    /// </summary>
    void NormalizeEnding(RoadWalk walk)
    {
        while (walk.NextToNormalize() is { } piece)
            CreatePiece(walk, piece);
    }

    void BuildBridge() => Raise(GeneratorEvents.BuildBridge, Dice.Roll(1, MostSpans + 1));

    void BuildRopeBridge() => Raise(GeneratorEvents.BuildRopeBridge, 1);
}

public sealed class ParametricLevelGeneratorMediator : Mediator<ParametricLevelGeneratorView>
{
    protected override void OnRegister()
    {
        DispatchToContext(GeneratorEvents.RequestCreatePiece);
        DispatchToContext(GeneratorEvents.RequestFinishPiece);
        DispatchToContext(GeneratorEvents.RequestStartPiece);
        DispatchToContext(GeneratorEvents.GenerationComplete);
        DispatchToContext(GeneratorEvents.BuildBridge);
        DispatchToContext(GeneratorEvents.BuildRopeBridge);
        DispatchToContext(EditorEvents.ClearLevel);
        Listen(Context, GeneratorEvents.RequestGenerate, View.GenerateLevel);
    }
}

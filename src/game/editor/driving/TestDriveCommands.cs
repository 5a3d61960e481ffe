using Vellorun.Game.Editor.Files;
using Vellorun.Game.Editor.LELevelDataManager;
using Vellorun.Game.Level.Building;
using static System.FormattableString;
using Ending = Vellorun.Game.Editor.Files.PelmoraGameResultData.EventType;

namespace Vellorun.Game.Editor.Driving;

/// <summary>Stands in for the way to the garage: at the start it leads to the level, and from the level back to the editor.</summary>
public sealed class TestDriveGarageCommand(IGameModel gameModel, ILevelModel levelModel, IVehicleModel vehicleModel) : Command
{
    const int LevelNumber = 1, FirstCar = 1;
    const int UntimedSeconds = 1_000_000;

    public override void Execute()
    {
        if (gameModel.State == GameState.NotStarted)
            Start(TestDrive.Current!);
        else
            Dispatch(GameEvent.LoadLevelEditor);
    }

    void Start(TestDrive drive)
    {
        var seconds = PieceTemplates.ExpectedSeconds(drive.Level);
        var checkPoints = drive.Level.Pieces.Count(piece => piece.name == Tags.CheckPoint);

        levelModel.CurrentLevelIndex = LevelNumber;
        levelModel.CurrentLevel = new() { Id = LevelNumber, Bundle = LevelFiles.TestLevel, Enviroment = "clouds", CheckPointCount = checkPoints };
        GameConfig.LevelTimes = new([new(LevelNumber, drive.IsUntimed ? UntimedSeconds : (int)MathF.Ceiling(seconds))]);
        if (!drive.TakesSelectedCar)
            vehicleModel.SetById(FirstCar);
        LevelEditorSettings.bundles.AddRange(vehicleModel.BundleMap.Values);
        Dispatch(GameEvent.LoadLevel);
    }
}

/// <summary>Where a drive went on record, when that is not under the level in hand.</summary>
static class DriveRecord
{
    public static void Report(TestDrive drive)
    {
        var current = LevelEditorSettings.CurrentName;
        if (drive.Record is { } record && record != current)
            EditorNotices.Warn($"The level in hand is not {Path.GetFileName(LevelFiles.PathOf(current))} as saved: this drive is recorded under {record}.");
    }
}

/// <summary>Records a test drive that reached the finish, with the times of its pieces, and returns to the editor.</summary>
public sealed class TestDriveSuccessCommand(IGameModel gameModel, ILevelModel levelModel) : Command
{
    public override void Execute()
    {
        var drive = TestDrive.Current!;
        LevelEditorSettings.OnResult(Ending.SUCCESS, gameModel, levelModel, drive.Record);
        DriveRecord.Report(drive);
        foreach (var (index, piece) in drive.Level.Pieces.Index())
            piece.objectInstance?.Tip?.Find<TransitTimeRegistryView>()?.RoadPieceIndex = index;
        try
        {
            LevelEditorSettings.SaveTransitTimes(gameModel.CurrentTime, drive.Record);
        }
        catch (Exception failure) when (XmlRecords.IsFileFailure(failure))
        {
            Log.Error("Error while saving transit times : " + failure.Message);
        }

        var (collected, placed) = (gameModel.LastResult.CollectedCoin, levelModel.CurrentLevel!.CollectableCoinCount);
        EditorNotices.Say(Invariant($"Finished in {gameModel.CurrentTime:0.0} s, with {collected} of {placed} coins."));
        Dispatch(GameEvent.LoadLevelEditor);
    }
}

/// <summary>Records a test drive that failed, and returns to the editor.</summary>
public sealed class TestDriveFailedCommand(IGameModel gameModel, ILevelModel levelModel) : Command
{
    public override void Execute()
    {
        if (gameModel.State != GameState.Playing)
            return;

        (gameModel.State, gameModel.FailType) = (GameState.Completed, (FailType)Payload!);
        LevelEditorSettings.OnResult(Ending.FAIL, gameModel, levelModel, TestDrive.Current!.Record);
        DriveRecord.Report(TestDrive.Current);
        var what = gameModel.FailType switch { FailType.FellDown => "fell off", FailType.Exploded => "blew up", _ => "got stuck" };
        EditorNotices.Say(Invariant($"The car {what} after {gameModel.CurrentTime:0.0} s."));
        Dispatch(GameEvent.LoadLevelEditor);
    }
}

/// <summary>Takes away what a test drive has left outside the game's scenes.</summary>
public sealed class EndTestDriveCommand(IGameModel gameModel) : Command
{
    public override void Execute()
    {
        gameModel.ForgetCheckPoint();
        Clock.Scale = 1;
        TestDrive.Current = null;
    }
}

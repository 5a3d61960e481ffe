using Vellorun.Game.Editor;
using Vellorun.Game.Editor.Driving;
using Vellorun.Game.Model.Saving;

namespace Vellorun.Game.App.Contexts;

/// <summary>The main context of a test drive: the profile is only borrowed, and every way out leads to the editor.</summary>
public sealed class TestDriveMainContext : MainContext
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Share<IBackEndService, BorrowedProfileService>();
        Instead(GameEvent.LoadGarage).Run<TestDriveGarageCommand>();
        Instead(GameEvent.LoadLevelEditor).Run<EndTestDriveCommand>().Run<LoadLevelEditorCommand>().Once();
    }
}

/// <summary>The level context of a test drive: a run's end is recorded for the maker, and earns nothing.</summary>
public sealed class TestDriveLevelContext : LevelContext
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Instead(GameEvent.Success).Run<TestDriveSuccessCommand>();
        Instead(GameEvent.Failed).Run<TestDriveFailedCommand>();
    }
}

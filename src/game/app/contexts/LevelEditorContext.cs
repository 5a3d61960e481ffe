/*
 * Wires up the level editor, with or without the level generator, depending on which bootstrap the
 * scene holds. The base context shares the editor's models, mediates its views and binds the
 * commands that analyse and test levels. The generator's context runs all of that first and then
 * adds its own form and its way back to the editor.
 */
using Vellorun.Game.Editor;
using Vellorun.Game.Editor.Analysis;
using Vellorun.Game.Editor.Editing;
using Vellorun.Game.Editor.Generator;
using Vellorun.Game.Editor.Menus;
using Vellorun.Game.Editor.LELevelDataManager;
using Vellorun.Game.Editor.Viewing;
using Vellorun.Game.Level.Hazards;

namespace Vellorun.Game.App.Contexts;

public sealed class LevelEditorBootstrap() : ContextRoot(new LevelEditorContext());

public sealed class LevelGeneratorBootstrap() : ContextRoot(new LevelGeneratorContext());

/// <summary>The level editor, which runs without the rest of the game.</summary>
public class LevelEditorContext : Context
{
    protected override void mapBindings()
    {
        // A model shared with one type argument goes by its class, while the vehicle model below
        // goes by its interface.
        Share<LevelInfoModel>();
        Share<GeneratorParametersModel>();
        Share<CameraModel>();

        // The sliding platform asks for it, although there is never a car.
        Share<IVehicleModel, VehicleModel>();

        Mediate<InputView, InputMediator>();
        Mediate<LeftMenuView, LeftMenuMediator>();
        Mediate<HelpMenuView, HelpMenuMediator>();
        Mediate<LevelInfoView, LevelInfoMediator>();
        Mediate<EditorCameraView, EditorCameraMediator>();
        Mediate<CurrentPieceRendererView, CurrentPieceRendererMediator>();
        Mediate<LELevelDataManagerView, LELevelDataManagerMediator>();
        Mediate<EditorPopupManagerView, EditorPopupManagerMediator>();
        Mediate<SaveLevelPopupView, SaveLevelPopupMediator>();
        Mediate<LoadLevelPopupView, LoadLevelPopupMediator>();
        Mediate<ElevatorMover, EvelatorMediator>();
        Mediate<HorizontalElevatorView, HorizontalElevatorMediator>();
        Mediate<DetermineDifficultyView, DetermineDifficultyMediator>();

        // BindGameEvents does not list EditorEvents, so that call does not carry these two to
        // other contexts.
        On(EditorEvents.AnalyzeLevels).Run<AnalyzeLevelsCommand>();
        On(EditorEvents.TestLevel).Run<TestLevelCommand>();
    }
}

/// <summary>The whole editor, and the generator with its form.</summary>
public sealed class LevelGeneratorContext : LevelEditorContext
{
    protected override void mapBindings()
    {
        // Without this call the generator would have its form, but none of the editor's models,
        // views or commands.
        base.mapBindings();
        Mediate<ParametricLevelGeneratorView, ParametricLevelGeneratorMediator>();
        Mediate<LevelGeneratorUIView, LevelGeneratorUIMediator>();
        On(GeneratorEvents.ExitToEditor).Run<ExitToEditorCommand>();
    }
}

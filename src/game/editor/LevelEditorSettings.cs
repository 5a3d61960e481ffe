using Vellorun.Game.Editor.Files;

namespace Vellorun.Game.Editor;

/// <summary>What the editor remembers from one scene to the next.</summary>
public sealed partial class LevelEditorSettings : Component
{
    public static ref LevelEditorSettings? Instance => ref PerHost.Value<LevelEditorSettings?>(null);

    /// <summary>To be closed when the editor is opened from the game.</summary>
    public static ref List<Bundle?> bundles => ref PerHost.Value<List<Bundle?>>([]);

    /// <summary>The test drive has no time limit.</summary>
    public static ref bool isInfiniteTimeSelected => ref PerHost.Value(false);

    /// <summary>While set, every load of a level ends with <see cref="EditorEvents.LevelLoaded"/>.</summary>
    public static ref bool isSendFromEditor => ref PerHost.Value(false);

    /// <summary>The test drive takes the car that the player has selected, rather than the first.</summary>
    public static ref bool isCarSelected => ref PerHost.Value(false);

    /// <summary>The current level's name.</summary>
    public static ref string? LevelInfo => ref PerHost.Value<string?>(null);

    /// <summary>The level on the screen is not in the file that it was last meant for, so nothing may discard it.</summary>
    public static ref bool LastSaveFailed => ref PerHost.Value(false);

    // Reserved: the editing view keeps its own.
    public static ref bool isInitialized => ref PerHost.Value(false);
    public static ref float GridSnap => ref PerHost.Value(0.01f);
    public static ref PlacementMode PlacementMode => ref PerHost.Value(PlacementMode.SequentialMode);
    public static ref RoadCategories RoadCategory => ref PerHost.Value(RoadCategories.AllRoads);
    public static ref int RoadVariant => ref PerHost.Value(0);

    internal static string CurrentName => string.IsNullOrEmpty(LevelInfo) ? LevelFiles.TestLevel : LevelInfo;

    /// <summary>The level in hand is a new one, no longer the file that it was loaded from: a save under that name asks first.</summary>
    internal static void StartNewLevel() => LevelInfo = LevelFiles.TestLevel;

    public static void UnloadAllAssetBundles()
    {
        bundles.ForEach(bundle => bundle?.Dispose());
        bundles = [];
    }

    protected override void OnCreate()
    {
        if (Instance is { IsAlive: true })
        {
            Owner.DestroyNow();
            return;
        }

        Instance = this;
        Stage.Permanent.Add(Owner);
    }
}

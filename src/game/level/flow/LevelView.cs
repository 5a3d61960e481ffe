namespace Vellorun.Game.Level.Flow;

/// <summary>The root of the level scene. It knows the two ends of the road once the level is built.</summary>
public sealed class LevelView : View
{
    public const string StartLineName = Tags.StartLine + Template.CopySuffix;
    public const string FinishLineName = Tags.FinishLine + Template.CopySuffix;

    /// <summary>The child of a start line or a checkpoint at which a car is put down.</summary>
    public const string CarPlaceName = "StartPoint";

    /// <summary>The start line's piece.</summary>
    public Transform? StartPoint { get; set; }

    /// <summary>The finish line's piece.</summary>
    public Transform? FinishPoint { get; set; }

    /// <summary>What the pieces are built into.</summary>
    public Transform levelContainerRoot { get; set; } = null!;
}

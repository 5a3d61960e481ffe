using static System.FormattableString;

namespace Vellorun.Game.Editor.LELevelDataManager;

/// <summary>Shows how far a long load has come. The store shows and hides it.</summary>
public sealed class LoadProgress : Component
{
    public Label Title { get; set; } = null!;
    public Label Count { get; set; } = null!;
    public Slider Bar { get; set; } = null!;

    public void Show(string levelName, int built, int count)
    {
        Title.Text = "Loading " + levelName;
        Count.Text = Invariant($"{built:N0} of {count:N0} pieces");
        (Bar.Max, Bar.Value) = (count, built);
        Owner.Active = true;
    }

    public void Hide() => Owner.Active = false;
}

namespace Vellorun.Engine.Graphics;

/// <summary>How much work goes into the picture.</summary>
public static class Quality
{
    public const int Low = 0;
    public const int Medium = 1;
    public const int High = 2;

    /// <summary>Anything outside the three levels counts as the nearest of them.</summary>
    public static int Level
    {
        get => Stored;
        set => Stored = Math.Clamp(value, Low, High);
    }

    static ref int Stored => ref PerHost.Value(High);
}

namespace Vellorun.Game.App.Utilities;

// These only carry values for the scenes and templates that use them.

public sealed class AssetHolder : Component;

public sealed class ApplicationIcon : Component
{
    public Picture? Icon { get; set; }
}

public sealed class Line : Component
{
    public Vector3 p0 { get; set; }
    public Vector3 p1 { get; set; }
}

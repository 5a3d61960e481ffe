namespace Vellorun.Game.Model;

/// <summary>Lets one scene offer its camera to the others.</summary>
public sealed class CameraModel
{
    public Camera? camera { get; set; }
}

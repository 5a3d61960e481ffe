using System.Globalization;

namespace Vellorun.Game.App.Utilities;

/// <summary>Saves a picture of the window on F8, into "Screenshots" beside the data folder.</summary>
public sealed class ScreenCapture : Component
{
    public delegate void OnCompleted();

    OnCompleted? _onScreenCaptured;

    public void StartCapture(OnCompleted? onCaptured)
    {
        _onScreenCaptured = onCaptured;
        StartRoutine(TakePicture());
    }

    protected override void OnLateFrame()
    {
        if (Controls.WasPressed(Key.F8))
            StartRoutine(TakePicture());
    }

    IEnumerator<Wait> TakePicture()
    {
        yield return Wait.EndOfFrame;

        var name = string.Create(CultureInfo.InvariantCulture, $"screen_{Window.Size.X:0}x{Window.Size.Y:0}_{Clock.Now:yyyy-MM-dd_HH-mm-ss-fff}.png");
        var path = Path.GetFullPath(Path.Combine(Folders.Data, "..", "Screenshots", name));
        try
        {
            SafeFile.Write(path, Capture.OfWindow().ToPng());
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Error($"The screenshot could not be saved to {path}: {failure.Message}");
        }

        // A picture of the window is megabytes of garbage, which would otherwise wait for a full collection.
        Machine.CollectGarbage();
        _onScreenCaptured?.Invoke();
    }
}

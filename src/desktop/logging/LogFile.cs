using System.Globalization;

namespace Vellorun.Desktop.Logging;

/// <summary>Writes the host's log into a folder, beside that of the run before. On a disk that takes nothing, it gives up.</summary>
sealed class LogFile : IDisposable
{
    // A fault that repeats in every frame must not fill the disk.
    const long MostBytes = 4 << 20;

    FileStream? file;

    public LogFile(string folder)
    {
        var path = Path.Combine(folder, "vellorun.log");
        Attempt(() =>
        {
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, "vellorun.previous.log"), overwrite: true);
            file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        });
        Log.Written += Write;
        Log.Message($"Vellorun {Product.Version}");
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }

    void Write(LogEntry entry) => Attempt(() =>
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{Clock.Now:HH:mm:ss.fff} {entry.Level}: {entry.Text}\n{entry.StackTrace}");
        if (file?.Position < MostBytes)
            file.Write(System.Text.Encoding.UTF8.GetBytes(line.TrimEnd() + Environment.NewLine));
    });

    void Attempt(Action writing)
    {
        try
        {
            writing();
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Console.Error.WriteLine($"vellorun: There will be no log. {failure.Message}");
            Dispose();
        }
    }
}

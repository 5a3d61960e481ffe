using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vellorun.Desktop.Devices;

/// <summary>Plays the host's mix on the sound device, which pulls it from a thread of its own.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int Channels = 2;
    const int BitsOfAFloat = 32;
    const int StandardError = 2;

    // The device's callback carries no context, and a process has only one device.
    static MixerOutput? mix;

    readonly Raylib_cs.AudioStream stream = Raylib.LoadAudioStream(Sound.SampleRate, BitsOfAFloat, Channels);

    Speakers()
    {
        mix = Mixer.OpenOutput();
        Raylib.SetAudioStreamCallback(stream, &Pull);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null on a machine without a sound device; the game is then silent.</summary>
    public static Speakers? Open()
    {
        if (OperatingSystem.IsLinux())
            Quietly(Raylib.InitAudioDevice);
        else
            Raylib.InitAudioDevice();

        if (Raylib.IsAudioDeviceReady())
            return new();
        Log.Message("There is no sound device.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(void* samples, uint frames) => mix!.Fill(new(samples, (int)frames * Channels));

    // The system's sound libraries write dozens of lines to the console about each device that they do not find.
    static void Quietly(Action work)
    {
        using var nowhere = File.OpenHandle("/dev/null", access: FileAccess.Write, share: FileShare.ReadWrite);
        var console = dup(StandardError);
        dup2((int)nowhere.DangerousGetHandle(), StandardError);
        work();
        dup2(console, StandardError);
        close(console);
    }

    [DllImport("libc")]
    static extern int dup(int file);

    [DllImport("libc")]
    static extern int dup2(int file, int replaced);

    [DllImport("libc")]
    static extern int close(int file);
}

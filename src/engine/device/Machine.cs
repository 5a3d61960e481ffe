using System.Globalization;

namespace Vellorun.Engine.Device;

/// <summary>The computer that the game runs on.</summary>
public static class Machine
{
    /// <summary>Whether a network interface is up. Nothing is sent to find out.</summary>
    public static bool IsOnline => Host.Current.Settings.IsOnline();

    /// <summary>The two-letter code of the user's language.</summary>
    public static string Language => Host.Current.Settings.Language;

    /// <summary>The user's way of writing numbers.</summary>
    public static CultureInfo Culture => Host.Current.Settings.Culture;

    /// <summary>
    /// Has all the garbage collected at the end of this frame, and every page that is then free given back to the system. It
    /// takes some milliseconds, so it is for the moment between two scenes: what the last one left would otherwise stay ours.
    /// </summary>
    public static void ReturnFreeMemory() => Host.Current.FreeMemoryRequested = true;

    /// <summary>Collects all the garbage now and gives back the pages that it held: for after a one-off that made much of it.</summary>
    public static void CollectGarbage() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <returns>False, with a line in the log, when nothing on this machine would take the link.</returns>
    public static bool OpenLink(string address)
    {
        if (Host.Current.Settings.OpenLink(address))
            return true;

        Log.Warning($"Nothing on this machine opens {address}");
        return false;
    }
}

/// <summary>The running program.</summary>
public static class Product
{
    public static string Identifier => Host.Current.Settings.Identifier;
    public static string Name => Host.Current.Settings.Name;
    public static string Version => Host.Current.Settings.Version;

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => Host.Current.QuitRequested = true;
}

/// <summary>What the game is shown in, or would be if anyone were looking.</summary>
public static class Window
{
    /// <summary>In pixels. Whoever runs the host keeps it up to date.</summary>
    public static ref Vector2 Size => ref PerHost.Value(Vector2.One);

    public static float Aspect => Size.X / Size.Y;
}

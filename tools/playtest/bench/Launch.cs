using System.Buffers.Binary;
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Vellorun.Content;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Playtest.Bench;

/// <summary>
/// Starts the built program on a display of its own, as a player would, and watches that display until it shows the garage
/// as it is once everything has arrived: the garage can then be used.
/// </summary>
public sealed class Launch : IDisposable
{
    const int Width = 1280, Height = 720;

    // Only one pixel in this many, across and down, is compared: enough to see a blur or a button that is still on its way.
    const int Step = 4;

    // The mean difference of a channel, out of 255, that two pictures of the same garage stay under.
    const double Alike = 4;

    const double Patience = 30;

    readonly TemporaryFolder screenFolder = new();
    readonly TemporaryFolder data = new();
    readonly Process server;
    readonly string display;

    readonly string program;

    public Launch(string program)
    {
        this.program = program;
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", screenFolder.Path, "-nolisten", "tcp"];
        try
        {
            server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        }
        catch (Win32Exception failure)
        {
            throw new PlaytestException($"Xvfb is needed to time the start of the game. {failure.Message}");
        }

        server.BeginErrorReadLine();
        display = ":" + (server.StandardOutput.ReadLine() ?? throw new PlaytestException("Xvfb did not start."));
    }

    /// <summary>The program that <c>run.sh</c> builds, beside this tool's build.</summary>
    public static string BuiltProgram => Path.Combine(SourceTree.Root, "artifacts", "bin", "Vellorun.Desktop", "release", "vellorun");

    /// <summary>What the garage looks like once it can be used, from a game of our own on a manual clock.</summary>
    public static Picture UsableGarage(Func<HostSettings, HostSettings> adjust)
    {
        using var folder = new TemporaryFolder();
        using var game = new GameSession(folder.Path, GameContent.FirstScene, settings => adjust(settings) with { WindowSize = new(Width, Height) });
        game.UntilScreen(GameElement.GarageScreen);
        game.UntilButton("NextButton");

        // The opening overlay leaves the left of the window last, and the hub has arrived under it by then. The picture is
        // of the garage at rest, before its camera closes in on the car.
        game.UntilButton("ProfileButton");
        game.Wait(0.3f);
        return game.Display.TakeWindow();
    }

    /// <summary>Milliseconds from starting the program to its showing <paramref name="garage"/>, and the process's peak MiB then.</summary>
    public (double Milliseconds, double PeakMiB, (double Process, double MainThread) BusyShare) TimeToGarage(Picture garage)
    {
        if (!File.Exists(program))
            throw new PlaytestException($"There is no {program}; build it with ./run.sh --help.");

        var clock = Stopwatch.StartNew();
        using var game = Start(data.Path);
        try
        {
            while (Difference(garage) > Alike)
            {
                if (game.HasExited)
                    throw new PlaytestException($"The game ended with {game.ExitCode} before it showed the garage.");
                if (clock.Elapsed.TotalSeconds > Patience)
                    throw new PlaytestException($"The game did not show the garage in {Patience} s.");
                Thread.Sleep(5);
            }

            var milliseconds = clock.Elapsed.TotalMilliseconds;
            return (milliseconds, ProcessMemory.PeakMiB(game.Id.ToString(CultureInfo.InvariantCulture)), BusyShare(game));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    /// <summary>
    /// The most MiB that the program holds while a player who has come as far as <paramref name="profile"/> plays: from the
    /// start through the garage and the route map into the level, which is then driven with the accelerator held down for
    /// <paramref name="seconds"/>. A game of our own, in step, shows where the buttons are.
    /// </summary>
    public double PeakWhilePlaying(PreparedProfile profile, Func<HostSettings, HostSettings> adjust, float seconds)
    {
        Func<HostSettings, HostSettings> sized = settings => adjust(settings) with { WindowSize = new(Width, Height) };
        using var played = new TemporaryFolder();
        using (var preparer = new GameSession(played.Path, adjust: sized))
        {
            profile.Store();
            preparer.RunFrame();
        }

        using var game = Start(played.Path);
        using var folder = new TemporaryFolder();
        using var twin = new GameSession(folder.Path, adjust: sized);
        profile.Store();
        try
        {
            var window = WindowOf(game);
            Thread.Sleep(TimeSpan.FromSeconds(4));
            foreach (var name in (string[])["NextButton", "PlayButton"])
            {
                twin.UntilButton(name);
                var centre = twin.Buttons.Find(button => button.Name == name && button.IsUsable)!.Centre;
                Tool("mousemove", $"{centre.X:0}", $"{centre.Y:0}", "click", "1");
                twin.Click(name);
                Thread.Sleep(TimeSpan.FromSeconds(4));
            }

            Tool("keydown", "--window", window, "w");
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            Tool("keyup", "--window", window, "w");
            if (game.HasExited)
                throw new PlaytestException($"The game ended with {game.ExitCode} while it was played.");
            return ProcessMemory.PeakMiB(game.Id.ToString(CultureInfo.InvariantCulture));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    public void Dispose()
    {
        if (!server.HasExited)
            Posix.Signal(server.Id, Posix.Terminate);
        server.WaitForExit();
        server.Dispose();
        screenFolder.Dispose();
        data.Dispose();
    }

    Process Start(string dataFolder)
    {
        var start = new ProcessStartInfo(program, ["--data-dir", dataFolder, "--size", $"{Width}x{Height}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        };
        var game = Process.Start(start) ?? throw new PlaytestException("The game did not start.");
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        return game;
    }

    // The window that the game has opened on our display, once it is there.
    string WindowOf(Process game)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < Patience)
        {
            if (Tool("search", "--pid", game.Id.ToString(CultureInfo.InvariantCulture)).FirstOrDefault() is { } window)
                return window;
            Thread.Sleep(50);
        }

        throw new PlaytestException($"The game opened no window in {Patience} s.");
    }

    // Runs the tool that stands in for the player's hands on our display, and returns the lines that it printed.
    string[] Tool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = display } };
        try
        {
            using var tool = Process.Start(start)!;
            var printed = tool.StandardOutput.ReadToEnd();
            tool.WaitForExit();
            return printed.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        }
        catch (Win32Exception failure)
        {
            throw new PlaytestException($"xdotool is needed to play the game in its own window. {failure.Message}");
        }
    }

    // The shares of one core that the game, and its own thread alone, use in the garage, where little happens. The game's
    // thread sleeps while it waits for the next frame, so its share is that of the work of the frames.
    static (double Process, double MainThread) BusyShare(Process game)
    {
        game.Refresh();
        var (before, mainBefore, clock) = (game.TotalProcessorTime, MainThreadSeconds(game), Stopwatch.StartNew());
        Thread.Sleep(3000);
        game.Refresh();
        var seconds = clock.Elapsed.TotalSeconds;
        return ((game.TotalProcessorTime - before).TotalSeconds / seconds, (MainThreadSeconds(game) - mainBefore) / seconds);
    }

    // Fields 14 and 15 of the thread's stat line, after the name in brackets, are its user and system time in ticks of 1/100 s.
    static double MainThreadSeconds(Process game)
    {
        var line = File.ReadAllText($"/proc/{game.Id}/task/{game.Id}/stat");
        var fields = line[(line.LastIndexOf(')') + 2)..].Split(' ');
        return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)) / 100.0;
    }

    // The mean difference of a channel between the screen and a picture, over the pixels compared.
    double Difference(Picture picture)
    {
        byte[] screen;
        try
        {
            screen = File.ReadAllBytes(Path.Combine(screenFolder.Path, "Xvfb_screen0"));
        }
        catch (IOException)
        {
            return double.MaxValue;
        }

        // The file is an X window dump: a header in big-endian words, a colour map, then the pixels.
        uint Word(int index) => BinaryPrimitives.ReadUInt32BigEndian(screen.AsSpan(index * 4));
        var (headerSize, bytesPerLine, colours) = ((int)Word(0), (int)Word(12), (int)Word(19));
        var pixels = screen.AsSpan(headerSize + colours * 12);
        var (sum, count) = (0L, 0);
        var wanted = picture.Pixels;
        for (var y = Step / 2; y < Height; y += Step)
        {
            for (var x = Step / 2; x < Width; x += Step)
            {
                var seen = pixels.Slice(y * bytesPerLine + x * 4, 4);
                var packed = wanted[y * picture.Width + x];
                sum += Math.Abs(seen[2] - (int)(packed & 0xFF)) + Math.Abs(seen[1] - (int)(packed >> 8 & 0xFF))
                    + Math.Abs(seen[0] - (int)(packed >> 16 & 0xFF));
                count += 3;
            }
        }

        return (double)sum / count;
    }
}

using Vellorun.Playtest.Hosting;

namespace Vellorun.Playtest.Galleries;

/// <summary>The pictures of one feature. Every class in this program that implements it is part of the gallery.</summary>
public interface IAlbum
{
    void Fill(Gallery gallery);
}

/// <summary>Something wrong in a picture, or with getting to it.</summary>
public sealed record Flaw(string Picture, string Problem, string Text);

/// <summary>Takes the albums' pictures, checks the texts in each and makes the contact sheets.</summary>
/// <param name="folder">Where the pictures go. Without one only the texts are checked, and no display is needed.</param>
public sealed class Gallery(string? folder, string language, Func<HostSettings, HostSettings> adjust) : IDisposable
{
    const float SettlingSeconds = 0.8f;

    readonly HiddenScreen screen = new();
    readonly ContactSheet sheet = new();
    TemporaryFolder? data;
    GameSession? game;
    string album = "";

    public static IReadOnlyDictionary<string, IAlbum> Albums { get; } = typeof(Gallery).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IAlbum)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .ToDictionary(type => type.Name.Replace("Album", "").ToLowerInvariant(), type => (IAlbum)Activator.CreateInstance(type)!);

    public List<Flaw> Flaws { get; } = [];
    public int PictureCount { get; private set; }

    /// <summary>Starts the game anew, with new player's files and in the gallery's language.</summary>
    public GameSession Start(PreparedProfile? profile = null, string scene = GameSession.MainScene)
    {
        Stop();
        data = new TemporaryFolder();
        game = new GameSession(data.Path, scene, adjust);
        if (Localisation.FindLanguage(language) is null)
            throw new PlaytestException($"The game has no language \"{language}\".");

        Localisation.Choose(language);
        ((profile ?? new PreparedProfile { Quality = 2 }) with { Language = language }).Store();
        if (folder is not null)
            screen.Attach();
        game.RunFrame();
        return game;
    }

    /// <summary>Lets things come to rest, checks the texts and takes the picture.</summary>
    public void Shoot(string name, float afterSeconds = SettlingSeconds)
    {
        var session = game ?? throw new InvalidOperationException("Start the game first.");
        session.Wait(afterSeconds);
        PictureCount++;
        Flaws.AddRange(TextAudit.Of(session).Select(flaw => new Flaw($"{album}/{name}", flaw.Problem, flaw.Text)));
        NoteExceptions(name);
        if (folder is null)
            return;

        var picture = screen.TakeWindow();
        SafeFile.Write(Path.Combine(folder, album, name + ".png"), picture.ToPng());
        sheet.Add(name, picture);
    }

    public void Fill(string name)
    {
        album = name;
        try
        {
            Albums[name].Fill(this);
        }
        catch (PlaytestException failure)
        {
            Flaws.Add(new(name, "could not be finished", failure.Message));
        }

        Stop();
        if (folder is not null)
            sheet.SaveAndClear(Path.Combine(folder, name));
    }

    public void Dispose()
    {
        Stop();
        screen.Dispose();
    }

    void NoteExceptions(string picture)
    {
        Flaws.AddRange(game!.Exceptions.Select(entry => new Flaw($"{album}/{picture}", "exception", entry.Text)).Distinct());
        game.Logged.Clear();
    }

    void Stop()
    {
        if (game is not null)
            NoteExceptions("");
        game?.Dispose();
        data?.Dispose();
        (game, data) = (null, null);
    }
}

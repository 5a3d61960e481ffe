namespace Vellorun.Game.Model.Saving;

/// <summary>Where the profile is kept. Use it in this order: a template, login, load, then any number of reads and saves.</summary>
public interface IBackEndService
{
    bool Connected { get; }
    string Username { get; }
    string Filename { get; }

    /// <summary>Whether the stored profile was unreadable at this start, and what took its place.</summary>
    Recovery Recovery { get; }

    /// <summary>Set once the live profile holds what was stored. Saving it before that would replace the player's progress.</summary>
    bool IsTakenOver { get; set; }

    void Login();

    void LoadData();

    /// <summary>A new, detached copy of what was last loaded or saved.</summary>
    T GetData<T>() where T : class;

    bool IsDataVersionValid<T>() where T : class;

    void ShowSaveManager();

    /// <exception cref="IOException">It could not be written; what was stored before is whole.</exception>
    void SaveGame(object savedData, Picture? icon = null);

    /// <summary>Takes a snapshot to stand in for a profile where none is stored.</summary>
    void SetTemplate(object data);

    void Logout();

    /// <summary>Forgets everything that is stored, preferences included, and logs out.</summary>
    void Clear();
}

using System.Globalization;
using System.Runtime.Serialization;
using System.Text;

namespace Vellorun.Game.Model.Saving;

/// <summary>Keeps the profile in the preferences, as Base64. One that cannot be read is kept in a file of its own.</summary>
public sealed class LocalSaveService(Dispatcher dispatcher) : AbstractBackEndService(dispatcher)
{
    // Nothing is stored over an unreadable profile until it is safe elsewhere.
    readonly List<string> textsToSetAside = [];
    bool mustSetPreferencesAside;

    public override string Username => "Local";
    public override string Filename => Product.Identifier;

    public override void Clear()
    {
        Preferences.Clear();
        base.Clear();
    }

    protected override byte[] Fetch(byte[] template)
    {
        Recovery = Preferences.Recovery;
        var lastGoodText = Preferences.LastGoodText(Filename);
        if (!Preferences.Has(Filename) && lastGoodText is null)
        {
            Preferences.Set(Filename, Convert.ToBase64String(template));
            Log.Message("Player Data created!!");
            return template;
        }

        if (!Preferences.Has(Filename))
        {
            // Only damage takes the profile out of the preferences and leaves it in their last good copy.
            Log.Warning($"There is no profile in {Preferences.FileName}; its last good copy has one.");
            mustSetPreferencesAside = true;
        }
        else if (Decode(StoredText()) is { } stored)
            return stored;
        else
            textsToSetAside.Add(StoredText());

        // A new player's profile takes the place of the last good copy only once that copy is kept as well.
        var lastGood = lastGoodText is null || textsToSetAside.Contains(lastGoodText) ? null : Decode(lastGoodText);
        if (lastGood is null && lastGoodText is not null && !textsToSetAside.Contains(lastGoodText))
            textsToSetAside.Add(lastGoodText);
        Recovery = lastGood is null ? Recovery.StartedAfresh : Recovery.LastGoodCopy;
        return Kept(lastGood ?? template);
    }

    protected override void Store(byte[] bytes)
    {
        while (textsToSetAside.Count > 0)
        {
            var path = SafeFile.SetAside(Path.Combine(Folders.Data, "profile"), Encoding.UTF8.GetBytes(textsToSetAside[0]));
            Log.Warning($"The unreadable profile is kept in {path}");
            textsToSetAside.RemoveAt(0);
        }

        // Preferences that are gone altogether have nothing to keep.
        var preferences = Path.Combine(Folders.Data, Preferences.FileName);
        if (mustSetPreferencesAside && SafeFile.IsTaken(preferences))
            Log.Warning($"The preferences that lost the profile are kept in {SafeFile.SetAside(preferences)}");
        mustSetPreferencesAside = false;

        Preferences.Set(Filename, Convert.ToBase64String(bytes));
        Preferences.Save();
    }

    /// <summary>The text stored under a profile's key. A number there is no profile either, and is kept as it reads.</summary>
    internal static string TextUnder(string key) => Preferences.Text(key, Preferences.Number(key).ToString(CultureInfo.InvariantCulture));

    string StoredText() => TextUnder(Filename);

    /// <summary>Stores what stands in for an unreadable profile at once, so that the damage is set aside now.</summary>
    byte[] Kept(byte[] bytes)
    {
        try
        {
            Store(bytes);
        }
        catch (IOException failure)
        {
            // The next save tries again, and tells the player.
            Log.Error(failure.Message);
        }

        return bytes;
    }

    /// <summary>The stored bytes, or null if they are no profile.</summary>
    internal static byte[]? Decode(string text)
    {
        try
        {
            // Nothing that the game stores is empty: a blank text is a profile lost, not a new player.
            var bytes = Convert.FromBase64String(text);
            if (bytes.Length == 0)
                throw new SerializationException("The profile is blank.");
            ProfileCheck.Verify(GraphCodec.FromByteArray<PlayerModel>(bytes));
            return bytes;
        }
        catch (Exception failure) when (failure is FormatException or SerializationException)
        {
            LogDataLost(failure);
            return null;
        }
    }
}

using System.Runtime.Serialization;
using System.Text;

namespace Vellorun.Game.Model.Saving;

/// <summary>Keeps the profile in the preferences, as Base64. One that cannot be read is kept in a file of its own.</summary>
public sealed class LocalSaveService(Dispatcher dispatcher) : AbstractBackEndService(dispatcher)
{
    // Nothing is stored over an unreadable profile until it is safe elsewhere.
    string? textToSetAside;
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
        if (!Preferences.Has(Filename))
        {
            // Only damage takes the profile out of the preferences and leaves it in their last good copy.
            if (Preferences.LastGoodText(Filename) is { } copy && Decode(copy) is { } kept)
            {
                Log.Warning($"There is no profile in {Preferences.FileName}; its last good copy has one.");
                mustSetPreferencesAside = true;
                Recovery = Recovery.LastGoodCopy;
                return Kept(kept);
            }

            Preferences.Set(Filename, Convert.ToBase64String(template));
            Log.Message("Player Data created!!");
            return template;
        }

        var text = Preferences.Text(Filename);
        if (Decode(text) is { } stored)
            return stored;

        textToSetAside = text;
        var lastGood = Preferences.LastGoodText(Filename) is { } earlier && earlier != text ? Decode(earlier) : null;
        Recovery = lastGood is null ? Recovery.StartedAfresh : Recovery.LastGoodCopy;
        return Kept(lastGood ?? template);
    }

    protected override void Store(byte[] bytes)
    {
        if (textToSetAside is not null)
        {
            var path = SafeFile.SetAside(Path.Combine(Folders.Data, "profile"), Encoding.UTF8.GetBytes(textToSetAside));
            Log.Warning($"The unreadable profile is kept in {path}");
            textToSetAside = null;
        }

        if (mustSetPreferencesAside)
        {
            var path = SafeFile.SetAside(Path.Combine(Folders.Data, Preferences.FileName));
            Log.Warning($"The preferences that lost the profile are kept in {path}");
            mustSetPreferencesAside = false;
        }

        Preferences.Set(Filename, Convert.ToBase64String(bytes));
        Preferences.Save();
    }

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
            var bytes = Convert.FromBase64String(text);
            if (bytes.Length > 0)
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

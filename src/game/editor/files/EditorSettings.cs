using System.Xml.Serialization;

namespace Vellorun.Game.Editor.Files;

/// <summary>How the editor was left.</summary>
[XmlRoot("LevelEditorSettings")]
public sealed record EditorSettingsData
{
    [XmlElement("LevelInfo")] public string? levelInfo;
    [XmlElement("PlacementMode")] public PlacementMode placementMode;
    [XmlElement("RoadCategory")] public RoadCategories roadCategory;
    [XmlElement("RoadVariantIndex")] public int roadVariantIndex;
    [XmlElement("GridSnap")] public float gridSnap;
}

/// <summary>The file that lets the editor reopen as it was left. Trouble with it is reported and never stops the work.</summary>
public static class EditorSettings
{
    public const string mainFolder = "PelEd/EditorSettings/";
    public const string settingsPath = mainFolder + "Config.xml";

    static string FullPath => Path.Combine(Folders.Work, settingsPath);

    /// <summary>The stored settings, or null if there are none that can be read. A file that cannot be read is kept aside.</summary>
    public static EditorSettingsData? LoadEditorSettings()
    {
        try
        {
            return File.Exists(FullPath) ? XmlRecords.Load<EditorSettingsData>(FullPath) : null;
        }
        catch (InvalidDataException failure)
        {
            Log.Warning($"The editor starts with its default settings. {failure.Message} {KeepAside()}");
            return null;
        }
        catch (IOException failure)
        {
            Log.Warning($"The editor starts with its default settings. {failure.Message}");
            return null;
        }
    }

    public static void SaveEditorSettings(EditorSettingsData settingsData)
    {
        try
        {
            // Whatever could not be read is kept before anything takes its place.
            XmlRecords.MakeWay(FullPath, file => XmlRecords.Load<EditorSettingsData>(file));
            XmlRecords.Save(settingsData, FullPath);
        }
        catch (IOException failure)
        {
            Log.Error($"Error while saving editor settings : {failure.Message}");
        }
    }

    static string KeepAside()
    {
        try
        {
            return $"It is kept as {Path.GetFileName(SafeFile.SetAside(FullPath))}.";
        }
        catch (IOException failure)
        {
            return failure.Message;
        }
    }
}

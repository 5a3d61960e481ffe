/*
 * Shows where recorded runs failed on the level in hand. Toggle removes the markers if they are
 * shown; otherwise it needs a numeric level name, reads the file, keeps that level's rows and puts
 * a marker at each position under one tagged root. Reading finishes before anything is created, so
 * a failed read is logged and leaves the scene and the active flag unchanged.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Vellorun.Game.Editor.Editing;

/// <summary>Where players' runs failed. The file is gathered elsewhere; the editor only reads it.</summary>
public sealed record HeatmapData
{
    /// <summary>
    /// A file without this property leaves the list empty, while an explicit null is reported as an
    /// error. Null entries are skipped.
    /// </summary>
    public List<HeatmapDataRow?>? rows { get; init; } = [];
}

/// <summary>One failure. Its position is written as "(x, y, z)"; no time remaining means that the time ran out.</summary>
public sealed record HeatmapDataRow(int level_id, int car_id, string? fail_pos, double cur_time, double rem_time);

/// <summary>Marks, on the current level, every place where a recorded run failed.</summary>
sealed class Heatmap(InputView editor)
{
    const string FilePath = "PelEd/Heatmap/heatmapdata.json";
    const float MarkerScale = 0.5f;

    public bool HeatmapActive { get; private set; }

    /// <exception cref="FormatException">There are not three numbers between the first and the last character.</exception>
    public static Vector3 StringToVec3(string? raw)
    {
        // The outer characters are dropped whatever they are, so "(1, 2.5, -3)" becomes "1", "
        // 2.5" and " -3"; the number style allows the spaces. Parts after the third are ignored.
        // Null, text shorter than two characters, and infinite or NaN values fall through to the
        // exception.
        if (raw is [_, .. var inner, _] && inner.Split(',') is [var x, var y, var z, ..] && (Number(x), Number(y), Number(z)) is ({ } px, { } py, { } pz))
            return new(px, py, pz);
        throw new FormatException($"\"{raw}\" is not a position.");

        static float? Number(string text) =>
            float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;
    }

    public void Toggle()
    {
        if (HeatmapActive)
            Remove();
        else if (int.TryParse(LevelEditorSettings.LevelInfo, out var level))
            Show(level);
        else
            EditorNotices.Say("Only a level that was loaded by its number has a heat map.");
    }

    public void Remove()
    {
        // Roots are found by tag, so no reference to them is kept, and calling this with no heat
        // map shown does no harm.
        foreach (var root in Stage.AllTagged(Tags.Accident))
            root.Destroy();
        HeatmapActive = false;
    }

    void Show(int level)
    {
        // Null means that the read failed. An empty list still turns the heat map on and reports 0
        // failures.
        if (ReadFailures(level) is not { } failures)
            return;

        HeatmapActive = true;
        var root = Stage.ActiveScene.Add(new SceneObject("HeatmapRoot").Tagged(Tags.Accident));
        foreach (var (marker, position) in failures)
            marker.Create(root).At(position).Transform.LocalScale *= MarkerScale;
        EditorNotices.Say($"Failures recorded on level {level}: {failures.Count}");
    }

    List<(Template Marker, Vector3 Position)>? ReadFailures(int level)
    {
        try
        {
            var data = JsonSerializer.Deserialize<HeatmapData>(SafeFile.ReadAllText(Path.Combine(Folders.Work, FilePath), Encoding.UTF8));
            var rows = data?.rows ?? throw new FormatException("It has no rows.");
            // Rows are filtered by level before positions are parsed, so a malformed position on
            // another level does not matter, while one on this level discards the whole result.
            // Building the list here keeps parsing inside the try.
            return [.. rows.OfType<HeatmapDataRow>().Where(row => row.level_id == level)
                .Select(row => (row.rem_time <= 0 ? editor.Kit.HeatmapTime : editor.Kit.HeatmapFail, StringToVec3(row.fail_pos)))];
        }
        catch (Exception failure) when (failure is JsonException or FormatException || SafeFile.IsDiskFailure(failure))
        {
            var reason = failure is FileNotFoundException or DirectoryNotFoundException ? "There is no such file." : failure.Message;
            Log.Error($"Error while reading {FilePath} : {reason}");
            return null;
        }
    }
}

/*
 * Bakes the level data in memory, compares it byte by byte with the files in the checkout and
 * writes only those that differ. With --check the stale files are reported instead, and any of
 * them makes the command fail.
 */
using System.CommandLine;
using Vellorun.Content;
using Verb = System.CommandLine.Command;

namespace Vellorun.Playtest.Baking;

/// <summary>The command line of <c>bake</c>.</summary>
static class BakeCommand
{
    public static Verb Create()
    {
        var check = new Option<bool>("--check") { Description = "Write nothing; fail if what is there is stale." };
        var editorFiles = new Option<string>("--editor-files") { Description = "Also write every level here, as a file for the editor." };

        return CommonOptions.Doing(new Verb("bake", "Makes the level data from data/levels.") { check, editorFiles }, (given, options) =>
        {
            using var host = new Host(GameContent.SettingsFor(options.DataFolder));
            var bakery = new Bakery(SourceTree.Data);
            if (given.GetValue(editorFiles) is { } folder)
                bakery.WriteEditorFiles(folder);

            // ToList settles the list before anything is written. Left lazy, it would be worked
            // out again for the report, after the writing, and come out empty.
            var stale = bakery.Bake().Where(file => !IsUpToDate(file.Key, file.Value)).ToList();
            if (!given.GetValue(check))
                stale.ForEach(file => SafeFile.Write(Path.Combine(SourceTree.Data, file.Key), file.Value));
            Report.Result(new { Levels = bakery.Levels.Count, Stale = stale.Select(file => file.Key) });
            return !given.GetValue(check) || stale.Count == 0;
        });
    }

    /// <summary>
    /// A file that does not exist yet counts as stale, so a first bake writes it.
    /// </summary>
    static bool IsUpToDate(string path, byte[] baked) =>
        Path.Combine(SourceTree.Data, path) is var file && File.Exists(file) && File.ReadAllBytes(file).SequenceEqual(baked);
}

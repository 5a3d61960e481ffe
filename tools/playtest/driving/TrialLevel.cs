using System.IO.Compression;
using Vellorun.Content;
using Vellorun.Game.App.Utilities;
using Vellorun.Game.Level.Building;
using Vellorun.Playtest.Baking;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Playtest.Driving;

/// <summary>A copy of the game's files in which a level of our own stands in for one of the campaign's.</summary>
public sealed class TrialLevel : IDisposable
{
    /// <summary>The level that it replaces: one without a tutorial.</summary>
    public const int Number = 2;

    readonly TemporaryFolder shipped = new();

    /// <param name="make">Runs in a host of its own, so it may use templates.</param>
    public TrialLevel(Func<LevelData> make)
    {
        using var data = new TemporaryFolder();
        using var host = new Host(GameContent.SettingsFor(data.Path));
        var level = make();
        foreach (var file in Directory.EnumerateFiles(host.Settings.ShippedFolder, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(shipped.Path, Path.GetRelativePath(host.Settings.ShippedFolder, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }

        var times = $"{{\"list\":[{{\"i\":{Number},\"t\":{Math.Max(1, (int)MathF.Ceiling(level.totalTransitTime))}}}]}}";
        File.WriteAllText(Path.Combine(shipped.Path, "resources", "LevelTimesJson.json"), times);
        var bundle = Path.Combine(shipped.Path, "streaming", AssetBundleLoader.PlatformFolder, AssetBundleNames.Levels);
        File.Delete(bundle);
        using var zip = ZipFile.Open(bundle, ZipArchiveMode.Create);
        using var text = new StreamWriter(zip.CreateEntry($"Level{Number}").Open());
        text.Write(CompressUtility.CompressString(LevelJson.Write(level)));
    }

    public static TrialLevel FromRecipe(string name, string text) => new(() => LevelAssembler.Assemble(Recipe.Parse(name, text)));

    public HostSettings Adjust(HostSettings settings) => settings with { ShippedFolder = shipped.Path };

    public void Dispose() => shipped.Dispose();
}

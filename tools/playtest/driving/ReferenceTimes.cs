using System.Globalization;
using System.Text;

namespace Vellorun.Playtest.Driving;

/// <summary>
/// The file in data/levels that keeps the measured clean drives, one level a line, in columns: its number, the seconds, the car,
/// and the metres and hazards of the drive. Bake takes a level's reference time from it.
/// </summary>
public static class ReferenceTimes
{
    public const string FileName = "times.tsv";

    const string Heading =
        "# Clean drives by the playtest driver, each with the car that a player can afford by then (./playtest.sh levels --record).\n"
        + "# level seconds car metres hazards\n";

    public static byte[] Write(IEnumerable<LevelOutcome> drives) => Encoding.UTF8.GetBytes(Heading + string.Concat(drives.Select(drive =>
        FormattableString.Invariant($"{drive.Level}\t{drive.Seconds:0.0}\t{drive.Car}\t{drive.Metres:0}\t{drive.Hazards}\n"))));

    /// <summary>The seconds of each level that has a line.</summary>
    /// <exception cref="InvalidDataException">A line is not five numbers.</exception>
    public static Dictionary<int, float> Read(string file)
    {
        var times = new Dictionary<int, float>();
        foreach (var (index, line) in File.ReadAllLines(file).Index())
        {
            if (line.StartsWith('#') || line.Trim().Length == 0)
                continue;
            var words = line.Split('\t');
            if (words.Length != 5 || !int.TryParse(words[0], CultureInfo.InvariantCulture, out var level)
                || !float.TryParse(words[1], CultureInfo.InvariantCulture, out var seconds) || seconds <= 0)
                throw new InvalidDataException($"{FileName}:{index + 1}: a line is a level, its seconds, the car, metres and hazards.");
            times[level] = seconds;
        }

        return times;
    }
}

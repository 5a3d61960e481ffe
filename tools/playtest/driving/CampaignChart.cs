/*
 * Draws driven levels as two stacked SVG panels that share one horizontal scale. Draw appends to a
 * single StringBuilder, and later shapes cover earlier ones, so order matters. Panel lays down
 * grid, marks and trend, and Series adds a further line on a panel's scale. X and Y turn levels
 * and values into pixels, and numbers go through Invariant on their way into the markup.
 */
using System.Globalization;
using System.Text;

namespace Vellorun.Playtest.Driving;

/// <summary>A picture of the campaign as it was driven: how long each level is, and how thick with hazards.</summary>
public static class CampaignChart
{
    const int Width = 1000, PanelHeight = 200, Left = 56, Right = 16, Top = 40, Gap = 56;

    static readonly string[] environmentColours = ["#6FB7F2", "#4E9A5B", "#D9773A", "#9FB4C8", "#8E5AA8"];

    /// <summary>An SVG: seconds and metres above, hazards per minute below, each with the trend over ten levels.</summary>
    public static string Draw(IReadOnlyList<LevelOutcome> drives)
    {
        var svg = new StringBuilder();
        var height = Top + 2 * PanelHeight + Gap + 40;
        svg.Append(Invariant($"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{Width}\" height=\"{height}\" viewBox=\"0 0 {Width} {height}\" "))
            .Append("font-family=\"sans-serif\" font-size=\"12\">\n")
            .Append(Invariant($"<rect width=\"{Width}\" height=\"{height}\" fill=\"#F7F9FC\"/>\n"))
            .Append("<text x=\"56\" y=\"24\" font-size=\"16\" font-weight=\"bold\" fill=\"#14213D\">The campaign as driven: each level's time (bars) and length (line), then hazards per minute</text>\n");

        Panel(svg, Top, drives, drive => drive.Seconds, "seconds", 100, withBars: true);
        // Dividing by 15 lets length share the axis of seconds: 900 m in 60 s puts the line
        // exactly at the bar's top. It needs the same top and maximum as the panel before it.
        Series(svg, Top, drives, drive => drive.Metres / 15, 100, "#14213D");
        svg.Append(Invariant($"<text x=\"{Width - Right}\" y=\"{Top - 4}\" text-anchor=\"end\" fill=\"#14213D\">line: metres ÷ 15</text>\n"));
        Panel(svg, Top + PanelHeight + Gap, drives, PerMinute, "hazards a minute", 20, withBars: false);
        svg.Append("</svg>\n");
        return svg.ToString();
    }

    /// <summary>
    /// A drive of no length counts as 0, which avoids a division by zero; 12 hazards in 90 s give
    /// 8.
    /// </summary>
    static double PerMinute(LevelOutcome drive) => drive.Seconds > 0 ? drive.Hazards * 60 / drive.Seconds : 0;

    static void Panel(StringBuilder svg, int top, IReadOnlyList<LevelOutcome> drives, Func<LevelOutcome, double> value, string unit, double most, bool withBars)
    {
        var bottom = top + PanelHeight;
        for (var tick = 0.0; tick <= most; tick += most / 4)
        {
            var y = Y(tick, top, most);
            svg.Append(Invariant($"<line x1=\"{Left}\" x2=\"{Width - Right}\" y1=\"{y:0.#}\" y2=\"{y:0.#}\" stroke=\"#D5DCE8\"/>"))
                .Append(Invariant($"<text x=\"{Left - 6}\" y=\"{y + 4:0.#}\" text-anchor=\"end\" fill=\"#1F2F55\">{tick:0}</text>\n"));
        }

        svg.Append(Invariant($"<text x=\"{Left}\" y=\"{top - 6}\" fill=\"#1F2F55\" font-weight=\"bold\">{unit}</text>\n"));
        foreach (var drive in drives)
        {
            var (x, y) = (X(drive.Level), Y(value(drive), top, most));
            // A colour covers 21 levels: 1 to 21 take the first, 105 the fifth, and 106 would wrap
            // round to the first.
            var colour = environmentColours[(drive.Level - 1) / 21 % environmentColours.Length];
            svg.Append(withBars
                ? Invariant($"<rect x=\"{x - 3.4:0.#}\" y=\"{y:0.#}\" width=\"6.8\" height=\"{bottom - y:0.#}\" fill=\"{colour}\"/>\n")
                : Invariant($"<circle cx=\"{x:0.#}\" cy=\"{y:0.#}\" r=\"3.2\" fill=\"{colour}\"/>\n"));
        }

        // The trend: the mean of ten levels around each.
        var trend = drives.Select((drive, i) => (drive.Level, Mean: drives.Skip(Math.Max(0, i - 5)).Take(10).Average(value)));
        // The window goes by position in the list and shrinks at its end: index 20 averages 15 to
        // 24, index 104 of 105 only the last six. Points are joined in list order, so the drives
        // should come sorted by level.
        Line(svg, trend.Select(point => (X(point.Level), Y(point.Mean, top, most))), "#EF4B4B", 2);
        for (var level = 1; level <= 105; level += 21)
            svg.Append(Invariant($"<text x=\"{X(level):0.#}\" y=\"{bottom + 16}\" fill=\"#1F2F55\">{level}</text>\n"));
    }

    static void Series(StringBuilder svg, int top, IReadOnlyList<LevelOutcome> drives, Func<LevelOutcome, double> value, double most, string colour) =>
        Line(svg, drives.Select(drive => (X(drive.Level), Y(value(drive), top, most))), colour, 1.5f);

    static void Line(StringBuilder svg, IEnumerable<(double X, double Y)> points, string colour, float width) =>
        svg.Append("<path fill=\"none\" d=\"M")
            .AppendJoin(" L", points.Select(point => Invariant($"{point.X:0.#},{point.Y:0.#}")))
            .Append(Invariant($"\" stroke=\"{colour}\" stroke-width=\"{width}\"/>\n"));

    /// <summary>
    /// The middle of the level's slot, about 8.8 pixels wide: level 1 lies at 60.4, level 105 at
    /// 979.6.
    /// </summary>
    static double X(int level) => Left + (level - 0.5) * (Width - Left - Right) / 105.0;

    /// <summary>
    /// SVG counts downwards, so larger values get smaller results. Values above the maximum stop at
    /// the panel's top: with top 40 and maximum 100, 50 gives 140 and 130 gives 40.
    /// </summary>
    static double Y(double value, int top, double most) => top + PanelHeight * (1 - Math.Min(value, most) / most);

    /// <summary>
    /// A culture with decimal commas would turn 60.4 into 60,4 and break the coordinates.
    /// </summary>
    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}

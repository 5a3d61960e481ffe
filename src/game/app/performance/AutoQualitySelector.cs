/*
 * Scores the processor when DetermineQuality is raised, stores the resulting level in the player's
 * settings and shows the score on the view's label. Settings already at Low or above are kept.
 * Either way the object is then destroyed, so it serves one request.
 */
using System.Globalization;

namespace Vellorun.Game.App.Performance;

public enum QualityEvents { DetermineQuality }

public sealed class AutoQualitySelectorView : View
{
    public Label? benchmarkScoreText { get; set; }

    public void UpdateText(string text) => benchmarkScoreText?.Text = text;
}

/// <summary>Picks a quality level from a score for the processor. No context binds it: the frame rate is the better judge.</summary>
public sealed class AutoQualitySelectorMediator(IPlayerModel playerModel) : Mediator<AutoQualitySelectorView>
{
    const int SineCount = 5000;
    const float PointsPerProcessor = 5;
    const float PointsPerMegahertz = 0.5f;
    const float ScoreForHigh = 1000;
    const float ScoreForMedium = 800;

    protected override void OnRegister() => Listen(Context, QualityEvents.DetermineQuality, Determine);

    void Determine()
    {
        var settings = playerModel.Settings;
        if (settings.Quality < Quality.Low)
        {
            // Eight processors at 2400 MHz give 40 + 1200; the benchmark adds more the fewer ticks
            // it takes.
            var score = Processor.Count * PointsPerProcessor + Processor.Megahertz * PointsPerMegahertz
                + (float)SineCount / Processor.TicksFor(Benchmark);
            // Both bounds are exclusive: a score of exactly 1000 gives Medium, and 800 gives Low.
            var level = score > ScoreForHigh ? Quality.High : score > ScoreForMedium ? Quality.Medium : Quality.Low;
            Quality.Level = settings.Quality = settings.DefaultQuality = (short)level;
            View.UpdateText(score.ToString(CultureInfo.InvariantCulture));
        }

        Owner.Destroy();
    }

    static void Benchmark()
    {
        // ToList makes the lazy query compute its sines here, inside the timed call.
        var sines = Enumerable.Range(0, SineCount).Select(number => MathF.Sin(number)).ToList();
        Log.Message(sines[0].ToString(CultureInfo.InvariantCulture));
    }
}

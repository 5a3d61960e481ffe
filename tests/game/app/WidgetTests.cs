/*
 * Shows small widgets on a real canvas in a running game and checks their text, colour and
 * follow-up calls. Show puts the parts on the permanent stage and runs one frame, and the tests
 * then drive the clock, the language or the widget and read the label. The last two tests go
 * through the text tables and the text audit rather than a single widget. Languages are chosen on
 * the shared Localisation, so each of those tests picks its own first.
 */
using Vellorun.Content.Sounds;
using Vellorun.Content.Theme;
using Vellorun.Game.App.Widgets;
using Vellorun.Playtest.Galleries;

namespace Vellorun.Game.Tests.App;

public sealed class WidgetTests : GameTest
{
    public WidgetTests() => Start();

    [Fact]
    public void A_score_waits_while_the_clock_stands_then_counts_up_and_moves_the_animation_on_once()
    {
        var (score, chain) = (new ScoreText { PreText = "+", ChangeColor = true, EndColor = Colour.Black }, new Chain());
        var label = Show(Ui.Screen(chain, Ui.Number().With(score))).FindBelow<Label>()!;

        Clock.Scale = 0;
        // The clock stands still before the count begins, so a second of waiting must leave both
        // the value and the chain at 0.
        score.setValueAndPlay(1_000_000);
        Game.Wait(1);
        Assert.Equal((0, 0), (score.Value, chain.Steps));

        Clock.Scale = 1;
        Game.RunFrame();
        // One frame has counted 300,000 of the million, which catches a label that jumps straight
        // to its end.
        Assert.Equal("+300,000", label.Text);
        Game.Wait(3);
        Assert.Equal(("+1,000,000", Colour.Black, 1), (label.Text, label.Colour, chain.Steps));
    }

    [Fact]
    public void A_score_with_nothing_to_count_still_shows_its_number_and_moves_the_animation_on_without_a_tick()
    {
        var (score, chain) = (new ScoreText { PostText = "/12" }, new Chain());
        var label = Show(Ui.Screen(chain, Ui.Number().With(score, new SoundSource(Sfx.CountTick)))).FindBelow<Label>()!;

        // The target equals the starting value, and no frame is run afterwards, so text and chain
        // must both be settled inside this call.
        score.setValueAndPlay(0);
        Assert.Equal(("0/12", 1, false), (label.Text, chain.Steps, score.Get<SoundSource>().IsPlaying));
    }

    [Fact]
    public void A_label_named_after_its_key_follows_the_language()
    {
        // Translate is given no key here, so it has to take the object's name, "Garage", as one.
        var label = Show(new SceneObject("Garage", new Label(), new Translate())).FindBelow<Label>()!;
        Localisation.Choose("tr");
        Assert.Equal("Garaj", label.Text);

        Localisation.Choose("ar");
        // An unknown key must leave the label with its last good text, here the Arabic for
        // "Garage".
        label.Get<Translate>().SetKey("NoSuchKey");
        Assert.Equal("المرآب", label.Text);
    }

    [Fact]
    public void Every_key_has_a_text_in_every_language_and_the_fonts_can_show_it()
    {
        var label = Show(Ui.Text()).FindBelow<Label>()!;
        foreach (var language in Localisation.Languages)
        {
            Localisation.Choose(language.Code);
            Assert.DoesNotContain(Localisation.Keys, key => string.IsNullOrEmpty(Localisation.Find(key)));
            // SelectMany breaks the texts into characters, so one label holding each distinct
            // character once tests the fonts for a whole language.
            label.Text = string.Concat(Localisation.Keys.SelectMany(Localisation.Text).Distinct());
            Assert.False(Onlooker.Texts().Single(seen => seen.Label == label).LacksGlyph, language.Code);
        }

        Assert.DoesNotContain(Game.Logged, entry => entry.Text.StartsWith("The translations in", StringComparison.Ordinal));
    }

    [Fact]
    public void The_audit_finds_each_kind_of_flaw()
    {
        Localisation.Choose("de");
        Show(Ui.Stack(
            Ui.Shape(Colours.Ink).Blocking(),
            Ui.Text().Saying("Far too long").Wide(20).At(0, 100, 0),
            Ui.Text().Saying("Outside").At(640, 0, 0),
            Ui.Text().Saying("車").At(0, 200, 0),
            Ui.Text().Saying("CancelButton").At(0, -100, 0),
            Ui.Text().Saying("Under"),
            Ui.Text().Saying("Over")));

        // The comparison is in order, one flaw for each label from the top. "Under" and "Over"
        // share a place, yet the pair is reported once, under the first of them.
        Assert.Equal(
            ["is cut", "leaves the window", "lacks a glyph", "shows its key", "overlaps \"Over\""],
            TextAudit.Of(Game).Select(flaw => flaw.Problem));
    }

    SceneObject Show(SceneObject part)
    {
        var canvas = Stage.Permanent.Add(Ui.Screen(new Canvas { Order = 100 }, part));
        Game.RunFrame();
        return canvas;
    }

    /// <summary>
    /// Counts the calls, so that a test can tell one step from none or from several.
    /// </summary>
    sealed class Chain : Component, IAnimationChain
    {
        public int Steps { get; private set; }

        public void NextAnimation() => Steps++;
    }
}

using Vellorun.Game.App.Audio;

namespace Vellorun.Game.Tests.Level;

/// <summary>The sounds that the pause screen holds, and gives back.</summary>
public sealed class PauseSoundTests : RoadTest
{
    SoundSource Slot(AudioClipType slot) => Stage.All<AudioManager>().Single().sourceList[(int)slot];

    [Fact]
    public void The_pause_screen_holds_the_sounds_that_were_playing_and_the_hud_gives_back_those_and_no_others()
    {
        var piece = StartOn("1_1", "1_1");
        CoinAt(piece.Transform.Position.Z);
        var (coin, click) = (Slot(AudioClipType.PickCoin), Slot(AudioClipType.Click));

        Game.Hold(Key.W);
        Game.Until(() => coin.IsPlaying, "the coin's sound");
        Game.Tap(Key.Escape);
        Game.UntilScreen(GameElement.PauseScreen);
        Assert.False(coin.IsPlaying);

        // Held, not stopped, however long the pause. The click of the resume button is heard over the pause.
        Game.Wait(2);
        Game.ClickWhenReady("ResumeButton");
        Assert.True(click.IsPlaying);
        Assert.False(coin.IsPlaying);
        Game.UntilScreen(GameElement.HudScreen);
        Assert.True(coin.IsPlaying);
        Assert.False(click.IsPlaying);

        // What was left of it, and no more.
        Game.Wait(0.6f);
        Assert.False(coin.IsPlaying);
    }
}

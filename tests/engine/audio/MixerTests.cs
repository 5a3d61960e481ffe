/*
 * Checks how sound sources and the engine voice keep time, mix, and answer to distance and load.
 * Most tests listen through Hear, which runs a frame of the host and then draws that frame's
 * samples, so that game and sound advance together. Samples alternate between left and right, so
 * the last two in a buffer are the final level on each side.
 */
namespace Vellorun.Engine.Tests.Audio;

public sealed class MixerTests : HostedTest
{
    const int SamplesInFrame = Sound.SampleRate / 30 * MixerOutput.Channels;

    [Fact]
    public void Without_an_output_a_source_keeps_time_by_the_clock_and_nothing_is_synthesised()
    {
        var isSynthesised = false;
        var source = Source(new Sound("Beep", 1, 1, sound =>
        {
            isSynthesised = true;
            return new short[sound.Frames];
        }));
        // Halted game time must not hold the sound. It plays 0.6 s, rests, then plays 0.3 s, which
        // makes 0.9 of its 1 s; the further 0.2 s takes it past its end.
        Clock.Scale = 0;
        source.Play();
        RunSeconds(0.6f);
        source.Pause();
        RunSeconds(5);
        source.Resume();
        RunSeconds(0.3f);
        Assert.True(source.IsPlaying);

        RunSeconds(0.2f);
        Assert.False(source.IsPlaying);
        Assert.False(isSynthesised);
    }

    [Fact]
    public void The_mix_follows_the_volumes_never_clips_and_stops_without_a_click()
    {
        var sources = Enumerable.Range(0, 4).Select(_ => Source(Level(0.5f))).ToList();
        Mixer.ListenerVolume = 0.5f;
        sources[0].Play();
        Assert.Equal(0.25f, Hear(3)[^1], 0.001);

        Mixer.ListenerVolume = 1;
        sources.ForEach(source => source.Play());
        // Four sources at 0.5 would add up to 2, so the mix has to be held below 1 yet stay loud.
        Assert.InRange(Hear(3).Max(), 0.9f, 1);

        sources.ForEach(source => source.Owner.DestroyNow());
        var ending = Hear(2);
        // Skipping two compares neighbouring samples of the same side. A sudden cut would show as
        // one large step.
        Assert.True(ending.Zip(ending.Skip(2), (one, next) => MathF.Abs(next - one)).Max() < 0.01f);
        Assert.Equal(0, ending[^1]);
    }

    [Fact]
    public void A_sound_with_a_range_fades_with_distance_and_comes_from_its_side()
    {
        Place(new SceneObject("Camera", new Camera { IsMain = true }));
        var source = Source(Level(0.5f));
        (source.Range, source.Transform.Position) = (20, new(5, 0, 0));
        source.Play();
        var near = Hear(2);
        Assert.True(near[^1] > 2 * near[^2] && near[^2] > 0);

        // Beyond the range of 20, so silent.
        source.Transform.Position = new(25, 0, 0);
        Assert.Equal(0, Hear(2)[^1]);
    }

    [Fact]
    public void A_motor_survives_impossible_revs_and_grows_louder_under_load()
    {
        var motor = Place(new SceneObject("Car")).Add(new EngineVoice(new(4, 200, 0.3f, 0.4f, 0.3f)) { Rpm = float.NaN, Load = float.PositiveInfinity });
        motor.Play();
        // Lets the motor run on the impossible values first; had they stuck in its state, the
        // loudness checks below would fail.
        Hear(5);
        (motor.Rpm, motor.Load) = (3000, 0);
        var coasting = Hear(15).TakeLast(SamplesInFrame).Max();
        motor.Load = 1;
        Assert.InRange(Hear(15).TakeLast(SamplesInFrame).Max(), coasting * 1.3f, 0.5f);
        Assert.True(coasting > 0.01f);
    }

    static SoundSource Source(Sound sound) => Place(new SceneObject("Source")).Add(new SoundSource(sound));

    static Sound Level(float level)
    {
        var steady = new Sound("Level", 1, 1, sound => [.. Enumerable.Repeat((short)(level * short.MaxValue), sound.Frames)]);
        // Has the samples made here, before a test listens.
        _ = steady.Samples;
        return steady;
    }

    float[] Hear(int frames)
    {
        var output = Mixer.OpenOutput();
        var samples = new float[frames * SamplesInFrame];
        for (var frame = 0; frame < frames; frame++)
        {
            RunFrames();
            output.Fill(samples.AsSpan(frame * SamplesInFrame, SamplesInFrame));
        }

        return samples;
    }
}

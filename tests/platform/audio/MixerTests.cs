/*
 * Plays constant-level clips through a mixer and reads loudness straight from the mixed samples,
 * so an expected level is plain arithmetic. Frame steps the world, lets the test ask for sounds,
 * then has the mixer follow the sound list and fill a buffer; Skip repeats that.
 */
namespace Zephyrun.Tests;

public class MixerTests
{
    readonly World world = new();
    readonly Mixer mixer = new();

    [Fact]
    public void A_storm_of_effects_is_capped_and_never_clips()
    {
        // Forty different clips at 0.7 would add up to 28, far beyond full scale.
        var clips = Enumerable.Range(0, 40).Select(_ => Steady(0.7f)).ToList();
        for (var frame = 0; frame < 30; frame++)
        {
            Assert.InRange(Frame(() => clips.ForEach(clip => Sound.Play(clip))).Max(), 0.5f, 0.99f);
            Assert.InRange(mixer.VoiceCount, 1, Mixer.MaxEffects);
        }
    }

    [Fact]
    public void One_clip_asked_for_many_times_in_a_frame_is_heard_once_and_then_ends()
    {
        var clip = Steady(0.1f);

        // Three voices added together would peak at 0.3.
        var heard = Frame(() => Array.ForEach([clip, clip, clip], same => Sound.Play(same)));
        Assert.Equal(0.1f, heard.Max(), 3);

        Skip(seconds: 1.1f);
        Assert.Equal(0, mixer.VoiceCount);
    }

    [Fact]
    public void A_source_loops_is_hushed_by_a_pause_and_dies_away_with_its_object()
    {
        var source = new AudioSource { Clip = Steady(0.4f), Volume = 0.5f, Loops = true, HushesInPause = true };
        Scene.Create("hum").Add(source).Play();
        // Clip level 0.4 times volume 0.5 gives 0.2, and 2.5 s runs past the end of the one-second
        // clip.
        Assert.Equal(0.2f, Skip(seconds: 2.5f), 3);

        Time.Scale = 0;
        Assert.Equal(0, Skip(seconds: 0.1f));

        Time.Scale = 1;
        Assert.Equal(0.2f, Skip(seconds: 0.1f), 3);

        source.Object.Destroy();
        // Shortly after the object is gone the source is still fading, so the level lies below 0.2
        // but not yet at zero.
        Assert.InRange(Skip(seconds: 0.05f), 0.1f, 0.19f);
        Assert.Equal(0, Skip(seconds: 0.5f));
        Assert.Equal(0, mixer.VoiceCount);
    }

    [Fact]
    public void A_clip_that_is_still_being_made_holds_nothing_up()
    {
        using var made = new ManualResetEventSlim();
        var slow = new Clip("slow", 1, 1, () =>
        {
            made.Wait();
            return Steady(0.3f).Samples;
        });

        Assert.Equal(0, Frame(() => Sound.Play(slow)).Max());

        made.Set();
        // Reading Samples waits for the maker, which could not finish before the event was set;
        // the sound asked for earlier must then be heard.
        _ = slow.Samples;
        Assert.Equal(0.3f, Frame().Max(), 3);
    }

    static Clip Steady(float level)
    {
        var clip = new Clip("steady", 1, 1, () => [.. Enumerable.Repeat(level, Clip.SampleRate)]);
        // Making the samples here lets the clip be heard in the very frame it is played.
        _ = clip.Samples;
        return clip;
    }

    float[] Frame(Action? during = null)
    {
        var heard = new float[2 * Clip.FramesIn(Time.Step)];
        world.Step();
        during?.Invoke();
        mixer.Follow(Sound.List);
        mixer.Mix(heard);
        return heard;
    }

    /// <summary>Runs on and gives the last sample heard.</summary>
    float Skip(float seconds) => Enumerable.Range(0, (int)(seconds * Time.FramesPerSecond)).Select(_ => Frame()).ToList()[^1][^1];
}

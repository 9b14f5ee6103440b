/*
 * Checks the game's sounds by their sample data: clips for name, length and loudness, music tracks
 * for the seam where the end meets the start.
 */
namespace Zephyrun.Tests;

public class ClipTests
{
    [Fact]
    public void Every_clip_has_its_own_name_and_is_heard_without_clipping()
    {
        var clips = ClipCatalogue.All();

        Assert.Contains(HeroSounds.Shots[4], clips);
        Assert.Distinct(clips.Select(clip => clip.Name));
        Assert.All(clips, clip =>
        {
            Assert.Equal(Clip.FramesIn(clip.Length), clip.Samples.Length / clip.Channels, tolerance: 1.0);
            Assert.True(Array.TrueForAll(clip.Samples, float.IsFinite), clip.Name);
            Assert.InRange(clip.Samples.Max(MathF.Abs), 0.02f, 0.9f);
        });
    }

    [Fact]
    public void Every_track_is_long_and_loops_without_a_click_or_a_gap()
    {
        Assert.All(Music.Tracks, track =>
        {
            var samples = track.Samples;
            // Tracks are read as two interleaved channels, so this spans 2 ms of both, and i - 2
            // is the previous sample of the same channel.
            var moment = 2 * Clip.FramesIn(0.002);
            var steepestNearby = Enumerable.Range(samples.Length - moment, moment)
                .Max(i => MathF.Abs(samples[i] - samples[i - 2]));

            Assert.True(track.Length >= 45, track.Name);
            // The jump from the last frame to the first is judged against the steepest step just
            // before it.
            Assert.InRange(MathF.Abs(samples[0] - samples[^2]), 0, 1.5f * steepestNearby);
            Assert.InRange(MathF.Abs(samples[1] - samples[^1]), 0, 1.5f * steepestNearby);
            Assert.True(samples[^(10 * moment)..].Max() > 0.01f, track.Name);
        });
    }
}

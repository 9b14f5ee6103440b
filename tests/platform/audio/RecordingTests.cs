/*
 * Encodes generated signals as recordings and checks what comes back, how much room they take and
 * how a playhead reads them. Make repeats the same signal for the same arguments, so expected
 * values can be built independently. Comparisons after encoding go through Sixteen, which lets
 * floats differ as long as they round to the same 16-bit value.
 */
namespace Zephyrun.Tests;

public class RecordingTests
{
    static readonly int Block = Recording.BlockFrames;

    /// <summary>
    /// The lengths fall on and beside block borders: a single frame, exactly one block, one frame
    /// over three blocks and one frame short of two.
    /// </summary>
    public static TheoryData<string, int, int> Signals => new()
    {
        { "silence", 1, 1 },
        { "silence", 2, 2 },
        { "tune", 1, 3 },
        { "tune", 2, Block },
        { "tune", 2, 3 * Block + 1 },
        { "noise", 1, Block + 2 },
        // Full-scale spikes in silence stray further than any run of ones can tell.
        { "spikes", 2, 2 * Block - 1 },
    };

    [Theory]
    [MemberData(nameof(Signals))]
    public void Samples_come_back_as_they_went_in_to_sixteen_bits(string signal, int channels, int frames)
    {
        var samples = Make(signal, channels * frames);

        var back = Recording.Of(samples, channels).Decode();

        Assert.Equal(samples.Select(Sixteen), back.Select(Sixteen));
    }

    [Fact]
    public void Music_keeps_in_little_more_than_half_of_sixteen_bits_and_two_sides_apart_read_as_one_interleaved()
    {
        // The right side is the same tune seven samples later, so the sides are alike without
        // being equal.
        var (left, right) = (Make("tune", 20 * Block), Make("tune", 20 * Block + 7)[7..]);
        float[] interleaved = [.. left.Zip(right).SelectMany(frame => new[] { frame.First, frame.Second })];

        var recording = Recording.Of(left, right);

        Assert.Equal(Recording.Of(interleaved, 2).Decode(), recording.Decode());
        // Sixteen bits are two bytes a sample, so the limit is 0.6 of 2 * interleaved.Length.
        Assert.InRange(recording.Size, 0, 0.6 * 2 * interleaved.Length);
    }

    [Fact]
    public void A_playhead_goes_anywhere_and_finds_the_first_frame_after_the_last()
    {
        const int Frames = 3 * 4096 + 5;
        var samples = Make("noise", 2 * Frames);
        var (recording, whole, head) = (Recording.Of(samples, 2), Recording.Of(samples, 2).Decode(), new Playhead());

        // The jumps go forward and back, land beside multiples of 4096 and reach the last frame,
        // 12292, from different places.
        foreach (var frame in new[] { 0, 1, 4095, 4096, 4097, 9000, 17, Frames - 1, 0, 2 * 4096, Frames - 1 })
        {
            head.MoveTo(recording, frame);
            // The frame after 12292 is 12293 % 12293 = 0, as a looping sound needs.
            int next = (frame + 1) % Frames;
            Assert.Equal((whole[2 * frame], whole[2 * frame + 1]), (head.Now(0), head.Now(1)));
            Assert.Equal((whole[2 * next], whole[2 * next + 1]), (head.Next(0), head.Next(1)));
        }
    }

    static int Sixteen(float sample) => (int)MathF.Round(sample * short.MaxValue);

    static float[] Make(string signal, int count)
    {
        // The fixed seed, drawn from in index order, makes a longer signal begin with the same
        // samples as a shorter one.
        var random = new Random(7);
        return [.. Enumerable.Range(0, count).Select(i => signal switch
        {
            "silence" => 0,
            "tune" => 0.3f * MathF.Sin(i * 0.031f) + 0.1f * MathF.Sin(i * 0.17f) + 0.003f * (random.NextSingle() - 0.5f),
            "noise" => 2 * random.NextSingle() - 1,
            _ => (i % 1000) switch { 500 or 502 => 1, 501 => -1, _ => 0 },
        })];
    }
}

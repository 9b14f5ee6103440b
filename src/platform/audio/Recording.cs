namespace Zephyrun.Platform;

/// <summary>
/// A clip's samples at 16 bits, kept in a little over half of that, to the last bit. Each channel of a block of frames
/// keeps its first two samples whole, and of each one after them only how far it strays from the line through the two
/// before it, in as few bits as that block needs. A <see cref="Playhead"/> reads them in order without a buffer.
/// </summary>
public sealed class Recording
{
    public const int BlockFrames = 4096;

    const float Scale = short.MaxValue;

    readonly byte[][] blocks;

    Recording(int channels, int frames)
    {
        (Channels, Frames) = (channels, frames);
        blocks = new byte[(frames + BlockFrames - 1) / BlockFrames * channels][];
    }

    public int Channels { get; }
    public int Frames { get; }

    /// <summary>All that was kept, in bytes.</summary>
    public long Size => blocks.Sum(block => (long)block.Length);

    /// <param name="interleaved">Samples from -1 to 1, the channels of each frame in turn.</param>
    public static Recording Of(ReadOnlySpan<float> interleaved, int channels)
    {
        var recording = new Recording(channels, interleaved.Length / channels);
        var (coder, samples) = (new BlockCoder(), new short[BlockFrames]);
        for (int block = 0; block * BlockFrames < recording.Frames; block++)
        {
            int first = block * BlockFrames, count = Math.Min(BlockFrames, recording.Frames - first);
            for (int channel = 0; channel < channels; channel++)
            {
                for (int i = 0; i < count; i++) samples[i] = ToShort(interleaved[(first + i) * channels + channel]);
                recording.blocks[block * channels + channel] = coder.Code(samples.AsSpan(0, count));
            }
        }
        return recording;
    }

    /// <summary>Two channels that lie apart.</summary>
    public static Recording Of(ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        var recording = new Recording(2, left.Length);
        var (coder, samples) = (new BlockCoder(), new short[BlockFrames]);
        for (int block = 0; block * BlockFrames < recording.Frames; block++)
        {
            int first = block * BlockFrames, count = Math.Min(BlockFrames, recording.Frames - first);
            for (int channel = 0; channel < 2; channel++)
            {
                var side = (channel == 0 ? left : right).Slice(first, count);
                for (int i = 0; i < count; i++) samples[i] = ToShort(side[i]);
                recording.blocks[block * 2 + channel] = coder.Code(samples.AsSpan(0, count));
            }
        }
        return recording;
    }

    /// <summary>Every sample, the channels of each frame in turn.</summary>
    public float[] Decode()
    {
        var samples = new float[Frames * Channels];
        var head = new Playhead();
        for (int frame = 0; frame < Frames; frame++)
        {
            head.MoveTo(this, frame);
            for (int channel = 0; channel < Channels; channel++) samples[frame * Channels + channel] = head.Now(channel);
        }
        return samples;
    }

    internal byte[] Block(int block, int channel) => blocks[block * Channels + channel];

    static short ToShort(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * Scale);

    internal static float ToFloat(int sample) => sample / Scale;
}

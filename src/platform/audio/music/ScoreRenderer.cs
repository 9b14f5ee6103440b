namespace Zephyrun.Platform;

/// <summary>
/// Plays a score into stereo samples. Whatever rings on past the end is laid over the beginning, so the loop has no seam.
/// </summary>
static class ScoreRenderer
{
    const float TailSeconds = 5;
    const float EchoBeats = 0.75f, EchoFeedback = 0.45f;
    const int EchoRepeats = 4;

    /// <summary>
    /// The root mean square that every track is brought to, and the level above which its rare peaks are rounded.
    /// </summary>
    const float TrackLevel = 0.11f, PeakKnee = 0.6f;

    public static Half[] Render(Score score)
    {
        int loop = Clip.FramesIn(score.Length), frames = loop + Clip.FramesIn(TailSeconds);
        using var master = new Tape(tracks: 2, frames);
        Mix(score, master[0], master[1]);
        return Interleave(Close(master[0], loop), Close(master[1], loop));
    }

    static void Mix(Score score, Span<float> left, Span<float> right)
    {
        using var scratch = new Tape(tracks: 2, left.Length);
        Span<float> room = scratch[0], part = scratch[1];
        foreach (var instrument in score.Instruments.Where(instrument => instrument.Notes.Count > 0))
        {
            Perform(instrument, part);
            float gain = MathF.Pow(10, instrument.Level / 20) / Mastering.PerceivedLevel(part);
            var (toRight, toLeft) = MathF.SinCos((instrument.Pan + 1) * MathF.PI / 4);
            Add(part, left, gain * toLeft);
            Add(part, right, gain * toRight);
            Add(part, room, gain * instrument.Room);
            for (int repeat = 1; repeat <= EchoRepeats && instrument.Echo > 0; repeat++)
            {
                var side = (repeat % 2 == 0 ? left : right)[Clip.FramesIn(repeat * EchoBeats * score.BeatSeconds)..];
                Add(part, side, gain * instrument.Echo * MathF.Pow(EchoFeedback, repeat - 1));
            }
        }
        Reverb.Add(room, left, wet: part, spread: 0);
        Reverb.Add(room, right, wet: part, spread: 17);
    }

    static void Perform(Instrument instrument, Span<float> part)
    {
        part.Clear();
        foreach (var alike in instrument.Notes.GroupBy(played => played.Note))
        {
            float[] take = instrument.Patch.Render(alike.Key);
            foreach (var (start, _, force) in alike) Add(take, part[Clip.FramesIn(start)..], force);
        }
    }

    static Span<float> Close(Span<float> channel, int loop)
    {
        Mastering.Soften(channel);
        Add(channel[loop..], channel, 1);
        return channel[..loop];
    }

    static Half[] Interleave(Span<float> left, Span<float> right)
    {
        var samples = new Half[2 * left.Length];
        double power = 0;
        for (int i = 0; i < left.Length; i++) power += left[i] * left[i] + right[i] * right[i];

        float gain = TrackLevel / (float)Math.Sqrt(power / samples.Length);
        for (int i = 0; i < left.Length; i++)
        {
            samples[2 * i] = (Half)Limiter.Round(left[i] * gain, PeakKnee);
            samples[2 * i + 1] = (Half)Limiter.Round(right[i] * gain, PeakKnee);
        }
        return samples;
    }

    static void Add(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        int count = Math.Min(source.Length, target.Length);
        for (int i = 0; i < count; i++) target[i] += source[i] * gain;
    }
}

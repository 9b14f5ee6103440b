namespace Zephyrun.Platform;

/// <summary>
/// Plays a score into stereo samples. Whatever rings on past the end is laid over the beginning, so the loop has no seam.
/// Only the two sides and what goes to the hall are kept whole while it plays; each instrument is summed a stretch at a
/// time, once to hear how loud it is and once to mix it.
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

    /// <summary>How many samples of an instrument are summed at a time.</summary>
    const int Stretch = 1 << 14;

    public static Recording Render(Score score)
    {
        int loop = Clip.FramesIn(score.Length), frames = loop + Clip.FramesIn(TailSeconds);
        using var master = new Tape<float>(tracks: 2, frames);
        Mix(score, master[0], master[1]);
        Span<float> left = Close(master[0], loop), right = Close(master[1], loop);
        Level(left, right);
        return Recording.Of(left, right);
    }

    static void Mix(Score score, Span<float> left, Span<float> right)
    {
        // The hall answers at a tenth of what it hears, so half floats hold that closely enough.
        using var hall = new Tape<Half>(tracks: 1, left.Length);
        Span<float> part = new float[Stretch];
        foreach (var instrument in score.Instruments.Where(instrument => instrument.Notes.Count > 0))
        {
            using var takes = new Takes(instrument);
            var meter = new LevelMeter();
            for (int start = 0; start < left.Length; start += Stretch) meter.Hear(takes.Sum(start, part, left.Length));

            float gain = MathF.Pow(10, instrument.Level / 20) / meter.Level;
            var (toRight, toLeft) = MathF.SinCos((instrument.Pan + 1) * MathF.PI / 4);
            for (int start = 0; start < left.Length; start += Stretch)
            {
                var stretch = takes.Sum(start, part, left.Length);
                Samples.AddScaled(stretch, left[start..], gain * toLeft);
                Samples.AddScaled(stretch, right[start..], gain * toRight);
                Send(stretch, hall[0][start..], gain * instrument.Room);
                for (int repeat = 1; repeat <= EchoRepeats && instrument.Echo > 0; repeat++)
                {
                    var side = repeat % 2 == 0 ? left : right;
                    int at = start + Clip.FramesIn(repeat * EchoBeats * score.BeatSeconds);
                    float echo = gain * instrument.Echo * MathF.Pow(EchoFeedback, repeat - 1);
                    if (at < side.Length) Samples.AddScaled(stretch, side[at..], echo);
                }
            }
        }
        Reverberate(hall[0], left, new Reverb(spread: 0));
        Reverberate(hall[0], right, new Reverb(spread: 17));
    }

    static void Reverberate(ReadOnlySpan<Half> sent, Span<float> side, Reverb reverb)
    {
        Span<float> dry = new float[Stretch], wet = new float[Stretch];
        for (int start = 0; start < sent.Length; start += Stretch)
        {
            int count = Math.Min(Stretch, sent.Length - start);
            for (int i = 0; i < count; i++) dry[i] = (float)sent[start + i];
            reverb.Add(dry[..count], side.Slice(start, count), wet[..count]);
        }
    }

    static Span<float> Close(Span<float> channel, int loop)
    {
        Mastering.Soften(channel);
        Samples.AddScaled(channel[loop..], channel, 1);
        return channel[..loop];
    }

    static void Level(Span<float> left, Span<float> right)
    {
        double power = 0;
        for (int i = 0; i < left.Length; i++) power += left[i] * left[i] + right[i] * right[i];

        float gain = TrackLevel / (float)Math.Sqrt(power / (2 * left.Length));
        for (int i = 0; i < left.Length; i++)
        {
            left[i] = Limiter.Round(left[i] * gain, PeakKnee);
            right[i] = Limiter.Round(right[i] * gain, PeakKnee);
        }
    }

    static void Send(ReadOnlySpan<float> source, Span<Half> target, float gain)
    {
        int count = Math.Min(source.Length, target.Length);
        for (int i = 0; i < count; i++) target[i] = (Half)((float)target[i] + source[i] * gain);
    }
}

namespace Zephyrun.Platform;

/// <summary>The last step of every clip. No patch can come out of it shrill, too loud, or with a click at either end.</summary>
static class Mastering
{
    /// <summary>How much of a drone's end is blended into its beginning.</summary>
    public const float SeamSeconds = 0.1f;

    const float PeakCeiling = 0.7f;
    const float RumbleCutoff = 30, ShrillCutoff = 8500;
    const float FadeOutSeconds = 0.008f;

    public static float[] Effect(float[] samples, Loudness loudness)
    {
        Soften(samples);
        int fade = Math.Min(Clip.FramesIn(FadeOutSeconds), samples.Length);
        for (int i = 0; i < fade; i++) samples[^(i + 1)] *= (float)i / fade;
        return Level(samples, loudness);
    }

    public static float[] Drone(float[] samples, Loudness loudness)
    {
        Soften(samples);
        int seam = Clip.FramesIn(SeamSeconds), length = samples.Length - seam;
        for (int i = 0; i < seam; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / seam);
            samples[i] = samples[i] * rising + samples[length + i] * falling;
        }
        return Level(samples[..length], loudness);
    }

    /// <summary>Scales the samples, but by less if their peak would pass the ceiling.</summary>
    static float[] Amplify(float[] samples, float gain)
    {
        float peak = 0;
        foreach (float sample in samples) peak = MathF.Max(peak, MathF.Abs(sample));
        if (peak == 0) return samples;

        gain = MathF.Min(gain, PeakCeiling / peak);
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
        return samples;
    }

    public static void Soften(Span<float> samples)
    {
        SoundFilter rumble = new(RumbleCutoff), shrill = new(ShrillCutoff);
        for (int i = 0; i < samples.Length; i++) samples[i] = shrill.Pass(rumble.Pass(samples[i]).High).Low;
    }

    static float[] Level(float[] samples, Loudness loudness)
    {
        float target = loudness switch { Loudness.Faint => 0.022f, Loudness.Quiet => 0.05f, Loudness.Normal => 0.1f, _ => 0.17f };
        var meter = new LevelMeter();
        meter.Hear(samples);
        return Amplify(samples, target / meter.Level);
    }
}

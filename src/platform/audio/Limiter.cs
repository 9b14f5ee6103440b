namespace Zephyrun.Platform;

/// <summary>Turns a crowded mix down for a moment, and rounds off the peaks that come too fast for that.</summary>
sealed class Limiter
{
    const float Knee = 0.75f, Headroom = 0.22f;
    const float Attack = 1 / (0.002f * Clip.SampleRate), Recovery = 1 / (0.25f * Clip.SampleRate);

    float gain = 1;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            float allowed = peak > Knee ? Knee / peak : 1;
            gain += (allowed - gain) * (allowed < gain ? Attack : Recovery);
            stereo[i] = Round(stereo[i] * gain);
            stereo[i + 1] = Round(stereo[i + 1] * gain);
        }
    }

    /// <summary>Leaves a sample below the knee as it is, and bends one above it so that it stays within the headroom.</summary>
    public static float Round(float sample, float knee = Knee)
    {
        float excess = MathF.Abs(sample) - knee;
        return excess <= 0 ? sample : MathF.CopySign(knee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}

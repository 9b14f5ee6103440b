namespace Zephyrun.Platform;

/// <summary>A soft hall: a bank of damped feedback delays, smeared by all-pass delays.</summary>
static class Reverb
{
    const float Feedback = 0.84f, Damping = 0.4f, Diffusion = 0.5f, WetGain = 0.09f, MudCutoff = 220;

    /// <summary>Lengths in samples. They are primes, so the repeats never fall together into a pitch.</summary>
    static readonly int[] Reflections = [1033, 1151, 1277, 1373, 1489, 1621], Diffusers = [433, 317, 181];

    /// <param name="wet">Room to work in, as long as the input.</param>
    /// <param name="spread">Lengthens the delays; two sides that differ in it sound wide.</param>
    public static void Add(Span<float> input, Span<float> output, Span<float> wet, int spread)
    {
        wet.Clear();
        foreach (int length in Reflections) Reflect(input, wet, new float[length + spread]);
        foreach (int length in Diffusers) Diffuse(wet, new float[length + spread]);

        var mud = new SoundFilter(MudCutoff);
        for (int i = 0; i < wet.Length; i++) output[i] += mud.Pass(wet[i]).High * WetGain;
    }

    static void Reflect(Span<float> input, Span<float> wet, float[] delay)
    {
        float damped = 0;
        for (int i = 0, slot = 0; i < input.Length; i++, slot = slot + 1 == delay.Length ? 0 : slot + 1)
        {
            wet[i] += delay[slot];
            damped = delay[slot] + (damped - delay[slot]) * Damping;
            delay[slot] = input[i] + damped * Feedback + SoundFilter.Floor;
        }
    }

    static void Diffuse(Span<float> samples, float[] delay)
    {
        for (int i = 0, slot = 0; i < samples.Length; i++, slot = slot + 1 == delay.Length ? 0 : slot + 1)
        {
            float stored = samples[i] + delay[slot] * Diffusion;
            samples[i] = delay[slot] - stored * Diffusion;
            delay[slot] = stored;
        }
    }
}

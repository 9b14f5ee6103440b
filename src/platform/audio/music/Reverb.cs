namespace Zephyrun.Platform;

/// <summary>
/// A soft hall: a bank of damped feedback delays, smeared by all-pass delays. It hears its input a stretch at a time.
/// </summary>
/// <param name="spread">Lengthens the delays; two sides that differ in it sound wide.</param>
sealed class Reverb(int spread)
{
    const float Feedback = 0.84f, Damping = 0.4f, Diffusion = 0.5f, WetGain = 0.09f, MudCutoff = 220;

    /// <summary>Lengths in samples. They are primes, so the repeats never fall together into a pitch.</summary>
    static readonly int[] Reflections = [1033, 1151, 1277, 1373, 1489, 1621], Diffusers = [433, 317, 181];

    readonly Delay[] reflections = [.. Reflections.Select(length => new Delay(length + spread))];
    readonly Delay[] diffusers = [.. Diffusers.Select(length => new Delay(length + spread))];
    SoundFilter mud = new(MudCutoff);

    /// <summary>Adds the hall's answer to the next stretch of <paramref name="input"/> to as much of the output.</summary>
    /// <param name="wet">Room to work in, as long as the input.</param>
    public void Add(ReadOnlySpan<float> input, Span<float> output, Span<float> wet)
    {
        wet.Clear();
        foreach (var delay in reflections) delay.Reflect(input, wet);
        foreach (var delay in diffusers) delay.Diffuse(wet);
        for (int i = 0; i < wet.Length; i++) output[i] += mud.Pass(wet[i]).High * WetGain;
    }

    sealed class Delay(int length)
    {
        readonly float[] line = new float[length];
        int slot;
        float damped;

        // The loops work on locals, which stay in registers, and leave them in the fields for the next stretch.
        public void Reflect(ReadOnlySpan<float> input, Span<float> wet)
        {
            var (at, damp) = (slot, damped);
            for (int i = 0; i < input.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
            {
                wet[i] += line[at];
                damp = line[at] + (damp - line[at]) * Damping;
                line[at] = input[i] + damp * Feedback + SoundFilter.Floor;
            }
            (slot, damped) = (at, damp);
        }

        public void Diffuse(Span<float> samples)
        {
            int at = slot;
            for (int i = 0; i < samples.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
            {
                float stored = samples[i] + line[at] * Diffusion;
                samples[i] = line[at] - stored * Diffusion;
                line[at] = stored;
            }
            slot = at;
        }
    }
}

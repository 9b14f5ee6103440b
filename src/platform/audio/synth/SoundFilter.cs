namespace Zephyrun.Platform;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
struct SoundFilter
{
    const float HighestCutoff = Clip.SampleRate * 0.45f;

    /// <summary>Added to the input, it keeps a silent filter out of the subnormal numbers, on which processors crawl.</summary>
    public const float Floor = 1e-12f;

    float tuning, damping, feedback, bandState, lowState;

    public SoundFilter(float hertz, float resonance = 0.707f) => Tune(hertz, resonance);

    public void Tune(float hertz, float resonance)
    {
        tuning = MathF.Tan(MathF.PI * MathF.Min(hertz, HighestCutoff) / Clip.SampleRate);
        damping = 1 / resonance;
        feedback = 1 / (1 + tuning * (tuning + damping));
    }

    public (float Low, float Band, float High) Pass(float input)
    {
        float band = (bandState + tuning * (input + Floor - lowState)) * feedback;
        float low = lowState + tuning * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band * damping, input - damping * band - low);
    }
}

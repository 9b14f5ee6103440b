namespace Zephyrun.Platform;

/// <summary>The raw tone of one strike of a layer.</summary>
struct Oscillator(SoundLayer layer, int seed)
{
    const float BellRatio = 3.5f, BellDepth = 1.1f;

    /// <summary>A band of white noise this wide, in hertz, is about as strong as a tone.</summary>
    const float FullNoiseBand = Clip.SampleRate / 4f;

    uint noise = 2463534242 + 2654435761 * (uint)seed;
    float phase, modulatorPhase, stride, noiseGain;
    SoundFilter band, smoothing;

    public void Tune(float hertz)
    {
        stride = MathF.Min(hertz / Clip.SampleRate, 0.45f);
        if (layer.Wave != Waveform.Noise) return;

        band.Tune(hertz, layer.Ring);
        smoothing.Tune(hertz * 3, 0.707f);
        noiseGain = MathF.Sqrt(FullNoiseBand * layer.Ring / hertz) * 0.6f;
    }

    /// <param name="level">The envelope: a modulated tone grows purer as it dies away, like struck metal.</param>
    public float Next(float level)
    {
        if (layer.Wave == Waveform.Noise) return smoothing.Pass(band.Pass(WhiteNoise()).Band).Low * noiseGain;

        var (ratio, depth) = layer is { Wave: Waveform.Bell, Fm.Depth: 0 } ? (BellRatio, BellDepth) : layer.Fm;
        phase = Wrap(phase + stride);
        float place = phase;
        if (depth != 0)
        {
            modulatorPhase = Wrap(modulatorPhase + stride * ratio);
            place = Wrap(phase + depth * level * MathF.Sin(MathF.Tau * modulatorPhase) / MathF.Tau);
        }
        return layer.Wave switch
        {
            Waveform.Tri => 4 * MathF.Abs(Wrap(place + 0.75f) - 0.5f) - 1,
            Waveform.Saw => Ramp(place),
            Waveform.Square => 0.7f * (Ramp(place) - Ramp(Wrap(place + 0.5f))),
            _ => MathF.Sin(MathF.Tau * place),
        };
    }

    /// <summary>A rising ramp whose drop is rounded over two samples; a sheer drop would alias into a whine.</summary>
    readonly float Ramp(float place)
    {
        float after = 1 - MathF.Min(place / stride, 1);
        float before = 1 - MathF.Min((1 - place) / stride, 1);
        return 2 * place - 1 + after * after - before * before;
    }

    float WhiteNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }

    static float Wrap(float turns) => turns - MathF.Floor(turns);
}

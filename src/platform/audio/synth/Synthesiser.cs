/*
 * Renders a layer into a buffer of mono samples. Render clears the buffer and cuts out a span for
 * each strike, into which Strike mixes every pitch of the chord with an oscillator and filters of
 * its own. Envelope, Vibrato and Cycle are pure functions of time, so only the oscillator and
 * filters carry state from sample to sample. The echo comes last, over the finished mix.
 */
namespace Zephyrun.Platform;

/// <summary>Turns a layer into samples: oscillator, saturation, filters, envelope, echo.</summary>
static class Synthesiser
{
    /// <summary>Glides and vibrato move once in this many samples.</summary>
    const int ControlStride = 16;

    /// <summary>Vibrato sets in over these seconds of a held note, as a singer's does.</summary>
    const float VibratoOnset = 0.5f;

    const float EchoCutoff = 3500;

    /// <summary>Writes the layer over <paramref name="output"/>, for as long as that is.</summary>
    public static void Render(SoundLayer layer, Note note, Span<float> output, int seed)
    {
        output.Clear();
        int frames = output.Length;
        for (int strike = 0; strike < layer.Strikes; strike++)
        {
            // A strike that begins past the end gets an empty span; without the limit, Slice would
            // throw.
            int start = Math.Min(Clip.FramesIn(layer.Start + strike * layer.Step), frames);
            var span = output.Slice(start, Math.Min(Clip.FramesIn(layer.StrikeSeconds(note)), frames - start));
            // The remainder starts the run again for each of Times. Pitches of one chord share a
            // seed, while strikes differ.
            foreach (var pitch in layer.Run[strike % layer.Run.Length]) Strike(layer, pitch, note, span, seed * 97 + strike);
        }
        if (layer.Echo.Feedback > 0) AddEcho(output, layer.Echo.Delay, layer.Echo.Feedback);
    }

    static void Strike(SoundLayer layer, Glide pitch, Note note, Span<float> output, int seed)
    {
        var oscillator = new Oscillator(layer, seed);
        // Tuned at sample 0, before the first Pass. Later tuning leaves the filters' running state
        // alone, so the cutoff can move mid-strike.
        SoundFilter low = default, high = default;
        for (int i = 0; i < output.Length; i++)
        {
            float time = (float)i / Clip.SampleRate;
            if (i % ControlStride == 0)
            {
                // Measured against the layer's length, not the note's, so it passes 1 when a
                // sustained note outlasts Seconds.
                float progress = time / layer.Seconds;
                oscillator.Tune(pitch.At(progress, note) * Vibrato(layer, note, time));
                if (layer.Low is not null) low.Tune(layer.Low.At(progress, note), layer.Ring);
                if (layer.High is not null) high.Tune(layer.High.At(progress, note), layer.Ring);
            }

            float level = Envelope(layer, note, time);
            float sample = oscillator.Next(level);
            // Saturation comes before the filters so that they also shape the overtones it adds.
            if (layer.Drive > 0) sample = MathF.Tanh(sample * layer.Drive);
            if (layer.Low is not null) sample = low.Pass(sample).Low;
            if (layer.High is not null) sample = high.Pass(sample).High;
            // Only ever lowers the level: a depth of 0.5 swings it between 1 and 0.5.
            if (layer.Tremolo.Depth > 0) level *= 1 - layer.Tremolo.Depth * (1 - Cycle(layer.Tremolo.Hertz, time)) / 2;
            output[i] += sample * level * layer.Gain;
        }
    }

    static float Envelope(SoundLayer layer, Note note, float time)
    {
        float decayStart = layer.Attack + layer.Hold;
        float left = time <= decayStart ? 1 : Math.Clamp(1 - (time - decayStart) / (layer.Seconds - decayStart), 0, 1);
        // The cube makes the decay fall fast, then flatten: halfway, with a sustain of 0.2, the
        // level is 0.2 + 0.8 * 0.125 = 0.3.
        float level = MathF.Min(time / layer.Attack, 1) * float.Lerp(layer.Sustain, 1, left * left * left);
        if (layer.Release <= 0 || time <= note.Seconds) return level;

        // Squared below, so half the release leaves a quarter of the level.
        float held = MathF.Max(0, 1 - (time - note.Seconds) / layer.Release);
        return level * held * held;
    }

    static float Vibrato(SoundLayer layer, Note note, float time)
    {
        if (layer.Vibrato.Semitones == 0) return 1;

        // A note without a length has no time to build up, so it gets the full vibrato at once.
        float onset = note.Seconds > 0 ? MathF.Min(time / VibratoOnset, 1) : 1;
        return MathF.Pow(2, onset * layer.Vibrato.Semitones * Cycle(layer.Vibrato.Hertz, time) / 12);
    }

    static float Cycle(float hertz, float time) => MathF.Cos(MathF.Tau * hertz * time);

    /// <summary>Each repeat is duller than the last, as in a real room.</summary>
    static void AddEcho(Span<float> samples, float delay, float feedback)
    {
        // A gap of 0 would make each sample echo itself.
        int gap = Math.Max(1, Clip.FramesIn(delay));
        var dulling = new SoundFilter(EchoCutoff);
        // Reads samples that already hold earlier repeats, so the loop must run forwards: each
        // pass filters and scales again, giving 0.5, 0.25 and so on before dulling.
        for (int i = gap; i < samples.Length; i++) samples[i] += dulling.Pass(samples[i - gap]).Low * feedback;
    }
}

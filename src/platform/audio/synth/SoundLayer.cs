/*
 * Holds the settings of one synthesised layer and reads them from text. Parse takes the wave, the
 * run of pitches and the length in that order, then named options, each replacing the immutable
 * record with a changed copy. Synthesiser renders from the result, and End gives the seconds
 * needed for its strikes and echo tail.
 */
namespace Zephyrun.Platform;

enum Waveform { Sine, Tri, Square, Saw, Bell, Noise }

/// <summary>One layer of a <see cref="Patch"/>, which explains the words.</summary>
/// <param name="Run">The pitches that follow one another; each entry is a chord of one or more.</param>
sealed record SoundLayer(Waveform Wave, Glide[][] Run, float Seconds)
{
    /// <summary>
    /// Repeats count as gone at a hundredth of the source's level. Feedback is capped below 1 so
    /// that they die away and the logarithm in End stays finite.
    /// </summary>
    const float InaudibleEcho = 0.01f, MaxFeedback = 0.7f;

    public float Start { get; init; }
    public float Gain { get; init; } = 1;
    public float Attack { get; init; } = 0.003f;
    public float Hold { get; init; }
    public float Sustain { get; init; }
    public float Release { get; init; }
    public float Step { get; init; } = 0.07f;
    public int Times { get; init; } = 1;
    public Glide? Low { get; init; }
    public Glide? High { get; init; }
    public float Ring { get; init; } = 0.8f;
    public float Drive { get; init; }
    public (float Hertz, float Semitones) Vibrato { get; init; }
    public (float Hertz, float Depth) Tremolo { get; init; }
    public (float Ratio, float Depth) Fm { get; init; }
    public (float Delay, float Feedback) Echo { get; init; }

    public int Strikes => Run.Length * Times;

    /// <summary>How long each strike sounds.</summary>
    public float StrikeSeconds(Note note)
    {
        if (Release <= 0) return Seconds;
        // A sustained strike lasts until its release has faded; without sustain the layer's own
        // length caps it.
        return Sustain > 0 ? note.Seconds + Release : MathF.Min(Seconds, note.Seconds + Release);
    }

    public float End(Note note)
    {
        // Solves feedback^n = 0.01 for n: a feedback of 0.5 takes about 6.6 repeats, so a delay of
        // 0.2 adds about 1.3 seconds.
        float echoes = Echo.Feedback > 0 ? Echo.Delay * MathF.Log(InaudibleEcho, Echo.Feedback) : 0;
        return Start + (Strikes - 1) * Step + StrikeSeconds(note) + echoes;
    }

    public static SoundLayer Parse(string text)
    {
        var words = new Queue<string>(text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        string Word() => words.TryDequeue(out string? word) ? word : throw new FormatException($"'{text}' ends too early.");
        float Number() => Note.ParseNumber(Word());

        string name = Word();
        if (!Enum.TryParse(name, ignoreCase: true, out Waveform wave)) throw new FormatException($"'{name}' is no wave.");
        // Commas part strikes and plus signs the pitches of a chord: "a+b,c" makes two strikes,
        // the first with two pitches.
        var run = Word().Split(',').Select(chord => chord.Split('+').Select(pitch => new Glide(pitch)).ToArray()).ToArray();
        var layer = new SoundLayer(wave, run, Number());
        while (words.TryDequeue(out string? option))
        {
            // Pairs are read left to right, so the order of the Number calls is the order in the
            // text. A repeated option overrides the earlier one. The lower limits on attack and
            // ring keep Envelope and SoundFilter.Tune from dividing by zero.
            layer = option switch
            {
                "at" => layer with { Start = Number() },
                "gain" => layer with { Gain = Number() },
                "attack" => layer with { Attack = MathF.Max(Number(), 0.001f) },
                "hold" => layer with { Hold = Number() },
                "sustain" => layer with { Sustain = Number() },
                "release" => layer with { Release = Number() },
                "step" => layer with { Step = Number() },
                "times" => layer with { Times = (int)Number() },
                "low" => layer with { Low = new Glide(Word()) },
                "high" => layer with { High = new Glide(Word()) },
                "ring" => layer with { Ring = Math.Clamp(Number(), 0.5f, 20) },
                "drive" => layer with { Drive = Number() },
                "vibrato" => layer with { Vibrato = (Number(), Number()) },
                "tremolo" => layer with { Tremolo = (Number(), Number()) },
                "fm" => layer with { Fm = (Number(), Number()) },
                "echo" => layer with { Echo = (Number(), MathF.Min(Number(), MaxFeedback)) },
                _ => throw new FormatException($"'{option}' is no option."),
            };
        }
        return layer;
    }
}

namespace Zephyrun.Platform;

/// <summary>
/// Reads a score. Lines that start with <c>#</c> are comments.
/// <code>
/// tempo 120                                       beats a minute; also "beats 3" a bar, and "swing .1" of a beat
/// voice bass level -3 pan 0 room .1: tri x1 .5    an instrument and its patch; a line starting with ";" adds layers
/// chord Am: A2 E3 A3 C4 E4                        a voicing, whose tones are numbered from 1
/// section B like A                                starts a section; "like" keeps the staves that it does not write anew
/// chords | Am | F G |                             the harmony, which also gives the section its length
/// bass   | 1 - 2 1' | A2 . . . |                  a stave (see <see cref="Stave"/>); a further line continues it
/// play A A B                                      the order of the sections
/// </code>
/// </summary>
sealed class ScoreReader(string text)
{
    const string Harmony = "chords";

    readonly Dictionary<string, Instrument> instruments = [];
    readonly Dictionary<string, float[]> chords = [];
    readonly Dictionary<string, Dictionary<string, Stave>> sections = [];
    readonly HashSet<string> inherited = [];
    Dictionary<string, Stave> section = [];
    float beatSeconds = 0.5f, swing;
    int beatsInBar = 4, barsPlayed;

    public Score Read()
    {
        foreach (string line in JoinedLines())
        {
            try
            {
                ReadLine(line);
            }
            catch (Exception fault) when (fault is FormatException or KeyNotFoundException or IndexOutOfRangeException)
            {
                throw new FormatException($"In the score line \"{line}\": {fault.Message}");
            }
        }
        return new Score(barsPlayed * beatsInBar * beatSeconds, beatSeconds, [.. instruments.Values]);
    }

    string[] JoinedLines()
    {
        var lines = text.Split('\n', StringSplitOptions.TrimEntries).Where(line => line is not ("" or ['#', ..]));
        return string.Join('\n', lines).Replace("\n;", ";").Split('\n');
    }

    void ReadLine(string line)
    {
        string[] halves = line.Split(':', 2), words = Words(halves[0]);
        switch (words[0])
        {
            case "tempo": beatSeconds = 60 / Note.ParseNumber(words[1]); break;
            case "beats": beatsInBar = (int)Note.ParseNumber(words[1]); break;
            case "swing": swing = Note.ParseNumber(words[1]); break;
            case "voice": instruments[words[1]] = ReadInstrument(words, halves[1]); break;
            case "chord": chords[words[1]] = [.. Words(halves[1]).Select(Note.ParseHertz)]; break;
            case "section": StartSection(words); break;
            case "play": Array.ForEach(words[1..], name => Play(sections[name])); break;
            default: AddBars(words[0], line[words[0].Length..]); break;
        }
    }

    static Instrument ReadInstrument(string[] words, string patch) =>
        words[2..].Chunk(2).Aggregate(new Instrument(words[1], Patch.Parse(patch)), (instrument, setting) => setting[0] switch
        {
            "level" => instrument with { Level = Note.ParseNumber(setting[1]) },
            "pan" => instrument with { Pan = Note.ParseNumber(setting[1]) },
            "room" => instrument with { Room = Note.ParseNumber(setting[1]) },
            "echo" => instrument with { Echo = Note.ParseNumber(setting[1]) },
            _ => throw new FormatException($"'{setting[0]}' is no setting of a voice."),
        });

    void StartSection(string[] words)
    {
        sections[words[1]] = section = words is [_, _, "like", var model] ? new(sections[model]) : [];
        inherited.Clear();
        inherited.UnionWith(section.Keys);
    }

    void AddBars(string voice, string bars)
    {
        var added = bars.Split('|').Select(Words).Where(steps => steps.Length > 0);
        bool continues = !inherited.Remove(voice) && section.ContainsKey(voice);
        section[voice] = new Stave(continues ? [.. section[voice].Bars, .. added] : [.. added]);
    }

    void Play(Dictionary<string, Stave> staves)
    {
        var harmony = staves[Harmony];
        foreach (var (voice, stave) in staves.Where(entry => entry.Key != Harmony))
        {
            foreach (var (from, to, step) in stave.Steps(harmony.Bars.Length))
            {
                float start = Seconds(from);
                foreach (float hertz in Stave.Pitches(step, chords[harmony.StepAt(from)]))
                {
                    var note = new Note(hertz, MathF.Round(Seconds(to) - start, 3));
                    instruments[voice].Notes.Add(new ScoredNote(start, note, Stave.Force(step, from * beatsInBar)));
                }
            }
        }
        barsPlayed += harmony.Bars.Length;
    }

    /// <summary>The time of a place in the section being played. Swing delays the middle of each beat.</summary>
    float Seconds(float bar)
    {
        float beat = (barsPlayed + bar) * beatsInBar;
        return (beat + swing * (1 - MathF.Abs(2 * (beat % 1) - 1))) * beatSeconds;
    }

    static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}

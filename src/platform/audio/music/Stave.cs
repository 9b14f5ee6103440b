namespace Zephyrun.Platform;

/// <summary>
/// What one instrument plays in a section, repeated if it is the shorter. The steps of a bar share it equally. A step is a note
/// (<c>F#4</c>), a tone of the current chord (<c>3</c>, an octave up <c>3'</c>), several of these (<c>3+4+5</c>), a drum stroke
/// (<c>x</c>, softly <c>o</c>), a tie (<c>-</c>) or a rest (<c>.</c>).
/// </summary>
sealed record Stave(string[][] Bars)
{
    const string Tie = "-", Rest = ".", Stroke = "x", SoftStroke = "o";
    const float SoftForce = 0.45f, OffBeatForce = 0.82f, Tolerance = 0.001f;

    /// <summary>The sounding steps with their ties joined on; places are counted in bars.</summary>
    public List<(float From, float To, string Step)> Steps(int barCount)
    {
        var steps = new List<(float From, float To, string Step)>();
        for (int bar = 0; bar < barCount; bar++)
        {
            string[] written = Bars[bar % Bars.Length];
            for (int i = 0; i < written.Length; i++)
            {
                float from = bar + (float)i / written.Length, to = bar + (i + 1f) / written.Length;
                if (written[i] == Tie && steps.Count > 0) steps[^1] = steps[^1] with { To = to };
                else steps.Add((from, to, written[i]));
            }
        }
        steps.RemoveAll(step => step.Step == Rest);
        return steps;
    }

    public string StepAt(float place)
    {
        string[] bar = Bars[(int)place];
        return bar[(int)(place % 1 * bar.Length + Tolerance)];
    }

    public static IEnumerable<float> Pitches(string step, float[] chord) => step.Split('+').Select(tone => tone switch
    {
        Stroke or SoftStroke => 0,
        [>= '1' and <= '9', ..] => chord[tone[0] - '1'] * (1 << tone.Count(mark => mark == '\'')),
        _ => Note.ParseHertz(tone),
    });

    /// <summary>
    /// Notes between the beats are played a little more lightly, which keeps a pattern from sounding mechanical.
    /// </summary>
    public static float Force(string step, float beat) =>
        step == SoftStroke ? SoftForce : MathF.Abs(beat - MathF.Round(beat)) < Tolerance ? 1 : OffBeatForce;
}

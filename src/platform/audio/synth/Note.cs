using System.Globalization;

namespace Zephyrun.Platform;

/// <summary>A key held down on a patch: its pitch in hertz and how many seconds it is held.</summary>
public readonly record struct Note(float Hertz, float Seconds)
{
    /// <summary>For patches that name their own pitches.</summary>
    public static readonly Note None = new(0, 0);

    /// <summary>The letters at their distance in semitones from C.</summary>
    const string Scale = "C D EF G A B";

    /// <summary>Reads a number of hertz, or a name such as A4, F#3 or Bb5.</summary>
    public static float ParseHertz(string text)
    {
        int semitone = text.Length > 1 ? Scale.IndexOf(text[0]) : -1;
        if (semitone < 0) return ParseNumber(text);

        int accidental = text[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        float octave = ParseNumber(text[(accidental == 0 ? 1 : 2)..]);
        return 440 * MathF.Pow(2, octave - 4 + (semitone + accidental - Scale.IndexOf('A')) / 12f);
    }

    internal static float ParseNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            ? value
            : throw new FormatException($"'{text}' is neither a number nor a note.");
}

namespace Zephyrun.Platform;

/// <summary>
/// The measurements of the game's one font, Inter Bold. Layout and the renderer both take them from here, so text
/// stands where it was measured. A size is the height of the em, in the unit that the result is wanted in.
/// </summary>
public static class Typeface
{
    static readonly FontTables Tables = new(ReadFile());

    /// <summary>
    /// Every character that the game shows: printable ASCII and the few others that its texts use. The renderer has all
    /// of them ready before its first frame, and shows nothing of any other.
    /// </summary>
    public static readonly string Characters = string.Concat(Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code)) + "·";

    /// <summary>The distance between the baselines of two lines.</summary>
    public static float LineHeight(float size) => (Tables.Ascent + Tables.Descent) * size;

    /// <summary>The distance from the top of a line down to its baseline. Capitals stand centred in their line.</summary>
    public static float Ascent(float size) => Tables.Ascent * size;

    /// <summary>How far the pen moves on after a character.</summary>
    public static float Advance(char character, float size) => Tables.Advance(character) * size;

    /// <summary>The width of one line of text.</summary>
    public static float Width(ReadOnlySpan<char> line, float size)
    {
        var ems = 0f;
        foreach (var character in line) ems += Tables.Advance(character);
        return ems * size;
    }

    /// <summary>Whether the font has a picture for the character.</summary>
    public static bool Has(char character) => Tables.Glyph(character) != 0;

    /// <summary>The TrueType file.</summary>
    public static byte[] ReadFile()
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream("Inter-Bold.ttf")!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}

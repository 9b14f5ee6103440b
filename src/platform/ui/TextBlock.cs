namespace Zephyrun.Platform;

/// <summary>A text broken into lines and shrunk to fit a box. The work is redone only when something has changed.</summary>
sealed class TextBlock
{
    const float SmallestSize = 8;

    (string Text, float Size, Vector2 Limit, bool Wraps) request;

    public List<string> Lines { get; } = [];
    public float Size { get; private set; }
    public Vector2 Extent { get; private set; }

    /// <param name="limit">The largest width and height; 0 is no limit.</param>
    public TextBlock Set(string text, float size, Vector2 limit, bool wraps)
    {
        if (request == (text, size, limit, wraps)) return this;
        request = (text, size, limit, wraps);
        for (Size = size; ; Size--)
        {
            Break(text, wraps && limit.X > 0 ? limit.X : float.PositiveInfinity);

            // The air above the first line and below the last may stand outside the box.
            var height = Extent.Y - (Typeface.LineHeight(Size) - Size);
            var fits = (limit.X <= 0 || Extent.X <= limit.X) && (limit.Y <= 0 || height <= limit.Y + 0.01f);
            if (fits || Size <= SmallestSize) return this;
        }
    }

    void Break(string text, float width)
    {
        Lines.Clear();
        foreach (var paragraph in text.AsSpan().Split('\n'))
        {
            var rest = text[paragraph];
            for (var cut = Cut(rest, width); cut < rest.Length; cut = Cut(rest, width))
            {
                Lines.Add(rest[..cut]);
                rest = rest[(cut + 1)..];
            }

            Lines.Add(rest);
        }

        var widest = 0f;
        foreach (var line in Lines) widest = Math.Max(widest, Typeface.Width(line, Size));
        Extent = new Vector2(widest, Lines.Count * Typeface.LineHeight(Size));
    }

    /// <summary>The space at which a line must end, or its length when all of it fits. A word is never split.</summary>
    int Cut(string line, float width)
    {
        var (pen, space) = (0f, -1);
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == ' ') space = i;
            pen += Typeface.Advance(line[i], Size);
            if (pen > width && space > 0) return space;
        }

        return line.Length;
    }
}

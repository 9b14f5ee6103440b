namespace Zephyrun.Content;

// Text. A label is as large as its text until it is given a size; then the text shrinks to fit.
public static partial class Kit
{
    /// <summary>The sizes of text. Nothing may be smaller than <see cref="Small"/>.</summary>
    public const float Small = 24, Body = 32, Large = 40, Heading = 52;

    public static Label Label(this INode parent, string text, float size = Body, Color? color = null) =>
        parent.Group("Label").Add(new Label(text) { Size = size, Color = color ?? Color.White });

    /// <summary>Softer text that wraps at the width it is given.</summary>
    public static Label Paragraph(this INode parent, string text, float size = Body, Color? color = null) =>
        parent.Label(text, size, color ?? Hue.Soft).With(label => label.Wraps = true);

    /// <summary>Sets the text against a side or corner of its rectangle.</summary>
    public static Label Aligned(this Label label, Anchor align)
    {
        label.Align = align;
        return label;
    }

    /// <summary>A title on a ribbon. Place the ribbon; its text is its <see cref="Caption"/>.</summary>
    public static Image Ribbon(this INode parent, string title, Tone tone = Tone.Violet, float width = 640, float height = 110)
    {
        var scale = height / 110;
        var ribbon = parent.Image(UiArt.Ribbon(tone)).Named("Ribbon").Sized(width, height);
        ribbon.Label(title, Heading * scale).Fill(76 * scale, 6 * scale, 76 * scale, 28 * scale);
        return ribbon;
    }

    /// <summary>A pill with a picture on its left end and a figure, which is its <see cref="Caption"/>.</summary>
    public static Image Counter(this INode parent, Sprite icon, string text = "0", float width = 230)
    {
        var pill = parent.Pill(width).Named("Counter");
        pill.Label(text, 36).Fill(68, 4, 24, 4).Aligned(Anchor.Right);
        pill.Icon(icon, 80).At(Anchor.Left, -12);
        return pill;
    }

    /// <summary>A key of the keyboard, with a word or, when there is one, a sign on it.</summary>
    public static Image KeyCap(this INode parent, string text, float width = 84, Sprite? sign = null)
    {
        var cap = parent.Surface("key", width, 84);
        if (sign is not null) cap.Icon(sign, 48).At(0, 6).Color = Hue.Ink;
        else cap.Label(text, 34, Hue.Ink).At(0, 6).Outline = 0;
        return cap;
    }

    /// <summary>The first label inside a part: the text of a button, a ribbon, a counter or a window's title.</summary>
    public static Label Caption(this INode node) =>
        node.Object.InChildren<Label>() ?? throw new InvalidOperationException($"{node.Object.Name} has no text.");
}

/*
 * Lays out a hint on a board, centred on the sign's origin. Build splits the text into lines and
 * pieces, measures them to size the board, then places the pieces from left to right. Show draws
 * each as plain text or as a key cap, using the same WidthOf that the layout used, so plates and
 * gaps agree.
 */
using System.Text.RegularExpressions;

namespace Zephyrun.Content;

/// <summary>A floating board with a hint. Words in square brackets are drawn as key caps, and "|" starts a new line.</summary>
public static partial class Sign
{
    const float TextSize = 40, KeyHeight = 64, KeyPadding = 18, Spacing = 12;

    static readonly Dictionary<string, float> Arrows = new() { ["Right"] = 0, ["Up"] = 90, ["Left"] = 180, ["Down"] = 270 };

    public static void Build(SceneObject sign, string text)
    {
        // From here on sizes and offsets are in pixels, as the constants above are.
        sign.Scale = new Vector2(1 / Sprite.PixelsPerUnit);
        var lines = text.Split('|').Select(PiecesOf).ToArray();
        var size = new Vector2(lines.Max(WidthOf), lines.Length * KeyHeight);
        Plate(sign, "board", size + new Vector2(5 * Spacing, 3 * Spacing));
        foreach (var (row, line) in lines.Index())
        {
            // Rows count down from the top: with two lines the height is 128, so their middles are
            // at 32 and -32.
            var left = new Vector2(-WidthOf(line) / 2, size.Y / 2 - (row + 0.5f) * KeyHeight);
            foreach (var piece in line)
            {
                Show(sign.AddChild(piece, left + new Vector2(WidthOf(piece) / 2, 0)), piece);
                left.X += WidthOf(piece) + Spacing;
            }
        }
    }

    static string[] PiecesOf(string line) => [.. Pieces().Matches(line).Select(piece => piece.Value.Trim())];

    /// <summary>
    /// Needs a piece that is not empty, which the pattern in Pieces ensures.
    /// </summary>
    static string? KeyIn(string piece) => piece[0] == '[' ? piece[1..^1] : null;

    static float WidthOf(string[] line) => line.Sum(WidthOf) + (line.Length - 1) * Spacing;

    /// <summary>
    /// A cap is at least as wide as it is high, so single letters get a square one and longer names
    /// stretch it.
    /// </summary>
    static float WidthOf(string piece) => KeyIn(piece) is not { } key ? Typeface.Width(piece, TextSize)
        : Arrows.ContainsKey(key) ? KeyHeight : Math.Max(KeyHeight, Typeface.Width(key, TextSize) + 2 * KeyPadding);

    static void Show(SceneObject place, string piece)
    {
        if (KeyIn(piece) is not { } key)
        {
            place.Add(new Label(piece) { Size = TextSize, Order = Depth.Portal });
            return;
        }

        Plate(place, "key", new Vector2(WidthOf(piece), KeyHeight));
        var face = place.AddChild("Face", new Vector2(0, 4));
        // The arrow is a sprite sized in world units, so its face is scaled back up to cancel the
        // sign's shrinking. One picture, turned, serves the four directions.
        if (Arrows.TryGetValue(key, out var angle))
        {
            (face.LocalAngle, face.Scale) = (angle, new Vector2(Sprite.PixelsPerUnit));
            face.Add(new SpriteView(Art.Sprite("rooms/parts/arrow")) { Order = Depth.Portal });
        }
        else
        {
            face.Add(new Label(key) { Size = TextSize * 0.9f, Color = Label.Ink, Outline = 0, Order = Depth.Portal });
        }
    }

    static void Plate(SceneObject place, string picture, Vector2 size)
    {
        place.Add(new Rect { Size = size });
        place.Add(new Image(Art.Sprite($"rooms/parts/{picture}")) { Order = Depth.Portal });
    }

    /// <summary>
    /// Matches a bracketed key, or a run of text up to the next bracket: "Press [Up] to jump" gives
    /// "Press", "[Up]" and "to jump" once trimmed.
    /// </summary>
    [GeneratedRegex(@"\[[^\]]+\]|[^\[\s][^\[]*")]
    private static partial Regex Pieces();
}

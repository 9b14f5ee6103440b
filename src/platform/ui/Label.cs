namespace Zephyrun.Platform;

/// <summary>
/// Outlined text in its object's <see cref="Rect"/>, or centred on an object that has none. Text that is too large for
/// the rectangle shrinks until it fits.
/// </summary>
public sealed class Label(string text = "") : Visual, IMeasured
{
    public static readonly Color Ink = Color.Hex(0x1a1430);

    /// <summary>The outline's usual reach, as a share of the size.</summary>
    public const float OutlineShare = 0.11f;

    readonly TextBlock block = new();

    public string Text { get; set; } = text;

    /// <summary>The height of the em.</summary>
    public float Size { get; set; } = 32;

    public Color Color { get; set; } = Color.White;
    public Color OutlineColor { get; set; } = Ink;

    /// <summary>How far the outline reaches beyond the letters, as a share of the size.</summary>
    public float Outline { get; set; } = OutlineShare;

    /// <summary>Where the text stands in the rectangle, and to which side its lines are set.</summary>
    public Anchor Align { get; set; }

    /// <summary>Breaks lines between words at the rectangle's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>The widest that a label which follows its text may become; 0 is no limit.</summary>
    public float MaxWidth { get; set; }

    /// <summary>The size at which it is drawn, after shrinking.</summary>
    public float FittedSize => Set().Size;

    public IReadOnlyList<string> Lines => Set().Lines;

    public Vector2 Measure(Vector2 settled) => Set(settled).Extent;

    /// <summary>The box round its lines as they are set, in its object's own coordinates; empty without text.</summary>
    public Box TextBox => Text.Length == 0 ? default
        : Box.Around(Align.Within(TryGet<Rect>()?.Actual ?? Vector2.Zero, Set().Extent), Set().Extent);

    public override void Draw(DrawList list, in Matrix3x2 view)
    {
        if (Text.Length == 0) return;
        var set = Set();
        var room = TryGet<Rect>()?.Actual ?? Vector2.Zero;
        var matrix = Object.Matrix * view;
        var centre = Align.Within(room, set.Extent);
        if (!Box.Around(centre, set.Extent).Grown(Size).Transformed(matrix).Overlaps(list.Visible)) return;

        for (var i = 0; i < set.Lines.Count; i++)
        {
            var width = Typeface.Width(set.Lines[i], set.Size);
            var left = Align.Within(room, new Vector2(width)).X - width / 2;
            var top = centre.Y + set.Extent.Y / 2 - i * Typeface.LineHeight(set.Size);
            var lettering = new Lettering(set.Lines[i], set.Size, Outline * set.Size, OutlineColor.Faded(Color.A));
            list.Text(lettering, Maths.Place(new(left, top), 0, new(1, -1)) * matrix, Color);
        }
    }

    // A side that follows the text sets it no limit.
    TextBlock Set()
    {
        if (TryGet<Rect>() is not { } rect) return Set(Vector2.Zero);
        var width = rect.Size.X > 0 || (rect.Stretch & Axes.Horizontal) != 0 ? rect.Actual.X : 0;
        var height = rect.Size.Y > 0 || (rect.Stretch & Axes.Vertical) != 0 ? rect.Actual.Y : 0;
        return Set(new Vector2(width, height));
    }

    TextBlock Set(Vector2 limit) => block.Set(Text, Size, limit.X > 0 ? limit : limit with { X = MaxWidth }, Wraps);
}

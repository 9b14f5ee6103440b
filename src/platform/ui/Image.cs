namespace Zephyrun.Platform;

/// <summary>The way an image grows as its <see cref="Image.FillAmount"/> goes from 0 to 1.</summary>
public enum FillMode { Rightwards, Upwards, Clockwise }

/// <summary>Shows a sprite over its object's <see cref="Rect"/>. A sliced sprite keeps its borders when stretched.</summary>
public sealed class Image(Sprite? sprite = null) : Visual, IMeasured
{
    /// <summary>With no sprite nothing is drawn, unless <see cref="IsSolid"/>.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    /// <summary>Without a sprite, fills the rectangle with the colour.</summary>
    public bool IsSolid { get; set; }

    public bool IsAdditive { get; set; }

    /// <summary>How far it is washed to white, 0 to 1.</summary>
    public float Flash { get; set; }

    /// <summary>Shows it dim and without its own colours.</summary>
    public bool IsGrey { get; set; }

    /// <summary>Fits an unsliced sprite inside the rectangle instead of distorting it.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>The factor on the thickness of a sliced sprite's borders.</summary>
    public float BorderScale { get; set; } = 1;

    public FillMode FillMode { get; set; }

    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    public Vector2 Measure(Vector2 settled)
    {
        if (Sprite?.Frame.Size is not { } size) return default;
        if (Sprite.Slice != default) return size;
        return size * (settled.X > 0 ? settled.X / size.X : settled.Y > 0 ? settled.Y / size.Y : 1);
    }

    public override void Draw(DrawList list, in Matrix3x2 view)
    {
        var size = TryGet<Rect>()?.Actual ?? Measure(default);
        if (FillAmount <= 0 || size.X <= 0 || size.Y <= 0) return;
        var matrix = Matrix3x2.CreateScale(1, -1) * Object.Matrix * view;
        var ink = new Ink(Color, IsAdditive, Flash, IsGrey);
        var target = Box.Around(Vector2.Zero, size);

        if (Sprite is null)
        {
            if (IsSolid) list.Patch(null, Filled(target), matrix, ink);
        }
        else if (Sprite.Slice != default)
        {
            NineSlice.Draw(list, Sprite, Filled(target), NineSlice.Fit(Sprite, size, BorderScale), matrix, ink);
        }
        else
        {
            var scale = size / Sprite.Frame.Size;
            if (KeepsAspect) scale = new Vector2(Math.Min(scale.X, scale.Y));
            DrawPlain(list, Sprite, Maths.Place(-Sprite.Frame.Center * scale, 0, scale) * matrix, ink);
        }
    }

    void DrawPlain(DrawList list, Sprite picture, in Matrix3x2 matrix, Ink ink)
    {
        if (FillAmount >= 1) list.Sprite(picture, matrix, ink);
        else if (FillMode == FillMode.Clockwise) DrawSweep(list, picture, matrix, ink);
        else list.Patch(picture, Filled(picture.Frame), matrix, ink);
    }

    // A fan from twelve o'clock, in wedges that never cross a corner of the frame.
    void DrawSweep(DrawList list, Sprite picture, in Matrix3x2 matrix, Ink ink)
    {
        const float Wedge = 45;
        var (frame, end) = (picture.Frame, 360 * FillAmount);
        for (var from = 0f; from < end; from += Wedge)
        {
            list.Patch(picture, new Quad(frame.Center, frame.Center, Rim(Math.Min(from + Wedge, end)), Rim(from)), matrix, ink);
        }

        Vector2 Rim(float degrees)
        {
            var way = Maths.Direction(degrees - 90);
            return frame.Center + way / Math.Max(Math.Abs(way.X), Math.Abs(way.Y)) * frame.Size / 2;
        }
    }

    /// <summary>The filled part of a box whose y points down.</summary>
    Box Filled(Box box) => FillMode == FillMode.Upwards
        ? box with { Min = box.Min with { Y = box.Max.Y - box.Size.Y * FillAmount } }
        : box with { Max = box.Max with { X = box.Min.X + box.Size.X * FillAmount } };
}

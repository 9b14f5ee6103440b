namespace Zephyrun.Platform;

/// <summary>Stretches the middle of a sprite and leaves its corners in shape.</summary>
public static class NineSlice
{
    /// <summary>The factor on the borders at which they fit a size. A sprite sliced one way only scales with the other.</summary>
    public static float Fit(Sprite sprite, Vector2 size, float wanted)
    {
        var borders = new Vector2(sprite.Slice.Left + sprite.Slice.Right, sprite.Slice.Top + sprite.Slice.Bottom);
        if (borders.Y == 0) return size.Y / sprite.Frame.Size.Y;
        if (borders.X == 0) return size.X / sprite.Frame.Size.X;
        return Math.Min(wanted, Math.Min(size.X / borders.X, size.Y / borders.Y));
    }

    public static void Draw(DrawList list, Sprite sprite, Box target, float borderScale, in Matrix3x2 matrix, Ink ink)
    {
        if (!target.Transformed(matrix).Overlaps(list.Visible)) return;
        var frame = sprite.Frame;
        Vector2 near = new(sprite.Slice.Left, sprite.Slice.Top), far = new(sprite.Slice.Right, sprite.Slice.Bottom);

        // A nearly empty bar is shorter than its two ends, which are then squeezed.
        var scale = Vector2.Min(new Vector2(borderScale), target.Size / Vector2.Max(near + far, new Vector2(1e-3f)));
        ReadOnlySpan<Vector2> from = [frame.Min, frame.Min + near, frame.Max - far, frame.Max];
        ReadOnlySpan<Vector2> to = [target.Min, target.Min + near * scale, target.Max - far * scale, target.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var piece = Piece(to, column, row);
                if (piece.Size is { X: > 0.01f, Y: > 0.01f }) list.Stretch(sprite, Piece(from, column, row), piece, matrix, ink);
            }
        }
    }

    static Box Piece(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
}

/*
 * Does the arithmetic of upright rectangles, each operation giving a new box. Nothing here puts
 * corners in order, so callers must keep Min at or below Max on both axes.
 */
namespace Zephyrun.Platform;

/// <summary>An upright rectangle, given by its least and greatest corners.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;

    public static Box Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public static Box At(float x, float y, float width, float height) => new(new(x, y), new(x + width, y + height));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Box other) =>
        Min.X <= other.Min.X && Min.Y <= other.Min.Y && other.Max.X <= Max.X && other.Max.Y <= Max.Y;

    /// <summary>
    /// Shared edges count: 0..1 and 1..2 overlap along an axis.
    /// </summary>
    public bool Overlaps(Box other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Box Moved(Vector2 by) => new(Min + by, Max + by);

    public Box Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public Box Including(Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Boxes that lie apart give crossed corners, not an empty box: 0..1 with 3..4 yields 3..1, so
    /// test Overlaps first.
    /// </summary>
    public Box Intersection(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Box Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The upright box round this one after a transform.</summary>
    public Box Transformed(in Matrix3x2 matrix)
    {
        // Adds the reach of both turned sides along each axis: a 4 by 2 box turned 90 degrees
        // gives (0, 4) + (2, 0), so 2 by 4.
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Size.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Size.Y);
        return Around(Vector2.Transform(Center, matrix), size);
    }

    public override string ToString() => $"{Min}..{Max}";
}

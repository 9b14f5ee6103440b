/*
 * Describes a harmful area as an upright box, Half to each side, swept from From to To; with both
 * ends equal it is a plain box. The Of methods build it from game objects, Moved shifts it, and
 * Touches tests it against a body.
 */
namespace Zephyrun.Playtest;

/// <summary>The place of something that hurts: a box drawn along a line. Only a beam's line has any length.</summary>
readonly record struct Outline(Vector2 From, Vector2 To, Vector2 Half)
{
    public Vector2 Centre => (From + To) / 2;

    public Box Bounds => new(Vector2.Min(From, To) - Half, Vector2.Max(From, To) + Half);

    public static Outline Of(Box box) => new(box.Center, box.Center, box.Size / 2);

    public static Outline Of(LineView line) => Band(line.From, line.To, line.Width, line.Object.Matrix);

    public static Outline Of(Collider collider)
    {
        const float Slender = 4;
        // A box of 12 by 3 becomes a band that follows its slant; one of 11 by 3, or a tall one,
        // is taken by its bounds.
        if (collider is not BoxCollider { Size: var size } || size.X < Slender * size.Y) return Of(collider.Bounds);
        var reach = new Vector2(size.X / 2, 0);
        return Band(collider.Offset - reach, collider.Offset + reach, size.Y, collider.Object.Matrix);
    }

    public Outline Moved(Vector2 by) => this with { From = From + by, To = To + by };

    /// <summary>
    /// Shrinks the body to a point by adding its half size and the margin to Half, then looks for a
    /// gap along x, y and across the line. With half (3, 4), reach (1, 1) and apart (3, -4), the
    /// first two tests pass, but 24 exceeds 7, so they do not touch. Without length the last test
    /// is 0 &lt;= 0.
    /// </summary>
    public bool Touches(Box box, float margin)
    {
        var (reach, apart, half) = (Half + box.Size / 2 + new Vector2(margin), Centre - box.Center, (To - From) / 2);
        return Math.Abs(apart.X) <= reach.X + Math.Abs(half.X) && Math.Abs(apart.Y) <= reach.Y + Math.Abs(half.Y)
            && Math.Abs(half.Cross(apart)) <= reach.X * Math.Abs(half.Y) + reach.Y * Math.Abs(half.X);
    }

    /// <summary>
    /// Only the ends are transformed; the width is used as given.
    /// </summary>
    static Outline Band(Vector2 from, Vector2 to, float width, Matrix3x2 place) =>
        new(Vector2.Transform(from, place), Vector2.Transform(to, place), new(width / 2));
}

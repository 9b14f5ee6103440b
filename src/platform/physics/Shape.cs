namespace Zephyrun.Platform;

/// <summary>
/// A turned rectangle, padded all round by a radius. That one form is a box (no radius), a capsule (no height),
/// a circle (no size) and the tip of a ray (neither).
/// </summary>
/// <param name="Axis">The unit vector along the rectangle's width.</param>
/// <param name="Half">Half the rectangle's width and height.</param>
readonly record struct Shape(Vector2 Center, Vector2 Axis, Vector2 Half, float Radius)
{
    /// <summary>Shapes closer than this touch.</summary>
    const float Touching = 1e-4f;

    const int MostAdvances = 16;

    public Vector2 Across => new(-Axis.Y, Axis.X);

    public Box Bounds =>
        Box.Around(Center, 2 * (Vector2.Abs(Axis) * Half.X + Vector2.Abs(Across) * Half.Y + new Vector2(Radius)));

    public Shape Moved(Vector2 by) => this with { Center = Center + by };

    public bool Overlaps(in Shape other) => Gap(other, out _) <= Touching;

    /// <summary>Slides this shape along <paramref name="travel"/> until it meets the other.</summary>
    /// <param name="share">How much of the way was free; 0 when the shapes overlap at the start.</param>
    /// <param name="normal">Points out of the other shape, or against the travel when they overlap at the start.</param>
    public bool Sweep(Vector2 travel, in Shape other, out float share, out Vector2 normal)
    {
        (share, normal) = (0, -travel.Unit());
        for (var i = 0; i < MostAdvances; i++)
        {
            var gap = Moved(travel * share).Gap(other, out var away);
            if (gap <= Touching) return true;

            // Both shapes are convex, so nothing can be met before the gap along this normal has closed.
            var closing = -Vector2.Dot(travel, away);
            if (closing <= 0) return false;
            share += gap / closing;
            normal = away;
            if (share > 1) return false;
        }

        return true;
    }

    /// <summary>The point of the unpadded rectangle that is nearest to <paramref name="point"/>.</summary>
    public Vector2 Nearest(Vector2 point) => point - Beyond(point);

    /// <summary>The corners of the unpadded rectangle, 0 to 3, counter-clockwise.</summary>
    public Vector2 Corner(int index) =>
        Center + Axis * (index is 1 or 2 ? Half.X : -Half.X) + Across * (index < 2 ? -Half.Y : Half.Y);

    /// <summary>Covers the same area, but for rounding errors.</summary>
    public bool IsLike(in Shape other)
    {
        const float tolerance = 1e-3f;
        return Vector2.Distance(Center, other.Center) + Vector2.Distance(Half, other.Half) + Math.Abs(Radius - other.Radius)
            + Math.Abs(Axis.Cross(other.Axis)) * Half.Length() < tolerance;
    }

    float Gap(in Shape other, out Vector2 away)
    {
        away = default;
        if (!IsApartAlong(Axis, other) && !IsApartAlong(Across, other)
            && !IsApartAlong(other.Axis, other) && !IsApartAlong(other.Across, other)) return 0;

        // Of two rectangles that lie apart, one is nearest to the other at a corner.
        var shortest = new Vector2(float.PositiveInfinity);
        for (var i = 0; i < 4; i++)
        {
            var (mine, theirs) = (other.Beyond(Corner(i)), -Beyond(other.Corner(i)));
            if (mine.LengthSquared() < shortest.LengthSquared()) shortest = mine;
            if (theirs.LengthSquared() < shortest.LengthSquared()) shortest = theirs;
        }

        away = shortest.Unit();
        return shortest.Length() - Radius - other.Radius;
    }

    // Worked out along the rectangle's own axes, so that the way out of a long face is exactly square to it.
    Vector2 Beyond(Vector2 point)
    {
        var local = new Vector2(Vector2.Dot(point - Center, Axis), Vector2.Dot(point - Center, Across));
        var excess = local - Vector2.Clamp(local, -Half, Half);
        return Axis * excess.X + Across * excess.Y;
    }

    bool IsApartAlong(Vector2 axis, in Shape other) =>
        Math.Abs(Vector2.Dot(other.Center - Center, axis)) > Reach(axis) + other.Reach(axis);

    float Reach(Vector2 axis) => Math.Abs(Vector2.Dot(Axis, axis)) * Half.X + Math.Abs(Vector2.Dot(Across, axis)) * Half.Y;
}

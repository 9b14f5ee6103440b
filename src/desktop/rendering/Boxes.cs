namespace Zephyrun.Desktop;

/// <summary>The geometry of fitting pictures into boxes.</summary>
static class Boxes
{
    /// <summary>The box in shares of a width and a height.</summary>
    public static Box Over(this Box box, float width, float height) =>
        new(box.Min / new Vector2(width, height), box.Max / new Vector2(width, height));

    /// <summary>The part of the box that <paramref name="shares"/>, from (0, 0) to (1, 1), marks out.</summary>
    public static Box Part(this Box box, Box shares) => new(box.Min + shares.Min * box.Size, box.Min + shares.Max * box.Size);

    /// <summary>Cuts a convex shape of <paramref name="count"/> corners down to the box; it may gain four corners.</summary>
    public static int Cut(this Box box, Span<Vector2> corners, int count)
    {
        for (var axis = 0; axis < 2; axis++)
        {
            count = KeepBeyond(corners, count, axis, box.Min[axis], 1);
            count = KeepBeyond(corners, count, axis, box.Max[axis], -1);
        }
        return count;
    }

    static int KeepBeyond(Span<Vector2> corners, int count, int axis, float limit, float side)
    {
        Span<Vector2> before = stackalloc Vector2[count];
        corners[..count].CopyTo(before);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            Vector2 from = before[i], to = before[(i + 1) % count];
            float fromDepth = (from[axis] - limit) * side, toDepth = (to[axis] - limit) * side;
            if (fromDepth >= 0) corners[kept++] = from;
            if (fromDepth * toDepth < 0) corners[kept++] = Vector2.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }
        return kept;
    }
}

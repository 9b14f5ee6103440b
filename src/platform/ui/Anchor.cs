namespace Zephyrun.Platform;

/// <summary>A point of a rectangle: -1 is its left or bottom edge, 0 its middle and 1 its right or top edge.</summary>
public readonly record struct Anchor(float X, float Y)
{
    public static readonly Anchor TopLeft = new(-1, 1), Top = new(0, 1), TopRight = new(1, 1);
    public static readonly Anchor Left = new(-1, 0), Center = new(0, 0), Right = new(1, 0);
    public static readonly Anchor BottomLeft = new(-1, -1), Bottom = new(0, -1), BottomRight = new(1, -1);

    /// <summary>Where the centre of something of <paramref name="size"/> lies when it is pushed here within a room.</summary>
    public Vector2 Within(Vector2 room, Vector2 size) => new Vector2(X, Y) * (room - size) / 2;
}

[Flags]
public enum Axes { None = 0, Horizontal = 1, Vertical = 2, Both = Horizontal | Vertical }

/// <summary>Space kept free inside the four edges of a rectangle. One number gives all four.</summary>
public readonly record struct Margins(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>The centre of what is left, from the centre of the whole.</summary>
    public Vector2 Shift => new Vector2(Left - Right, Bottom - Top) / 2;

    public static implicit operator Margins(float all) => new(all, all, all, all);
}

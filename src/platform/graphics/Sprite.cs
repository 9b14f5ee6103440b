namespace Zephyrun.Platform;

/// <summary>The borders of a nine-slice picture, in its own pixels.</summary>
public readonly record struct Slice(float Left, float Top, float Right, float Bottom);

/// <summary>
/// A vector picture. Its own coordinates are pixels with y down and the pivot at (0, 0). The game knows only its name
/// and frame; the renderer turns the markup into pixels.
/// </summary>
public sealed class Sprite(string name, Box frame, Func<string> markup)
{
    public const float PixelsPerUnit = 40;

    /// <summary>Takes a picture's own coordinates into world units.</summary>
    public static readonly Matrix3x2 ToUnits = Matrix3x2.CreateScale(1 / PixelsPerUnit, -1 / PixelsPerUnit);

    public string Name => name;
    public Box Frame => frame;
    public Slice Slice { get; init; }

    /// <summary>How finely it is rasterised, compared with what the screen asks for.</summary>
    public float Resolution { get; init; } = 1;

    /// <summary>Fills only a little of its frame and is always drawn whole, so the renderer may trim it.</summary>
    public bool IsLoose { get; init; }

    /// <summary>The frame's size in world units.</summary>
    public Vector2 Size => frame.Size / PixelsPerUnit;

    /// <summary>A whole SVG document whose view box, width and height are the frame's. Safe on any thread.</summary>
    public string Markup() => markup();

    public override string ToString() => name;
}

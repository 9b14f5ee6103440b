using System.Runtime.InteropServices;

namespace Zephyrun.Platform;

public enum DrawKind
{
    /// <summary>The whole sprite.</summary>
    Sprite,

    /// <summary>The part of the sprite inside the corners; with no sprite, a plain shape.</summary>
    Patch,

    /// <summary>One line of text, with the top left of its line box at the origin.</summary>
    Text,

    /// <summary>From here on only the screen box from corner A to corner C is drawn to.</summary>
    Clip,

    Unclip,
}

/// <summary>Four points in order round a convex shape. Two may coincide, to make a triangle.</summary>
public readonly record struct Quad(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    public static implicit operator Quad(Box box) => new(box.Min, new(box.Min.X, box.Max.Y), box.Max, new(box.Max.X, box.Min.Y));
}

/// <summary>How a picture is laid on: its tint, whether it adds light, and how far it is washed to white (0 to 1).</summary>
/// <param name="IsGrey">Shows it dim and without its own colours.</param>
public readonly record struct Ink(Color Tint, bool IsAdditive = false, float Flash = 0, bool IsGrey = false)
{
    public static implicit operator Ink(Color tint) => new(tint);
}

public readonly record struct Lettering(string Text, float Size, float OutlineWidth, Color OutlineColor);

/// <summary>One thing to draw. <see cref="Matrix"/> takes its own pixels (y down) to screen pixels and may mirror.</summary>
public readonly record struct DrawCommand(
    DrawKind Kind, Matrix3x2 Matrix, Ink Ink,
    Sprite? Sprite = null, Quad Corners = default, Lettering Lettering = default, Shading? Shading = null);

/// <summary>The picture of one frame, back to front.</summary>
public sealed class DrawList
{
    readonly List<DrawCommand> commands = [];
    readonly Stack<Box> clips = [];
    readonly List<(RenderTarget Target, DrawList List)> passes = [];
    readonly List<(Sprite Sprite, Matrix3x2 Matrix)> hidden = [];
    int passCount;
    Box screen;

    public Color Background { get; set; }

    /// <summary>Multiplies the alpha of all that is added, so that a group can fade as one.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The size of the screen that the list was begun for.</summary>
    public Vector2 ScreenSize => screen.Size;

    /// <summary>The part of the screen that can be drawn to just now.</summary>
    public Box Visible => clips.TryPeek(out var clip) ? clip : screen;

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>
    /// The pictures that this frame leaves out but may soon show, as they would have been drawn, to be painted before they
    /// come into sight: what a clip kept out, such as a list's rows just beyond its ends, and what was foreseen.
    /// </summary>
    public ReadOnlySpan<(Sprite Sprite, Matrix3x2 Matrix)> Hidden => CollectionsMarshal.AsSpan(hidden);

    /// <summary>
    /// The first command that can be seen: the one that lays the latest opaque plain colour over the whole screen, or 0.
    /// What comes before it, a room being put up behind a fade say, is hidden.
    /// </summary>
    public int Cover { get; private set; }

    /// <summary>The camera pictures that the commands read, and which must so be drawn before them.</summary>
    public ReadOnlySpan<(RenderTarget Target, DrawList List)> Passes => CollectionsMarshal.AsSpan(passes)[..passCount];

    /// <summary>While true, sprites are only noted in <see cref="Hidden"/>, and nothing is drawn.</summary>
    public bool IsForeseeing { get; set; }

    /// <summary>The time by which shaders move.</summary>
    public float Seconds { get; set; }

    /// <summary>When this changes, the pictures of the scene before can be let go.</summary>
    public string SceneName { get; set; } = "";

    public void Begin(Vector2 screenSize)
    {
        passCount = 0;
        commands.Clear();
        hidden.Clear();
        clips.Clear();
        screen = new Box(Vector2.Zero, screenSize);
        Opacity = 1;
        Cover = 0;
        IsForeseeing = false;
    }

    public void Sprite(Sprite sprite, in Matrix3x2 matrix, Ink ink, Shading? shading = null)
    {
        if (IsForeseeing)
        {
            hidden.Add((sprite, matrix));
            return;
        }

        if (!IsSeen(sprite, sprite.Frame.Transformed(matrix), matrix)) return;
        Add(new(DrawKind.Sprite, matrix, Faded(ink), sprite, Shading: shading));
        if (shading?.Picture is { } picture) AddPass(picture);
    }

    public void Patch(Sprite? sprite, Quad corners, in Matrix3x2 matrix, Ink ink)
    {
        if (!IsForeseeing) Add(new(DrawKind.Patch, matrix, Faded(ink), sprite, corners));
        else if (sprite is not null) hidden.Add((sprite, matrix));
    }

    /// <summary>Stretches a part of a sprite over <paramref name="target"/>, which the matrix takes to the screen.</summary>
    public void Stretch(Sprite sprite, Box source, Box target, in Matrix3x2 matrix, Ink ink)
    {
        if (source.Size.X <= 0 || source.Size.Y <= 0) return;
        var scale = target.Size / source.Size;
        var placed = Maths.Place(target.Min - source.Min * scale, 0, scale) * matrix;
        if (IsSeen(sprite, target.Transformed(matrix), placed)) Patch(sprite, source, placed, ink);
    }

    public void Text(Lettering lettering, in Matrix3x2 matrix, Color color)
    {
        if (IsForeseeing) return;
        Add(new(DrawKind.Text, matrix, Faded(color), Lettering: lettering with { OutlineColor = lettering.OutlineColor.Faded(Opacity) }));
    }

    public void PushClip(Box screenBox)
    {
        clips.Push(Visible.Intersection(screenBox));
        AnnounceClip();
    }

    public void PopClip()
    {
        clips.Pop();
        AnnounceClip();
    }

    /// <param name="place">Where on the screen the sprite would be drawn.</param>
    bool IsSeen(Sprite sprite, Box place, in Matrix3x2 matrix)
    {
        if (place.Overlaps(Visible)) return true;
        if (clips.Count > 0) hidden.Add((sprite, matrix));
        return false;
    }

    // The lists of earlier frames are used again.
    void AddPass(RenderTarget target)
    {
        if (passCount == passes.Count) passes.Add((target, new DrawList()));
        passes[passCount] = (target, passes[passCount].List);
        passes[passCount++].List.Begin(target.Size);
    }

    void AnnounceClip() =>
        commands.Add(new(clips.Count > 0 ? DrawKind.Clip : DrawKind.Unclip, default, default, Corners: Visible));

    Ink Faded(Ink ink) => ink with { Tint = ink.Tint.Faded(Opacity) };

    void Add(in DrawCommand command)
    {
        if (command.Ink.Tint.A <= 0.002f) return;
        if (Hides(command)) Cover = commands.Count;
        commands.Add(command);
    }

    bool Hides(in DrawCommand command)
    {
        if (command is not { Kind: DrawKind.Patch, Sprite: null, Ink: { Tint.A: >= 1, IsAdditive: false } } || clips.Count > 0)
            return false;

        // Only an upright rectangle can be a cover.
        var (corners, matrix) = (command.Corners, command.Matrix);
        var isBox = corners.A.X == corners.B.X && corners.C.X == corners.D.X && corners.A.Y == corners.D.Y
            && corners.B.Y == corners.C.Y;
        if (!isBox || matrix.M12 != 0 || matrix.M21 != 0) return false;
        var box = new Box(Vector2.Min(corners.A, corners.C), Vector2.Max(corners.A, corners.C)).Transformed(matrix);
        return box.Contains(screen.Min) && box.Contains(screen.Max);
    }
}

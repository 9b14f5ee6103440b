/*
 * Flattens a draw list once, in the constructor, into marks that Draw then replays as often as it
 * is called. The Add overloads feed one another: a command gives boxes, lettering gives a box for
 * each character, and a box with its matrix becomes a mark. Marks keep the order of the commands,
 * because a clip governs what follows it. The raylib window must be open from construction until
 * Dispose, since the texture belongs to its graphics context.
 */
using Raylib_cs;
using Rectangle = Raylib_cs.Rectangle;

namespace Zephyrun.Playtest;

/// <summary>
/// The yardstick for our drawing: the library's own calls put down a textured rectangle wherever a draw list has ink or a
/// character, under the same clips. It has one texture, and its rectangles are worked out beforehand.
/// </summary>
sealed class BareDrawing : IDisposable
{
    const int TextureSize = 1024;

    /// <summary>
    /// Place holds the centre and size of a drawn mark, but the top left corner and size of a clip.
    /// </summary>
    readonly List<(DrawKind Kind, Rectangle Place, float Angle)> marks = [];
    readonly Texture2D texture;

    public BareDrawing(DrawList list, Func<Sprite, Box> inkOf)
    {
        var image = Raylib.GenImageGradientLinear(TextureSize, TextureSize, 45, new(90, 40, 20, 255), new(10, 30, 60, 128));
        texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.UnloadImage(image);
        foreach (var command in list.Commands) Add(command, inkOf);
    }

    /// <summary>
    /// Clips and unclips count too, and outlined characters count twice.
    /// </summary>
    public int Count => marks.Count;

    public void Draw()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        foreach (var (kind, place, angle) in marks)
        {
            if (kind == DrawKind.Clip) Raylib.BeginScissorMode((int)place.X, (int)place.Y, (int)place.Width, (int)place.Height);
            else if (kind == DrawKind.Unclip) Raylib.EndScissorMode();
            else Raylib.DrawTexturePro(texture, new(default, place.Size), place, place.Size / 2, angle, Raylib_cs.Color.White);
        }
        Raylib.EndDrawing();
    }

    public void Dispose() => Raylib.UnloadTexture(texture);

    void Add(in DrawCommand command, Func<Sprite, Box> inkOf)
    {
        var corners = new Box(command.Corners.A, command.Corners.A).Including(command.Corners.C);
        switch (command.Kind)
        {
            case DrawKind.Sprite:
                var (frame, ink) = (command.Sprite!.Frame, inkOf(command.Sprite));
                // Ink is in fractions of the frame: 0.25 to 0.75 of a frame from -20 to 20 gives
                // -10 to 10.
                Add(new Box(frame.Min + ink.Min * frame.Size, frame.Min + ink.Max * frame.Size), command.Matrix);
                break;
            case DrawKind.Patch:
                Add(corners, command.Matrix);
                break;
            case DrawKind.Text:
                Add(command.Lettering, command.Matrix);
                if (command.Lettering.OutlineWidth > 0) Add(command.Lettering, command.Matrix);
                break;
            default:
                marks.Add((command.Kind, new Rectangle(corners.Min, corners.Size), 0));
                break;
        }
    }

    void Add(in Lettering lettering, in Matrix3x2 matrix)
    {
        var pen = 0f;
        foreach (var character in lettering.Text)
        {
            var width = Typeface.Advance(character, lettering.Size);
            if (character != ' ') Add(Box.At(pen, 0, width, Typeface.Ascent(lettering.Size)), matrix);
            pen += width;
        }
    }

    void Add(Box box, in Matrix3x2 matrix)
    {
        // The matrix rows are the transformed unit axes, so their lengths are the scales, even
        // when turned.
        Vector2 across = new(matrix.M11, matrix.M12), down = new(matrix.M21, matrix.M22);
        var size = box.Size * new Vector2(across.Length(), down.Length());
        marks.Add((DrawKind.Sprite, new Rectangle(Vector2.Transform(box.Center, matrix), size), across.Angle()));
    }
}

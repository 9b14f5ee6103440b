using System.Diagnostics;
using Raylib_cs;

namespace Zephyrun.Desktop;

/// <summary>What the latest frame left out: characters missing from the sheet, and pictures that were not yet painted.</summary>
/// <param name="WaitedMs">How long it waited for pictures, and so drew itself twice.</param>
public readonly record struct FrameInk(int LackingCharacters, int LackingPictures, double WaitedMs)
{
    public bool IsWhole => LackingCharacters == 0 && LackingPictures == 0;
}

/// <summary>Draws a <see cref="DrawList"/>. It needs an open window, even to take a photograph.</summary>
public sealed class Renderer : IDisposable
{
    readonly Atlas atlas = new();
    readonly QuadBatch batch = new();
    readonly GpuProgram plain = new(Shaders.Picture);
    readonly Shadings shadings = new();
    readonly PaintBudget budget = new();
    readonly SpriteCache sprites;
    readonly Brush brush;
    readonly Playbill playbill;
    readonly Func<string, Sprite, Matrix3x2, Task?> foresee;

    internal Renderer(Studio studio)
    {
        playbill = studio.Playbill;
        sprites = new SpriteCache(atlas, studio, budget);
        foresee = sprites.Foresee;
        brush = new Brush(atlas, batch);
        // The library skips a mode that it believes set, even in the fresh context of another window.
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>What the latest frame left out.</summary>
    public FrameInk Ink { get; private set; }

    /// <summary>Draws a frame to the window, which is <paramref name="size"/> pixels large.</summary>
    public void Draw(DrawList list, Vector2 size) => DrawFrame(list, size, framebuffer: 0);

    /// <summary>Draws a frame aside and gives its RGBA pixels, top row first.</summary>
    public uint[] Photograph(DrawList list, int width, int height)
    {
        using var surface = new Surface(width, height);
        DrawFrame(list, new Vector2(width, height), surface.Framebuffer);
        return surface.Read();
    }

    /// <summary>Draws a dot with a shading, for the next frame to cover: drivers compile a shader at its first use.</summary>
    internal void Prime(Shading shading, Vector2 size)
    {
        var (list, dot) = (new DrawList(), Box.At(0, 0, 2, 2));
        list.Patch(null, dot, Matrix3x2.Identity, Platform.Color.Black);
        if (shading.Picture is { } target) DrawPass(list, target.Size, shadings.SurfaceOf(target).Framebuffer, isScreen: false);
        DrawPass(list, size, framebuffer: 0, isScreen: true);
        shadings.Use(shading, brush.White, size);
        brush.Shape(dot, Matrix3x2.Identity, Platform.Color.Black);
        batch.Flush();
    }

    public void Dispose()
    {
        brush.Dispose();
        batch.Dispose();
        atlas.Dispose();
        plain.Dispose();
        shadings.Dispose();
    }

    void DrawFrame(DrawList list, Vector2 size, uint framebuffer)
    {
        budget.BeginFrame();
        atlas.BeginFrame(list.SceneName);
        sprites.BeginFrame(size);
        playbill.Read(list.SceneName, size.Y, foresee);
        shadings.BeginFrame(list);
        foreach (var (sprite, matrix) in list.Hidden) sprites.Prepare(sprite, matrix);
        PrepareCovered(list);

        // A frame never shows without a picture. It gathers them all before it draws, so that none is sent to a texture
        // that the frame has already drawn from, and waits for what it lacks; should a picture that it needs be put out
        // meanwhile, it is drawn again.
        Gather(list);
        var waited = AwaitLacking();
        DrawPasses(list, size, framebuffer);
        if (sprites.Lacking > 0)
        {
            waited += AwaitLacking();
            DrawPasses(list, size, framebuffer);
        }
        Ink = new FrameInk(brush.LackingCharacters, sprites.Lacking, waited);
    }

    double AwaitLacking()
    {
        if (sprites.Lacking == 0) return 0;
        var start = Stopwatch.GetTimestamp();
        sprites.AwaitLacking();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    void DrawPasses(DrawList list, Vector2 size, uint framebuffer)
    {
        brush.LackingCharacters = 0;
        if (DrawsPasses(list))
        {
            foreach (var (target, pass) in list.Passes)
                DrawPass(pass, target.Size, shadings.SurfaceOf(target).Framebuffer, isScreen: false);
        }
        DrawPass(list, size, framebuffer, isScreen: true);
    }

    /// <summary>Finds or orders every picture that the frame draws.</summary>
    void Gather(DrawList list)
    {
        if (DrawsPasses(list))
        {
            foreach (var (_, pass) in list.Passes) Gather(pass.Commands[pass.Cover..], isScreen: false);
        }
        Gather(list.Commands[list.Cover..], isScreen: true);
    }

    void Gather(ReadOnlySpan<DrawCommand> commands, bool isScreen)
    {
        foreach (ref readonly var command in commands)
        {
            // Shaded sprites stay out of the camera pictures that they read.
            if (command.Sprite is not { } sprite || !(isScreen || command.Shading is null)) continue;
            if (sprites.Get(sprite, command.Matrix) is { } region) region.Page.LastUsed = atlas.Frame;
        }
    }

    static bool DrawsPasses(DrawList list) => list.Cover == 0 || ReadsPasses(list.Commands[list.Cover..]);

    /// <summary>Has the pictures of what a cover hides painted meanwhile, so that they are in when it lifts.</summary>
    void PrepareCovered(DrawList list)
    {
        foreach (ref readonly var command in list.Commands[..list.Cover])
        {
            if (command.Sprite is { } sprite) sprites.Prepare(sprite, command.Matrix);
        }
    }

    static bool ReadsPasses(ReadOnlySpan<DrawCommand> commands)
    {
        foreach (ref readonly var command in commands)
        {
            if (command.Shading is not null) return true;
        }
        return false;
    }

    void DrawPass(DrawList list, Vector2 size, uint framebuffer, bool isScreen)
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
        var background = new Vector3(list.Background.R, list.Background.G, list.Background.B) * 255 + new Vector3(0.5f);
        Rlgl.ClearColor((byte)background.X, (byte)background.Y, (byte)background.Z, 255);
        Rlgl.ClearScreenBuffers();
        plain.Use(size);

        foreach (ref readonly var command in list.Commands[list.Cover..])
        {
            // Shaded sprites stay out of the camera pictures that they read.
            if (command.Shading is null) Draw(command, size);
            else if (isScreen) DrawShaded(command, size);
        }
        batch.Flush();
        Rlgl.DisableScissorTest();
    }

    void Draw(in DrawCommand command, Vector2 size)
    {
        switch (command.Kind)
        {
            case DrawKind.Text:
                brush.Text(command.Lettering, command.Matrix, command.Ink);
                break;
            case DrawKind.Clip:
                Clip(new Box(command.Corners.A, command.Corners.C), size);
                break;
            case DrawKind.Unclip:
                Clip(new Box(Vector2.Zero, size), size);
                break;
            case DrawKind.Patch when command.Sprite is null:
                brush.Shape(command.Corners, command.Matrix, command.Ink);
                break;
            default:
                if (sprites.Get(command.Sprite!, command.Matrix) is not { } region) break;
                var frame = command.Sprite!.Frame;
                if (command.Kind == DrawKind.Sprite) brush.Picture(region, frame, command.Matrix, command.Ink);
                else brush.Patch(region, frame, command.Corners, command.Matrix, command.Ink);
                break;
        }
    }

    void DrawShaded(in DrawCommand command, Vector2 size)
    {
        if (sprites.Get(command.Sprite!, command.Matrix) is not { } region) return;

        batch.Flush();
        shadings.Use(command.Shading!, region, size);
        brush.Picture(region, command.Sprite!.Frame, command.Matrix, command.Ink);
        batch.Flush();
        plain.Use(size);
    }

    void Clip(Box box, Vector2 size)
    {
        batch.Flush();
        Vector2 min = Vector2.Round(box.Min), max = Vector2.Max(min, Vector2.Round(box.Max));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)(size.Y - max.Y), (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}

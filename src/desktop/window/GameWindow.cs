using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;
using Zephyrun.Content;

namespace Zephyrun.Desktop;

/// <summary>The game's window. A process has one at a time.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int IconSize = 128;

    // No OpenGL, too old a version, no pixel format: the library would carry on without a window, and crash.
    static readonly string[] FatalWarnings = ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    public GameWindow(bool isHidden = false)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(isHidden ? ConfigFlags.HiddenWindow : ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(1280, 720, GameInfo.Title);
        // The library remembers the flags of an earlier window of this process.
        if (!isHidden) Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.SetWindowMinSize(960, 540);
        Raylib.SetExitKey(KeyboardKey.Null);
        DisplayErrors.Catch();
    }

    /// <summary>The player asks to close the window; true for one frame at each request.</summary>
    public bool IsCloseRequested => Raylib.WindowShouldClose();

    /// <summary>The window went away without asking, destroyed by another program.</summary>
    public bool IsLost => DisplayErrors.HasFailed;

    /// <summary>In pixels.</summary>
    public Vector2 Size => Vector2.Max(Vector2.One, new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));

    public void SetIcon(VectorPicture picture)
    {
        using var icon = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        canvas.Scale(IconSize / picture.Drawing.CullRect.Width);
        canvas.DrawPicture(picture.Drawing);
        Raylib.SetWindowIcon(new Raylib_cs.Image
        {
            Data = (void*)icon.GetPixels(),
            Width = IconSize,
            Height = IconSize,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (!Raylib.IsWindowReady() && FatalWarnings.Any(fatal => warning.StartsWith(fatal, StringComparison.Ordinal)))
        {
            Console.Error.WriteLine($"{GameInfo.Title} cannot open its window: it needs OpenGL 3.3.");
            Environment.Exit(1);
        }

        Console.Error.WriteLine(warning);
    }
}

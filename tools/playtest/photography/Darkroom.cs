using System.Runtime.InteropServices;
using SkiaSharp;
using Zephyrun.Desktop;

namespace Zephyrun.Playtest;

/// <summary>
/// The game's cabinet behind a hidden window, on a virtual display when there is no other. It paints as the game does,
/// with the studio's workers and a frame's budget, so that a photograph shows what a player would see.
/// </summary>
sealed class Darkroom : IDisposable
{
    readonly VirtualDisplay? display;
    readonly Cabinet cabinet = new(Console.Error.WriteLine, isHidden: true);

    Darkroom(VirtualDisplay? display) => this.display = display;

    public static Darkroom? TryOpen()
    {
        if (Display.IsAvailable()) return new Darkroom(null);
        if (VirtualDisplay.TryStart() is not { } display) return null;
        display.MakeCurrent();
        return new Darkroom(display);
    }

    /// <summary>The screen as it is now, or the part of it inside <paramref name="crop"/>.</summary>
    public SKImage Develop(Driver driver, Box? crop)
    {
        var (width, height) = ((int)driver.World.ScreenSize.X, (int)driver.World.ScreenSize.Y);
        var pixels = cabinet.Renderer.Photograph(driver.Draw(), width, height);
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var whole = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(pixels.AsSpan()));
        if (crop is not { } box) return whole;

        using (whole)
        {
            using var part = SKSurface.Create(format.WithSize((int)MathF.Round(box.Size.X), (int)MathF.Round(box.Size.Y)));
            part.Canvas.Clear(SKColors.Black);
            part.Canvas.DrawImage(whole, -MathF.Round(box.Min.X), -MathF.Round(box.Min.Y), SKSamplingOptions.Default);
            return part.Snapshot();
        }
    }

    public static void Save(SKImage image, string path)
    {
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, png.AsSpan());
        Console.WriteLine(path);
    }

    public void Dispose()
    {
        cabinet.Dispose();
        display?.Dispose();
    }
}

/*
 * Paints an antialiased circle into a raster and checks that packing drops the plain pixels and
 * unpacking restores them exactly.
 */
using SkiaSharp;
using Zephyrun.Desktop;

namespace Zephyrun.Tests;

public class RasterTests
{
    [Fact]
    public void APackedRasterHoldsLessAndGivesBackEveryPixel()
    {
        var raster = Raster.Paint(new SKRect(0, 0, 100, 100), 200, 200, canvas =>
        {
            // Smooth edges bring in partly transparent pixels, which must survive the round trip
            // as exactly as the solid ones.
            using var paint = new SKPaint { Color = SKColors.OrangeRed, IsAntialias = true };
            canvas.DrawCircle(50, 50, 40, paint);
        });

        var packed = raster.Pack();

        Assert.Empty(packed.Pixels);
        Assert.False(packed.IsBlank);
        Assert.InRange(packed.Packed!.Length, 1, raster.Pixels.Length);
        Assert.Equal(raster.Pixels, packed.Unpacked().Pixels);
        Assert.Equal((raster.Width, raster.Height, raster.Kept), (packed.Width, packed.Height, packed.Kept));
        Assert.True(Raster.Blank.Pack().IsBlank);
    }
}

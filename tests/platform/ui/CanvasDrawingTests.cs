/*
 * Checks what the canvas hands over for drawing: the order and place of elements, their opacity,
 * what is left out because a window covers it, and how filled images and bars are cut. The tests
 * build elements under Root and read the draw commands through Drawn, which steps the driver by a
 * frame first, so changes made just before it are already laid out.
 */
namespace Zephyrun.Tests;

public sealed class CanvasDrawingTests : UiBench
{
    [Fact]
    public void APinnedElementFollowsTheCameraAndLiesBeneathWindows()
    {
        var camera = Scene.Create("Camera").Add<Camera>();
        Root.Label("window");
        var number = new Template("Number", root => root.Add<WorldPin>().Label("7")).Spawn(new Vector2(10, 5), 0, Root);
        var before = Drawn(DrawKind.Text);
        camera.Position = new Vector2(4, 0);
        var after = Drawn(DrawKind.Text);

        Assert.Equal(["7", "window"], after.Select(each => each.Lettering.Text));
        Assert.Equal(new Vector2(10, 5), number.Position);
        // The height of 720 pixels shows 2 * Size world units, so moving the camera by 4 units
        // shifts the number by four times that ratio. M31 is the sideways shift of the matrix.
        Assert.Equal(4 * 720 / (2 * camera.Size), before[0].Matrix.M31 - after[0].Matrix.M31, 0.01f);
    }

    [Fact]
    public void OpacityMultipliesDownTheTreeAndSparesSiblings()
    {
        var outer = Root.Group().With(group => group.Rect().Opacity = 0.5f);
        outer.Label("inner").Rect().Opacity = 0.5f;
        Root.Label("sibling");

        Assert.Equal([0.25f, 1], Drawn(DrawKind.Text).Select(each => each.Ink.Tint.A));
    }

    [Fact]
    public void AWindowsSolidPlateHidesOnlyWhatLiesWhollyBeneathItAndOnlyOnceItStandsStill()
    {
        var below = Root.Group("Below").Fill();
        below.Label("hidden").At(0, 0);
        below.Label("astride").At(0, 190);
        below.Image(UiArt.Disc).Sized(100).At(0, -100);
        below.Label("beside").At(700, 0);
        var window = Root.Group("Window").Fill();
        var plate = window.Image(UiArt.Disc).Sized(600, 500);
        // The inset leaves 560 by 460 of the plate as solid, up to 230 above the middle. "hidden"
        // and the small disc lie within it, while "astride" at 190 reaches over its edge.
        plate.Rect().SolidInset = 20;
        string[] Texts() => [.. Drawn(DrawKind.Text).Select(each => each.Lettering.Text).Order()];
        Assert.Equal(["astride", "beside"], Texts());
        Assert.Single(Drawn(DrawKind.Sprite));

        window.Rect().Opacity = 0.9f;
        Assert.Equal(["astride", "beside", "hidden"], Texts());
        (window.Rect().Opacity, plate.Rect().Zoom) = (1, 0.8f);
        Assert.Equal(3, Texts().Length);
        plate.Rect().Zoom = 1;
        Assert.Equal(2, Texts().Length);
    }

    /// <summary>
    /// The clockwise share is 0.375 because three eighths of a turn cover exactly three eighths of
    /// a square; at 0.3 angle and area would differ.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Rightwards, 0.3f)]
    [InlineData(FillMode.Upwards, 0.3f)]
    [InlineData(FillMode.Clockwise, 0.375f)]
    public void AFilledImageCoversItsShare(FillMode mode, float amount)
    {
        Root.Image(UiArt.Disc).With(image => (image.FillMode, image.FillAmount) = (mode, amount));
        // Half the cross product of its diagonals is the area of a quad.
        var area = Drawn(DrawKind.Patch).Select(each => each.Corners)
            .Sum(quad => Math.Abs((quad.C - quad.A).Cross(quad.D - quad.B)) / 2);

        Assert.Equal(amount, area / (200 * 200), 0.001f);
    }

    [Fact]
    public void ASliderHoldsItsValueWithinItsRange()
    {
        // The maximum is assigned first, so 100 is cut to 80. Raising the maximum to 160 keeps the
        // 80, hence half a bar, and a maximum of 0 must give an empty bar rather than a division
        // by zero.
        var bar = Root.Bar(Tone.Red, 200);
        (bar.MaxValue, bar.Value) = (80, 100);
        Assert.Equal(80, bar.Value);

        bar.MaxValue = 160;
        Assert.Equal(0.5f, bar.FillImage!.FillAmount);

        bar.MaxValue = 0;
        Assert.Equal((0, 0), (bar.Value, bar.FillImage.FillAmount));
    }
}

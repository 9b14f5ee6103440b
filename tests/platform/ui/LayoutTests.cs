/*
 * Checks where layout puts elements: canvas corners, hand-placed elements, rows, columns, grids
 * and text. Positions are in canvas units with the origin in the middle. Layout runs in
 * Driver.Step, or at once through Settle, so sizes and places are read only after one of them.
 */
namespace Zephyrun.Tests;

public sealed class LayoutTests : UiBench
{
    /// <summary>
    /// The last two numbers are half the canvas. At 1024 by 768 the width allows a scale of 1024 /
    /// 1920 = 0.533 and the height 0.711; the smaller one counts, so the canvas is 1920 by 768 /
    /// 0.533 = 1440.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 960, 540)]
    [InlineData(1024, 768, 960, 720)]
    [InlineData(2520, 1080, 1260, 540)]
    public void TheCanvasGrowsBeyondItsReferenceAndCornersFollow(int width, int height, float right, float top)
    {
        var corner = Root.Group().Fill().Group().Sized(100, 60).At(Anchor.TopRight, -10, -20);
        Driver.Step().World.ScreenSize = new Vector2(width, height);
        Driver.Step();

        Assert.Equal(right - 10, corner.Rect().Bounds.Max.X, 0.01f);
        Assert.Equal(top - 20, corner.Rect().Bounds.Max.Y, 0.01f);
        Assert.Equal(width, Canvas.ToScreen(new Vector2(right, top)).X, 0.01f);
    }

    [Fact]
    public void AnElementPutSomewhereByHandStaysThere()
    {
        var hand = new Template("Hand", root => root.Sized(50).At(Anchor.BottomLeft)).Spawn(new Vector2(300, 200), 0, Root);
        // Two frames give layout the chance to pull the element back to its anchor, which it must
        // not do.
        Driver.Step(2);
        Assert.Equal(new Vector2(300, 200), hand.Position);

        hand.Position += new Vector2(5, 0);
        Driver.Step(2);
        Assert.Equal(new Vector2(305, 200), hand.Position);
    }

    [Fact]
    public void ARowHugsItsChildrenAndPassesOverHiddenLooseAndDestroyedOnes()
    {
        var row = Root.Row(spacing: 10);
        var first = row.Group().Sized(100, 40);
        row.Group().Sized(500).Hidden();
        row.Group().Sized(500).Loose();
        row.Group().Sized(500).Destroy();
        var last = row.Group().Sized(50, 80);
        // Settle lays the row out without a step, so the destroyed child has to be passed over
        // while its removal is still due. What remains is 100 + 10 + 50 = 160 wide, from -80 to
        // 80.
        row.Rect().Settle();

        Assert.Equal(new Vector2(160, 80), row.Rect().Actual);
        Assert.Equal((-30, 55), (first.Position.X, last.Position.X));
    }

    [Fact]
    public void AColumnIsAsTallAsItsWrappedTextAndAGridFillsItsWidth()
    {
        var column = Root.Column().Sized(300, 0);
        var text = column.Paragraph("several words that cannot share a single line").FillWidth();
        // Three cells and two gaps take 320 of the 330, and a fourth would not fit. Seven cells
        // make three rows, 3 * 50 + 2 * 10 = 170 high, and the spare 10 is split between both
        // sides.
        var grid = Root.Grid(100, 50, spacing: 10).Sized(330, 0);
        var cells = Enumerable.Range(0, 7).Select(_ => grid.Group().Fill()).ToList();
        Driver.Step();

        Assert.Equal(3, text.Lines.Count);
        Assert.Equal(3 * Typeface.LineHeight(text.Size), column.Rect().Actual.Y);
        Assert.Equal(new Vector2(330, 170), grid.Rect().Actual);
        Assert.Equal(new Vector2(-110, -60), cells[6].Position);
    }

    /// <summary>
    /// Wrapping helps only where there is a space, so the unbreakable word shrinks all the same,
    /// and five lines shrink because of the height.
    /// </summary>
    [Theory]
    [InlineData("short", false, false)]
    [InlineData("a caption that is far too long", false, true)]
    [InlineData("a caption that is far too long", true, false)]
    [InlineData("unbreakable-and-far-too-long", true, true)]
    [InlineData("one\ntwo\nthree\nfour\nfive", false, true)]
    public void TextNeverLeavesItsRectangle(string text, bool wraps, bool shrinks)
    {
        var label = Root.Label(text).Sized(240, 120).With(each => each.Wraps = wraps);
        Driver.Step();

        Assert.Equal(shrinks, label.FittedSize < label.Size);
        Assert.All(label.Lines, line => Assert.True(Typeface.Width(line, label.FittedSize) <= 240));
        // Joining the lines again shows that no word was dropped or cut.
        Assert.Equal(text.Replace('\n', ' '), string.Join(' ', label.Lines));
    }
}

/*
 * Draws lists through the real renderer in a hidden window and checks the pixels, along with the
 * renderer's account of what a frame lacked or waited for. Simple tests build a list with Blank
 * and pass it to Photograph, which opens a fresh stand for one frame. Tests about what lasts
 * between frames open one stand and keep it, because painted pictures, the reflected frame and the
 * playbill live there. Long absences are played as many tiny frames without the picture.
 */
using Zephyrun.Desktop;

namespace Zephyrun.Tests;

[Collection(nameof(Screen))]
public class RendererTests(Screen screen)
{
    const int Width = 1280, Height = 720;
    /// <summary>
    /// Colours here are 0xRRGGBB, as the Photograph helper returns them. Pixels taken straight from
    /// the renderer are 0xAABBGGRR instead, so there 0xff0000ff is opaque red.
    /// </summary>
    const uint Black = 0x000000, White = 0xffffff, Red = 0xff0000;

    static readonly Sprite Tile = Square("""<rect width="40" height="40" fill="#f00"/>""");
    /// <summary>
    /// Red fills only 20 to 30 of the 40 units each way, so a wrong offset or scale shows as black
    /// where red is due.
    /// </summary>
    static readonly Sprite Corner = Square("""<rect x="20" y="20" width="10" height="10" fill="#f00"/>""");

    [SkippableFact]
    public void PicturesLandInPlaceWithTheirInkAndWithoutSeams()
    {
        var list = Blank();
        // Each tile is 40 * 0.87 = 34.8 wide and starts where the last one ends, so the joints
        // fall inside pixels. The row runs from -0.3 to 695.7, and a seam would darken one of the
        // 690 columns checked below.
        for (var i = 0; i < 20; i++)
            list.Sprite(Tile, Maths.Place(new Vector2(i * 34.8f - 0.3f, 0), 0, new Vector2(0.87f)), Color.White);
        list.Sprite(Corner, At(100, 100), Color.White);
        // The first 25 units are doubled to 50 pixels, so the red that begins at 20 begins at 240
        // on the screen and is cut off at 250.
        list.Stretch(Corner, Box.At(0, 0, 25, 25), Box.At(0, 0, 50, 50), At(200, 100), Color.White);
        // Over black, red at 0.4 gives 0.4 * 255 = 102, which is 0x66.
        list.Sprite(Tile, At(0, 200), Color.White.Faded(0.4f));
        list.Sprite(Tile, At(100, 200), new Ink(Color.White, Flash: 1));
        list.Patch(null, Box.At(0, 0, 40, 40), At(200, 200), Color.Hex(0x0000ff));
        // Added to the blue patch beneath it, red makes 0xff00ff; drawn plainly it would hide the
        // blue.
        list.Sprite(Tile, At(200, 200), new Ink(Color.White, IsAdditive: true));
        // The clip ends at row 320, so row 319 is red and row 320 black. The tile drawn after
        // PopClip reaches row 330, which shows that the clip is gone.
        list.PushClip(Box.At(0, 300, 40, 20));
        list.Sprite(Tile, At(0, 300), Color.White);
        list.PopClip();
        list.Sprite(Tile, At(100, 300), Color.White);

        var at = Photograph(list);
        Assert.All(Enumerable.Range(0, 690), x => Assert.Equal(Red, at(x, 0)));
        Assert.Equal((Black, Red, Red, Black), (at(118, 125), at(121, 125), at(128, 128), at(125, 131)));
        Assert.Equal((Black, Red, Black), (at(237, 145), at(248, 148), at(251, 145)));
        Assert.Equal((0x660000u, White, 0xff00ffu), (at(20, 220), at(120, 220), at(220, 220)));
        Assert.Equal((Red, Black, Red), (at(20, 319), at(20, 320), at(120, 330)));
    }

    /// <summary>So many big squares that the first stocked page is full and the rest go on the second.</summary>
    [SkippableFact]
    public void PicturesOnBothStockedPagesKeepTheirOwnInk()
    {
        const int count = 48, step = 25;
        // Red rises and green falls by 5 a step, up to 47 * 5 = 235, so the shades differ and stay
        // within a byte.
        static uint Shade(int i) => (uint)(i * 5 << 16 | (255 - i * 5) << 8 | 0x80);
        var list = Blank();
        for (var i = 0; i < count; i++)
            list.Sprite(Square($"""<rect width="40" height="40" fill="#{Shade(i):x6}"/>""", side: 300), At(i * step, 0), Color.White);

        var at = Photograph(list);
        // The squares are 300 wide but only 25 apart, so each covers most of the one before. The
        // sample at 12 pixels into a step lies where square i is on top: for i = 2 it is x = 62,
        // and square 3 starts at 75.
        Assert.All(Enumerable.Range(0, count), i => Assert.Equal(Shade(i), at(i * step + step / 2, 150)));
    }

    [SkippableFact]
    public void TextEndsWhereItWasMeasuredAndIsOutlined()
    {
        const string text = "Hull 100% H";
        var list = Blank();
        list.Text(new Lettering(text, 100, 8, Color.Hex(Red)), At(20, 20), Color.White);

        var at = Photograph(list);
        // This row of pixels crosses the closing H, whose straight right stem gives clear last
        // columns of fill and of outline.
        var row = Enumerable.Range(0, Width).Select(x => at(x, 20 + (int)Typeface.Ascent(100) - 10)).ToList();
        Assert.InRange(20 + Typeface.Width(text, 100) - row.LastIndexOf(White), 4, 10);
        // The outline is 8 wide, and a pixel either way is left for the smoothed edge.
        Assert.InRange(row.LastIndexOf(Red) - row.LastIndexOf(White), 7, 9);
    }

    [SkippableFact]
    public void WaterShowsWhatIsAboveItUpsideDown()
    {
        var driver = WaterScene.Start();
        Scene.Create("Marker", marker => marker.AddChild("Tile", new Vector2(2.5f, 4)).Add(new SpriteView(Tile)));

        var at = Photograph(driver.Step().Draw());
        // The pattern only names the projected point and always matches. The shift leaves the red
        // channel.
        uint RedAt(float x, float y) => Camera.Main!.WorldToScreen(new(x, y)) is var p ? at((int)p.X, (int)p.Y) >> 16 : 0;
        // A mirror image shows high things deep down: the tile at height 4 must redden the water
        // at -2.9 but not near the surface at -1.1. The next line compares with the same depth on
        // the left, where nothing stands, so the water's own colour cannot pass for the tile.
        Assert.True(RedAt(3, -2.9f) > RedAt(3, -1.1f) + 40);
        Assert.True(RedAt(3, -2.9f) > RedAt(-3, -2.9f) + 40);
    }

    [SkippableFact]
    public void WaterShowsWhatStoodAboveItAFrameBeforeExceptInItsFirstFrame()
    {
        // Reading the camera's picture of the same frame would stop a software renderer in the middle of the frame.
        var driver = WaterScene.Start();
        var tile = Scene.Create("Marker").AddChild("Tile", new Vector2(2.5f, 4)).Add(new SpriteView(Tile));
        // One stand serves all three frames. The Photograph helper would open a new one each time,
        // and each frame would then be a first frame.
        using var stand = Open();
        bool ShowsTheTile()
        {
            var pixels = stand.Renderer.Photograph(driver.Step().Draw(), Width, Height);
            // These are the renderer's raw pixels, with red in the lowest byte.
            uint RedAt(float x, float y) =>
                Camera.Main!.WorldToScreen(new(x, y)) is var p ? pixels[(int)p.Y * Width + (int)p.X] & 0xff : 0;
            return RedAt(3, -2.9f) > RedAt(-3, -2.9f) + 40;
        }

        Assert.True(ShowsTheTile());
        // The first frame had no earlier picture to reflect and still showed the tile. From here
        // the reflection lags: the next frame shows the tile though it is hidden, and the one
        // after no longer does.
        tile.Visible = false;
        Assert.True(ShowsTheTile());
        Assert.False(ShowsTheTile());
    }

    /// <summary>Parsed and small enough for a frame to paint, but far too many for the time that a frame may spend on it.</summary>
    [SkippableFact]
    public void AFrameLeavesWhatItHasNoTimeToPaintToTheStudioAndStillShowsIt()
    {
        const int count = 36, step = 35;
        static uint Shade(int i) => (uint)((255 - i * 5) << 16 | i * 5 << 8 | 0x40);
        const string glow = """
            <defs><radialGradient id="glow"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#08f"/></radialGradient></defs>
            """;
        // Sixty gradient circles make each picture slow to paint. The highest reaches up to about
        // 13.5 units, below the 12-unit band of plain colour that is sampled.
        var rings = string.Concat(Enumerable.Range(0, 60).Select(ring =>
            $"""<circle cx="{ring % 10 * 4 + 2}" cy="{20 + ring / 10 * 3}" r="{3 + ring % 4}" fill="url(#glow)" stroke="#fff"/>"""));
        var pictures = Enumerable.Range(0, count)
            .Select(i => Square($"""{glow}<rect width="40" height="12" fill="#{Shade(i):x6}"/>{rings}""", side: 300)).ToList();
        using var stand = Open();
        // Parsing beforehand leaves painting as the work that the frame has to wait for.
        foreach (var picture in pictures) stand.Studio.PictureOf(picture).Parse();
        var list = Blank();
        foreach (var (i, picture) in pictures.Index()) list.Sprite(picture, At(i * step, 0), Color.White);

        var pixels = stand.Renderer.Photograph(list, Width, Height);
        // The frame had to wait, yet nothing was missing from it.
        Assert.True(stand.Renderer.Ink is { IsWhole: true, WaitedMs: > 0 });
        uint ColourAt(int x) => System.Buffers.Binary.BinaryPrimitives.ReverseEndianness(pixels[20 * Width + x]) >> 8;
        // Pixel row 20 is 20 / 7.5, or about 2.7 units down, so it lies in the plain band of each
        // picture.
        Assert.All(Enumerable.Range(0, count), i => Assert.Equal(Shade(i), ColourAt(i * step + step / 2)));
    }

    [SkippableFact]
    public void PicturesPaintedInTheBackgroundShowInTheFirstFrameAndAfterALongAbsence()
    {
        using var stand = Open();
        var renderer = stand.Renderer;
        var list = Blank();
        list.Sprite(Tile, At(0, 0), Color.White);
        for (var i = 0; i < 40; i++) list.Sprite(Square($"""<circle r="{i + 5}" fill="#0f0"/>"""), At(40, 0), Color.White);
        // Only the top left pixel is looked at; the tile covers it and the circles start 40
        // further right.
        bool Shows() => renderer.Photograph(list, 8, Height)[0] == 0xff0000ff;

        Assert.True(Shows());
        Assert.True(renderer.Ink is { IsWhole: true, WaitedMs: > 0 });
        // Thirty seconds' worth of frames that do not use the pictures.
        for (var frame = 0; frame < 30 * Time.FramesPerSecond; frame++) renderer.Photograph(Blank(), 1, 1);
        Assert.True(Shows());
    }

    [SkippableFact]
    public void APictureOnASharedPageOutlastsALongAbsenceWithoutBeingPaintedAgain()
    {
        using var stand = Open();
        var renderer = stand.Renderer;
        // Too large for a frame to paint it itself, so that a frame that had to paint it again would wait.
        var plate = new Sprite("plate", Box.At(0, 0, 540, 540), () =>
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 540 540" width="540" height="540"><rect width="540" height="540" fill="#f00"/></svg>""");
        var list = Blank();
        list.Sprite(plate, At(0, 0), Color.White);

        renderer.Photograph(list, 8, Height);
        for (var frame = 0; frame < 30 * Time.FramesPerSecond; frame++) renderer.Photograph(Blank(), 1, 1);
        Assert.Equal(0xff0000ffu, renderer.Photograph(list, 8, Height)[0]);
        Assert.True(renderer.Ink is { IsWhole: true, WaitedMs: 0 });
    }

    // A big picture has a page of its own, which is given back once it is idle, but not while the scene on the screen is
    // known to show the picture; once given back, the picture is unpacked again rather than painted.
    [SkippableTheory]
    [InlineData("", "")]
    [InlineData("stage", "stage")]
    [InlineData("stage", "hub")]
    public void ABigPictureComesBackAfterALongAbsenceWithoutAWait(string billedFor, string shownMeanwhile)
    {
        using var stand = Open();
        var (renderer, playbill) = (stand.Renderer, stand.Studio.Playbill);
        var plate = Square("""<rect width="40" height="40" fill="#f00"/>""", side: 800);
        DrawList Showing(string scene, bool withPlate)
        {
            var list = new DrawList { Background = Color.Black, SceneName = scene };
            list.Begin(new Vector2(Width, Height));
            if (withPlate) list.Sprite(plate, At(0, 0), Color.White);
            return list;
        }

        // Note records what the scene draws and Close ends the recording, after which the plate is
        // painted ahead. The frames photographed during the wait leave the plate out, so it gets
        // ready without having been shown. The unbilled case skips this and first paints the plate
        // in the frame below.
        if (billedFor != "")
        {
            playbill.Note(Showing(billedFor, withPlate: true));
            playbill.Close(billedFor);
            Screen.Await(() =>
            {
                renderer.Photograph(Showing(billedFor, withPlate: false), 1, 1);
                return playbill.Readiness(billedFor) == 1;
            }, "the picture painted ahead");
        }

        renderer.Photograph(Showing(billedFor, withPlate: true), 8, Height);
        Thread.Sleep(100);
        for (var frame = 0; frame < 30 * Time.FramesPerSecond; frame++)
            renderer.Photograph(Showing(shownMeanwhile, withPlate: false), 1, 1);
        Assert.Equal(0xff0000ffu, renderer.Photograph(Showing(billedFor, withPlate: true), 8, Height)[0]);
        // No wait is allowed in any of the cases, including the one where another scene was on the
        // screen meanwhile.
        Assert.True(renderer.Ink is { IsWhole: true, WaitedMs: 0 });
    }

    [SkippableFact]
    public void APictureThatAClipHidesIsPaintedAsideAndThenShowsWithoutAWait()
    {
        using var stand = Open();
        var renderer = stand.Renderer;
        var sprite = Square("""<rect width="40" height="40" fill="#f00"/>""");
        var (hidden, shown) = (Blank(), Blank());
        // The clip covers the first 8 pixels and the sprite stands at 100, so none of it can show,
        // and the list files it under Hidden.
        hidden.PushClip(Box.At(0, 0, 8, 8));
        hidden.Sprite(sprite, At(100, 0), Color.White);
        hidden.PopClip();
        shown.Sprite(sprite, At(0, 0), Color.White);

        Assert.Equal([sprite], hidden.Hidden.ToArray().Select(each => each.Sprite));
        // At 10 ms or more a round this gives up after some three seconds, and the assertions at
        // the end then decide.
        for (var frame = 0; frame < 300 && !stand.Studio.PictureOf(sprite).IsParsed; frame++)
        {
            renderer.Photograph(hidden, 8, 8);
            Thread.Sleep(10);
        }

        // Parsing comes before painting, so the painting gets a little time as well, and one more
        // hidden frame passes before the picture is needed.
        Thread.Sleep(50);
        renderer.Photograph(hidden, 8, 8);
        Assert.Equal(0xff0000ffu, renderer.Photograph(shown, 8, Height)[0]);
        Assert.True(renderer.Ink is { IsWhole: true, WaitedMs: 0 });
    }

    [SkippableFact]
    public void WhatAPlaybillHoldsIsPaintedAheadAndItsSceneIsReadyOnlyOnceItIsIn()
    {
        using var stand = Open();
        var renderer = stand.Renderer;
        var playbill = stand.Studio.Playbill;
        // Too large for a frame to paint itself, and learned on a screen half the height of the one that shows them, at sizes
        // that fall on different levels.
        var circles = Enumerable.Range(0, 12).Select(i => Square($"""<circle r="{i + 5}" fill="#0f0"/>""", side: 800)).ToList();
        DrawList Showing(string scene, float zoom)
        {
            var list = new DrawList { Background = Color.Black, SceneName = scene };
            list.Begin(new Vector2(Width, Height) * zoom);
            foreach (var (i, circle) in circles.Index())
            {
                // Sizes run from 0.05 to 1.15, which makes pictures of 40 to 920 pixels at full
                // zoom and half that at 0.5. Places scale alike, so the layout is the same on both
                // screens.
                var size = new Vector2(0.05f + i * 0.1f) * zoom;
                list.Sprite(circle, Maths.Place(new Vector2(i * 50, 10) * zoom, 0, size), Color.White);
            }
            return list;
        }

        // Each call runs a blank frame before it asks, so waiting on this keeps the renderer
        // going.
        bool IsReady()
        {
            renderer.Photograph(Blank(), 8, Height);
            return playbill.Readiness("hub") == 1;
        }

        // Nothing is painted for a scene that is not coming, and one that is waits until its pictures are known.
        playbill.Note(Showing("hub", 0.5f));
        renderer.Photograph(Blank(), 8, Height);
        Assert.False(stand.Studio.PictureOf(circles[^1]).IsParsed);
        Assert.False(IsReady());

        playbill.Close("hub");
        Screen.Await(IsReady, "the pictures ordered ahead");
        // No bill was closed for this scene, so it does not count as ready. Complete, further
        // down, turns the same answer into 1.
        Assert.Equal(0, playbill.Readiness("elsewhere"));

        // Painted ahead, they were kept packed until this frame.
        Assert.Contains(0xff00ff00u, renderer.Photograph(Showing("hub", 1), Width, Height));
        Assert.Equal(new FrameInk(0, 0, 0), renderer.Ink);
        playbill.Complete();
        Assert.Equal(1, playbill.Readiness("elsewhere"));
    }

    [SkippableFact]
    public void ACharacterMissingFromTheSheetIsCountedAndLeftOut()
    {
        using var stand = Open();
        var renderer = stand.Renderer;
        var list = Blank();
        // The arrow is the character that the sheet lacks; the rest of the text is drawn without
        // it.
        list.Text(new Lettering("Go \u2192 there", 40, 4, Color.Black), At(0, 0), Color.White);
        renderer.Photograph(list, 8, 8);
        Assert.Equal(new FrameInk(1, 0, 0), renderer.Ink);
        // The count belongs to one frame, so a frame without the arrow is whole again.
        renderer.Photograph(Blank(), 8, 8);
        Assert.True(renderer.Ink.IsWhole);
    }

    [SkippableFact]
    public void AFrameUnderACoverDoesNotWaitForWhatItHidesAndShowsWhatLiesOnIt()
    {
        using var stand = Open();
        var renderer = stand.Renderer;
        // A picture that this stand has not painted before, so a frame that needed it would have
        // to wait.
        var hidden = Square("""<circle cx="20" cy="20" r="19" fill="#0f0"/>""");
        var list = Blank();
        list.Sprite(hidden, At(0, 0), Color.White);
        list.Patch(null, Box.At(0, 0, Width, Height), Matrix3x2.Identity, Color.Hex(0x0000ff));
        list.Patch(null, Box.At(0, 0, 10, 10), At(0, 30), Color.Hex(Red));

        var covered = renderer.Photograph(list, Width, Height);
        // In raw order 0xffff0000 is the blue cover and 0xff0000ff the red patch drawn after it.
        Assert.Equal((0xffff0000u, 0xff0000ffu), (covered[20 * Width + 20], covered[35 * Width + 5]));
        Assert.Equal(new FrameInk(0, 0, 0), renderer.Ink);

        // Without the cover the same picture has to be painted, and its green centre appears.
        list = Blank();
        list.Sprite(hidden, At(0, 0), Color.White);
        Assert.Equal(0xff00ff00u, renderer.Photograph(list, Width, Height)[20 * Width + 20]);
        Assert.True(renderer.Ink.IsWhole);
    }

    /// <summary>
    /// Shapes are given on a grid of 40 units whatever the side, so a side of 300 enlarges them 7.5
    /// times. Each call makes a new sprite, even for the same shapes.
    /// </summary>
    static Sprite Square(string shapes, int side = 40) => new("square", Box.At(0, 0, side, side), () =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40" width="{side}" height="{side}">{shapes}</svg>""");

    static Matrix3x2 At(float x, float y) => Matrix3x2.CreateTranslation(x, y);

    static DrawList Blank()
    {
        var list = new DrawList { Background = Color.Black };
        list.Begin(new Vector2(Width, Height));
        return list;
    }

    /// <summary>The colour of each pixel as 0xRRGGBB.</summary>
    Func<int, int, uint> Photograph(DrawList list)
    {
        using var stand = Open();
        var renderer = stand.Renderer;
        var pixels = renderer.Photograph(list, Width, Height);
        // Swapping the bytes turns 0xAABBGGRR into 0xRRGGBBAA, and the shift drops the alpha: blue
        // goes from 0xffff0000 through 0x0000ffff to 0x0000ff.
        return (x, y) => System.Buffers.Binary.BinaryPrimitives.ReverseEndianness(pixels[y * Width + x]) >> 8;
    }

    /// <summary>A hidden window with the game's renderer and studio, but none of its art.</summary>
    Cabinet Open()
    {
        screen.Require();
        // Assert.Fail is handed over as the callback, so a message sent to it fails the test.
        // Leaving the art unparsed keeps other pictures out of the waits measured here.
        return new Cabinet(Assert.Fail, isHidden: true, parsesArt: false);
    }
}

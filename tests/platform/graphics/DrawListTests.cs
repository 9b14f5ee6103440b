/*
 * Checks when a draw list reports that earlier commands are hidden. Cover holds the number of
 * commands that came before a plain opaque colour filling the screen, or 0 when there is none.
 * Each row of Covers draws one candidate between ordinary sprites, and the test compares Cover
 * with the command count taken just before it.
 */
namespace Zephyrun.Tests;

public class DrawListTests
{
    static readonly Vector2 Screen = new(1280, 720);
    static readonly Sprite Plate = new("plate", Box.At(0, 0, 40, 40), () => "");

    /// <summary>
    /// The near misses matter most. A box 1279 wide leaves one column bare, and the turned box of
    /// 4000 by 4000 does cover the screen but still must not count, because it is rotated.
    /// </summary>
    public static TheoryData<string, Action<DrawList>, bool> Covers => new()
    {
        { "an opaque colour over the screen", list => Solid(list, 1), true },
        { "one reaching beyond every edge", list => list.Patch(null, Box.At(-50, -50, 1400, 800), Matrix3x2.Identity, Color.Black), true },
        { "one drawn on a scaled box", list => list.Patch(null, Box.At(0, 0, 1, 1), Matrix3x2.CreateScale(Screen), Color.Black), true },
        { "a nearly opaque colour", list => Solid(list, 0.99f), false },
        { "a colour that adds light", list => list.Patch(null, Box.At(0, 0, 1280, 720), Matrix3x2.Identity, new Ink(Color.Black, IsAdditive: true)), false },
        { "a picture", list => list.Patch(Plate, Box.At(0, 0, 1280, 720), Matrix3x2.Identity, Color.White), false },
        { "a colour short of one edge", list => list.Patch(null, Box.At(0, 0, 1279, 720), Matrix3x2.Identity, Color.Black), false },
        { "a turned colour", list => list.Patch(null, Box.At(-2000, -2000, 4000, 4000), Matrix3x2.CreateRotation(0.1f), Color.Black), false },
        { "a colour inside a clip", list => Clipped(list, () => Solid(list, 1)), false },
        { "a faded group", list => Faded(list, () => Solid(list, 1)), false },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void OnlyAnOpaquePlainColourOverTheWholeScreenHidesWhatCameBefore(string what, Action<DrawList> cover, bool hides)
    {
        var list = new DrawList();
        list.Begin(Screen);
        // Something has to be drawn first: with no commands before the candidate, a real cover
        // would also give 0 and look like none.
        list.Sprite(Plate, Matrix3x2.Identity, Color.White);
        list.Sprite(Plate, Matrix3x2.Identity, Color.White);
        var before = list.Commands.Length;
        cover(list);
        list.Sprite(Plate, Matrix3x2.Identity, Color.White);

        Assert.True((list.Cover == before) == hides, what);
        Assert.True(hides || list.Cover == 0, what);
        // Begin must forget the cover, or a new frame would skip commands on the strength of the
        // last one.
        list.Begin(Screen);
        Assert.Equal(0, list.Cover);
    }

    static void Solid(DrawList list, float alpha) =>
        list.Patch(null, Box.At(0, 0, Screen.X, Screen.Y), Matrix3x2.Identity, Color.Black with { A = alpha });

    static void Clipped(DrawList list, Action draw)
    {
        // The colour's own box still fills the screen, but the clip lets just 100 by 100 of it
        // through.
        list.PushClip(Box.At(0, 0, 100, 100));
        draw();
        list.PopClip();
    }

    static void Faded(DrawList list, Action draw)
    {
        // Opacity belongs to the list and stays until changed, so it is put back for the sprite
        // that follows.
        list.Opacity = 0.5f;
        draw();
        list.Opacity = 1;
    }
}

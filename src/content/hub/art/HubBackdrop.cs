/*
 * Lays out the scenery of the hub. AddTo puts sky, comets, planet, moon, wreck, rocks and a violet
 * glow under the given root, and Dashboard, called separately, adds the bottom panel and returns
 * the console so that the caller can mount controls on it.
 */
namespace Zephyrun.Content;

/// <summary>What lies behind and beneath the hub's controls.</summary>
static class HubBackdrop
{
    static readonly Color Distant = Color.Hex(0x9c94d8);

    static readonly (float X, float Y, float Size)[] Rocks =
        [(-880, -190, 90), (-440, -230, 56), (470, -190, 76), (900, -220, 50), (420, 290, 40)];

    public static void AddTo(SceneObject root)
    {
        SpaceView.Sky(root);
        root.Emitter(new ParticleStyle(HubArt.Backdrop("comet"))
        {
            Rate = 0.3f,
            Life = 1.2f,
            Area = new Vector2(2000, 700),
            Direction = -22,
            Spread = 8,
            Speed = (600, 900),
            Size = (180, 300),
            Aligned = true,
            FadeIn = 0.3f,
        }).At(-200, 260);
        root.Image(SpaceView.Picture("planet"), Distant).Sized(820, 0).At(Anchor.Right, 130, 190);
        root.Image(HubArt.Backdrop("moon")).At(-470, 250);
        root.Image(SpaceView.Picture("wreck"), Distant).Sized(330, 0).At(Anchor.Left, 60, 310)
            .Bobbing(6, 7).Object.LocalAngle = 6;

        foreach (var (x, y, size) in Rocks)
        {
            // Spin comes from place and size, so rocks left and right of the centre turn opposite
            // ways: -880 / 90 is about -10, and 900 / 50 is 18. The second bobbing figure grows
            // with size, from 40 / 9 = 4.4 to 90 / 9 = 10.
            root.Icon(HubArt.Backdrop("rock"), size).At(x, y).Spinning(x / size).Bobbing(10, size / 9);
        }

        root.Glow(1500, Hue.Violet.Faded(0.35f)).At(0, 20);
    }

    /// <summary>Adds the dashboard along the bottom edge, and returns its raised middle.</summary>
    public static Image Dashboard(SceneObject root)
    {
        root.Image(HubArt.Backdrop("dashboard")).Sized(0, 130).FillWidth().At(Anchor.Bottom);
        return root.Image(HubArt.Backdrop("console")).Sized(900, 220).At(Anchor.Bottom);
    }
}

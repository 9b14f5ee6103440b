/*
 * Builds three health bar templates that share one construction. Floating pins the hero's and the
 * enemies' bars to the world and gives them a holder for status markers, while the boss bar is
 * laid out on the screen itself. Both ways end in Fill, which adds the healthBar component with
 * its common timing, and the caller then overrides what differs.
 */
namespace Zephyrun.Content;

/// <summary>The bars over the hero and the enemies, and the one that a boss gets at the top of the screen.</summary>
public static class HealthBars
{
    const float Rim = 3.5f;

    static readonly Color Friendly = Color.Hex(0x5df07a), Hostile = Color.Hex(0xff4d6d);

    public static Template Hero { get; } = new("HeroBar", root =>
    {
        var bar = Floating(root, Friendly, width: 116, height: 20);
        bar.figure = root.Label("", Kit.Small).At(0, 22);
        bar.decDelayTime = 0.45f;
    });

    public static Template Enemy { get; } = new("EnemyBar", root => Floating(root, Hostile, width: 96, height: 18));

    public static Template Boss { get; } = new("BossBar", root =>
    {
        root.Sized(860, 48).At(Anchor.Top, 14, -84).Sliding(y: 60);
        var frame = root.Image(Picture("boss_frame")).Fill();
        // The group is already inset, which leaves 810 by 20 of the 860 by 48 frame, so the fill
        // needs no margin of its own.
        Fill(root, frame.Group().Fill(25, 14, 25, 14), Hostile, margin: 0).decSpeedPercent = 0.15f;
        root.Icon(Picture("skull"), 88).At(Anchor.Left, -52, 4);
    });

    static Sprite Picture(string name) => Art.Sprite($"hero/bars/{name}");

    /// <summary>
    /// The holder sits 22 beyond the trough's left edge: at a width of 116 that is -58 - 22 = -80.
    /// </summary>
    static healthBar Floating(SceneObject root, Color color, float width, float height)
    {
        root.Add<WorldPin>();
        var bar = Fill(root, root.Image(Picture("trough")).Sized(width, height), color, Rim);

        // Status markers are effects, and effects are measured in world units.
        bar.statusEffectHolder = root.Stand().At(-width / 2 - 22, 0);
        return bar;
    }

    static healthBar Fill(SceneObject root, INode trough, Color color, float margin)
    {
        // Initialisers run in the order written, so the white layer is created before the coloured
        // one. Swapping them would swap their order in the trough.
        return root.Add(new healthBar
        {
            hpBarWhite = Layer(Color.White),
            hpBar = Layer(color),
            isPercentBased = true,
            decSpeedPercent = 0.9f,
            isDelayed = true,
            decDelayTime = 0.3f,
        });

        Slider Layer(Color tint)
        {
            var fill = trough.Image(Picture("fill"), tint).Fill(margin);
            return fill.Object.Add(new Slider { FillImage = fill });
        }
    }
}

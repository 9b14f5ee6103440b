/*
 * Describes the fruit that offers a perk: its skeleton and motions, its trigger circle and the
 * effects of its coming and going. Template joins these on one object, growing first and then
 * idling in a loop. FruitPerk receives skin names and one effect per rarity, in the order common,
 * rare, epic, with more sparkles or stars the rarer the fruit.
 */
using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>The perk fruit, which hangs in the air just above the point where it is made.</summary>
public static class PerkFruit
{
    static readonly Vector2 Middle = new(0, 1.5f);

    /// <summary>
    /// Whole numbers of cycles bring the bobbing and swaying back to their start when the loop
    /// closes: 3 bobs in a length of 6 take 2 each.
    /// </summary>
    static readonly Motion Idle = new Motion("idle", 6)
        .Bob("float", 8, cycles: 3).Sway("fruit", 5, cycles: 2).Breathe("fruit", 0.04f, cycles: 6)
        .Sway("leaves", 9, cycles: 4, phase: 0.2f).Spin("rays", 0.5f).Pulse("rays", 0.12f, cycles: 3);

    /// <summary>
    /// Taking the fruit swells it to 1.35 at 0.1, then shrinks it to nothing at 0.3 while it rises.
    /// </summary>
    static readonly Rig Rig = Art.Rig(
        "perks/fruit",
        Idle,
        new Motion("grow", 0.5f).Grow("float", (0, 0), (0.5f, 1, Ease.Overshoot)).Turn("fruit", (0, -50), (0.5f, 0, Ease.Out)),
        new Motion("take", 0.3f).Grow("float", (0.1f, 1.35f, Ease.Out), (0.3f, 0, Ease.In)).Move("float", (0.3f, 0, 40)));

    static readonly Clip Ripen =
        Clip.Synth("perk-fruit", "sine 300>700 .12; bell A5,E6 .4 at .1 step .08 gain .4", Loudness.Quiet);

    public static Template Template { get; } = new("FruitPerk", root =>
    {
        root.Layer = Layers.Sensor;
        var skeleton = root.Add(new Skeleton(Rig) { Order = Depth.Pickups, Unscaled = true, CrossFade = 0 });
        // The fruit starts in the common skin, which is why FruitPerk below is given only the rare
        // and epic names.
        skeleton.Play("grow").Then("idle", loops: true).SetSkins("common");
        root.Add(new CircleCollider { IsTrigger = true, Radius = 1.6f, Offset = Middle });
        root.Add(new FruitPerk
        {
            rareSkinName = "rare",
            epicSkinName = "epic",
            appearFX = new(Appear(Heal, 3), Appear(PerkParticles.RareBlue, 8), Appear(Violet, 16)),
            disappearFX = new(Vanish(Heal, 8), Vanish(PerkParticles.RareBlue, 14), Vanish(Violet, 22)),
        });
    });

    static Template Appear(Color color, float sparkles) => Effect.Of(
        "PerkFruitAppears",
        Flash(color, 8) with { Offset = Middle },
        Shockwave(color, 7) with { Offset = Middle },
        Motes(Star, Color.Lerp(color, Color.White, 0.5f), new(3.6f, 3), sparkles) with { Offset = Middle, Size = (0.5f, 1) })
        .WithSound(Ripen);

    // The choice stops the game at once, and the fruit bursts behind it.
    static Template Vanish(Color color, int stars) => Effect.Of(
        "PerkFruitVanishes",
        Shockwave(color, 9) with { Offset = Middle, Unscaled = true },
        PerkParticles.Scatter(Star, color, stars, 24, 1.3f) with { Offset = Middle, Unscaled = true });
}

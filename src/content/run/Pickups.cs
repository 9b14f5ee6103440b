/*
 * Defines the templates for what can be picked up in a run: a drop that can look like a coin or an
 * item, and a fruit that heals. Rigs, shadow, beams and the collecting effect are static pieces
 * which the two public templates hand to their coin and Fruit components. Draw order is counted
 * from Depth.Pickups, with the shadow one below, the coin and beams on it, and the item picture
 * one above.
 */
using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>What lies about after a fight: coins, items under their beams, and the healing fruit.</summary>
public static class Pickups
{
    const float CoinRadius = 0.45f;

    /// <summary>
    /// The width follows the cosine's size: 1 at the start, 0.2 at 0.45 seconds and 1 again at 0.9,
    /// so the loop has no jump and the disc never thins to nothing.
    /// </summary>
    static readonly Rig CoinRig = Art.Rig(
        "run/coin",
        new Motion("spin", 0.9f).Drive("disc", Channel.ScaleX, time => 0.2f + 0.8f * Math.Abs(float.CosPi(time / 0.9f))));

    /// <summary>
    /// On "take" the fruit swells to 1.35 and is gone by 0.32 seconds, while the halo spreads and
    /// fades until 0.4.
    /// </summary>
    static readonly Rig FruitRig = Art.Rig(
        "run/fruit",
        new Motion("appear", 0.4f).Grow(Rig.RootBone, (0, 0), (0.4f, 1, Ease.Overshoot)),
        new Motion("idle", 2).Bob("fruit", 8).Sway("fruit", 5, 1, 0.25f).Sway("leaf", 9, 2).Pulse("halo", 0.1f, 2),
        new Motion("take", 0.4f).Grow("fruit", (0.12f, 1.35f, Ease.Out), (0.32f, 0, Ease.In))
            .Grow("halo", (0.4f, 2.2f, Ease.Out)).Fade("halo", (0.4f, 0)));

    static readonly Template Shadow = new("CoinShadow", root =>
    {
        root.Add(new SpriteView(Art.Sprite("run/drops/shadow")) { Order = Depth.Pickups - 1 });
        root.Add(new coinShadow { offsetY = -0.05f });
    });

    static readonly Template Glint =
        Effect.Of("CoinGlint", Debris(Star, Gold, 2, 12) with { Life = 0.3f, Offset = new(0, 0.5f) }).WithSound(Sounds.Coin);

    static readonly Template[] Beams = [Beam(Color.White), Beam(Heal), Beam(Color.Hex(0x4da6ff))];

    /// <summary>
    /// Carries both looks: the spinning rig, and a sprite on a child which has no picture yet.
    /// Speeds of 0.8 to 1.3 make a turn last about 1.1 to 0.7 seconds.
    /// </summary>
    public static Template Coin { get; } = new("Coin", root =>
    {
        root.Layer = Layers.Drop;
        root.Add(new Body { Material = new PhysicsMaterial(0.9f, 0.35f) });
        // Raised by its own radius, so the circle's lowest point lies at the object's origin and
        // the drop rests on the floor.
        root.Add(new CircleCollider { Radius = CoinRadius, Offset = new(0, CoinRadius) });

        var picture = root.AddChild("Item", new(0, 1));
        picture.Scale = new(0.55f);
        root.Add(new coin
        {
            speed = 55,
            coinShadow = Shadow,
            itemBeams = Beams,
            collectFX = Glint,
            coinLook = root.Add(
                new Skeleton(CoinRig, "spin") { Order = Depth.Pickups, Speed = Rng.Decoration.Range(0.8f, 1.3f) }),
            itemLook = picture.Add(new SpriteView { Order = Depth.Pickups + 1 }),
        });
    });

    public static Template Fruit { get; } = new("Fruit", root =>
    {
        root.Layer = Layers.Sensor;
        root.Add(new CircleCollider { Radius = 1.8f, IsTrigger = true });
        root.Add(new Skeleton(FruitRig) { Order = Depth.Pickups }).Play("appear").Then("idle", loops: true);
        root.Add(new Fruit { isPercentageHeal = true, percent = 0.3f, takeSFX = Sounds.Fruit });
    });

    static Template Beam(Color color) => new("ItemBeam", root =>
    {
        root.Add(new SpriteView(Art.Sprite("run/drops/beam")) { Color = color, IsAdditive = true, Order = Depth.Pickups });
        root.Add(new ParticleEmitter(Motes(Star, color, new(1.2f, 2), 6) with { Offset = new(0, 1.5f) }));
    });
}

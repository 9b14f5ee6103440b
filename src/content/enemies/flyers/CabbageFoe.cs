/*
 * Builds a flying foe that folds its wings, swells and looses a salvo of radishes. Template sets
 * the foe's common fields, among them the shot and its effects, and returns a Cabbage that holds
 * the settings for its wandering. The rig has motions for resting, flying, attacking and dying,
 * and the attack's "hit" event marks the moment of the salvo.
 */
using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>A cabbage that flaps about on its outer leaves, armed with radishes.</summary>
public static class CabbageFoe
{
    /// <summary>
    /// The foe's damage is the product, 50 times 8 or 400 for a whole salvo, so a change to either
    /// number moves the total.
    /// </summary>
    const float Salvo = 0.7f, RadishDamage = 50, Radishes = 8;

    static readonly Color Green = Color.Hex(0xb8f07a);

    /// <summary>
    /// Before the salvo the wings fold to half size and the body swells to 1.15. At Salvo the drawn
    /// rockets disappear together with the "hit" event, as if they had flown off; showing them
    /// longer would double them with the real radishes. The body then shrinks to 0.82 and recovers
    /// by 1.1 s. In "death" it turns over while shrinking to nothing.
    /// </summary>
    static readonly Rig Rig = Art.Rig(
        "enemies/cabbage",
        new Motion("idle", 0.8f).Flap(18, 2).Bob("body", 4, 2, 0.4f).Sway("stalk", 14).Sway("crest", 2, 2),
        new Motion("run", 0.5f).Flap(36, 2).Bob("body", 7, 2, 0.4f).Breathe("body", 0.04f, 2).Sway("body", 7)
            .Sway("stalk", 22, 2),
        new Motion("attack", 1.15f)
            .Turn("wingFront", (0.5f, 50), (Salvo, 50), (0.8f, -45, Ease.Out), (1.15f, 0))
            .Turn("wingBack", (0.5f, -50), (Salvo, -50), (0.8f, 45, Ease.Out), (1.15f, 0))
            .Grow("wingFront", (0.3f, 0.5f), (Salvo, 0.5f), (0.8f, 1)).Grow("wingBack", (0.3f, 0.5f), (Salvo, 0.5f), (0.8f, 1))
            .Grow("body", (0.62f, 1.15f), (Salvo, 1.15f), (0.78f, 0.82f, Ease.Out), (1.1f, 1, Ease.Overshoot))
            .Show("rockets", 0, Salvo).Grow("rockets", (0, 0.5f), (0.35f, 1, Ease.Overshoot)).Tremble("body", 2.5f, 0.3f, Salvo)
            .Show("shout", 0.55f, 1).Turn("crest", (Salvo, 0), (0.8f, 16), (1.1f, 0))
            .Event("hit", Salvo),
        new Motion("death", 0.5f).Show("shout").Turn("body", (0.5f, 120)).Grow("body", (0.5f, 0, Ease.In)));

    static readonly Template Radish = Shots.Of("Radish", Art.Sprite("enemies/ordnance/radish"), new(1, 0.6f));
    static readonly Template Shreds =
        Effect.Of("CabbageShreds", Flash(Hurt, 7), Debris(FoeEffects.Leaf, Green, 5, 16) with { Gravity = 20 });
    static readonly Template Splat = FoeEffects.Splat("CabbageSplat", Green, 1.15f);
    static readonly Clip Whoosh = Clip.Synth(
        "cabbage-salvo", "sine 220>480 .06 times 3 step .03; noise 500>2600 .4 attack .08 gain .6");
    static readonly Clip Crunch = Clip.Synth("cabbage-death", "noise 2600>900 .07 times 3 step .06 drive 2; sine 240>70 .2");

    /// <summary>
    /// Rig is read directly while this property is set up, so it has to stay above. The builder
    /// starts the foe moving along the vertical.
    /// </summary>
    public static Template Template { get; } = Foe.Of("cabbage", new Physique(Rig, new(3, 3.3f)) { Flies = true }, foe =>
    {
        (foe.maxHp, foe.damage, foe.isRanged, foe.coinsFallNumber) = (2550, RadishDamage * Radishes, true, 3);
        (foe.bullet, foe.shootFX, foe.attackSFX, foe.deathFX, foe.deathSFX) = (Radish, Shreds, Whoosh, Splat, Crunch);
        (foe.fly2StartMoveTime, foe.moveDir) = (0.5f, Vector2.UnitY);
        return new Cabbage
        {
            wandering = new(Speed: 8, MoveTime: 1.1f, DelayAfterAttack: 0.9f, DetectWallsRadius: 7, RandomMovementTimes: 1),
        };
    });
}

/*
 * Builds two templates with one method: a slime and the half-sized slimelet it leaves behind. Blob
 * scales the body, rig and splat by size and passes the other numbers straight through. The large
 * one receives Half as its spawnedEnemy and the small one receives null, which ends the chain
 * after one split.
 */
namespace Zephyrun.Content;

/// <summary>A blob of spilt plant food with a seedling on top.</summary>
public static class SlimeFoe
{
    /// <summary>
    /// The body is off the ground between these two times of the one second hop: it leaves at 0.3,
    /// peaks at 0.53 and lands at 0.76. The move and stop events use the same constants, so travel
    /// can match the time in the air.
    /// </summary>
    const float TakeOff = 0.3f, Touchdown = 0.76f;

    static readonly Color Goo = Color.Hex(0x9be84c);

    static readonly Rig Rig = Art.Rig(
        "enemies/slime",
        new Motion("idle", 2).Breathe("body", 0.05f, 2).Sway("sprout", 10, 2, 0.2f).Bob("face", 2, 2, 0.4f)
            .Bob("nut", 4).Show("lids", 1.3f, 1.42f),
        new Motion("run", 1)
            .Squash(
                "body", (0.24f, 0.3f), (0.36f, -0.24f, Ease.Out), (0.55f, 0),
                (Touchdown, -0.12f), (0.83f, 0.3f, Ease.Out), (1, 0))
            .Move("body", (TakeOff, 0, 0), (0.53f, 0, 46, Ease.Out), (Touchdown, 0, 0, Ease.In))
            .Turn("body", (TakeOff, 0), (0.4f, -8), (0.7f, 6), (0.82f, 0))
            .Turn("sprout", (0.24f, -14), (0.42f, 34), (0.72f, -6), (0.86f, -32), (1, 0))
            .Scale("mouth", (0.24f, 1, 0.5f), (0.45f, 1, 1.4f), (0.85f, 1, 0.7f), (1, 1, 1))
            .Show("lids", 0.78f, 0.88f)
            .Event("move", TakeOff).Event("stop", Touchdown));

    static readonly Template Drips = Effect.Of(
        "SlimeDrips",
        new ParticleStyle(Particles.Dot)
        {
            Rate = 4,
            Life = 0.5f,
            Area = new(2, 0),
            Size = (0.2f, 0.4f),
            Growth = 0.2f,
            Color = Goo,
        });

    static readonly Clip Squelch = Clip.Synth(
        "slime-death", "sine 420>90 .2 vibrato 30 3; noise 700>250 .18 ring 3 gain .7; sine 300>700 .07 at .12 gain .5");

    /// <summary>
    /// Must stay above Template. Static initialisers run in order, so below it Half would still be
    /// null when passed on, and the slime would silently get nothing to spawn.
    /// </summary>
    static readonly Template Half = Blob("slimelet", size: 0.6f, hp: 500, damage: 40, speed: 13, coins: 1, half: null);

    public static Template Template { get; } = Blob("slime", size: 1, hp: 1550, damage: 55, speed: 11, coins: 2, Half);

    /// <summary>
    /// At size 0.6 the body is 1.8 by 1.74 instead of 3 by 2.9. Health, damage, speed and coins are
    /// not derived from size, and Drips and Squelch are shared unscaled by both blobs.
    /// </summary>
    static Template Blob(string name, float size, float hp, float damage, float speed, int coins, Template? half)
    {
        var splat = FoeEffects.Splat(name + "Splat", Goo, size);
        return Foe.Of(name, new Physique(Rig, new Vector2(3, 2.9f) * size) { RigScale = size, HurtsOnContact = true }, foe =>
        {
            (foe.maxHp, foe.damage, foe.coinsFallNumber, foe.isMelee) = (hp, damage, coins, true);
            (foe.deathFX, foe.deathSFX, foe.fly2StartMoveTime) = (splat, Squelch, 0.5f);
            return new Slime { slimeSpeed = speed, slimeIdleFX = Drips, spawnedEnemy = half };
        });
    }
}

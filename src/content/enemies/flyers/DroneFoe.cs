/*
 * Builds two flying shooters from common parts: the small drone and the heavier gunship. Hover and
 * Attack make the motions, to which each adds bones of its own, and Shooter fills in the fields
 * that both share and returns the FlyingShooter. Each template sets its own health, speed, shots
 * and sounds before it calls Shooter with its range of reload times. Static fields are set in the
 * order written, so the hovers must precede the rigs, and the rigs the templates.
 */
namespace Zephyrun.Content;

/// <summary>A security camera that has left its wall, and its big brother, which fires three shots in a fan.</summary>
public static class DroneFoe
{
    const float Shot = 0.55f;

    /// <summary>
    /// Hover makes a fresh motion at each call, which matters because calls such as Sway change the
    /// motion they are made on. With one shared motion the drone's claws and the gunship's barrels
    /// would end up in both.
    /// </summary>
    static readonly Motion DroneHover = Hover().Sway("clawFront", 12, 1, -0.2f).Sway("clawBack", 12, 1, -0.3f);
    static readonly Motion GunshipHover = Hover().Whirl("rotorBack", 12).Sway("barrels", 5);

    static readonly Rig DroneRig = Art.Rig("enemies/drone", DroneHover, Attack(DroneHover));
    static readonly Rig GunshipRig = Art.Rig("enemies/gunship", GunshipHover, Attack(GunshipHover));

    static readonly Template DroneWreck = FoeEffects.Wreck("DroneWreck", Particles.Fire, 0.9f);
    static readonly Template GunshipWreck = FoeEffects.Wreck("GunshipWreck", Color.Hex(0x5a9cf0), 1.25f);

    static readonly Clip Pew = Clip.Synth("drone-shot", "square 980>330 .13 low 2600", Loudness.Quiet);
    static readonly Clip Fizzle = Clip.Synth(
        "drone-death", "saw 620>90 .4 tremolo 26 .8 low 1800 gain .6; noise 1500>250 .25 drive 2");
    static readonly Clip Salvo = Clip.Synth("gunship-shot", "square 520>170 .1 times 3 step .035 low 1900; sine 150>60 .14");
    static readonly Clip Crash = Clip.Synth(
        "gunship-death", "saw 340>50 .6 tremolo 17 .8 low 1200 gain .6; noise 1000>130 .5 drive 3");

    public static Template Template { get; } = Foe.Of("drone", new Physique(DroneRig, new(2.6f, 3)) { Flies = true }, foe =>
    {
        (foe.maxHp, foe.damage, foe.speed, foe.bulletSpeed) = (1450, 50, 6, 22);
        (foe.attackSFX, foe.deathFX, foe.deathSFX) = (Pew, DroneWreck, Fizzle);
        return Shooter(foe, reload: (1, 1.7f));
    });

    /// <summary>
    /// Turns on the diagonal shots at 30 degrees to make the fan. Its bullets fly at 16 against the
    /// drone's 22, and it reloads more slowly.
    /// </summary>
    public static Template Gunship { get; } = Foe.Of("gunship", new Physique(GunshipRig, new(4.4f, 3.2f)) { Flies = true }, foe =>
    {
        (foe.maxHp, foe.damage, foe.speed, foe.bulletSpeed, foe.coinsFallNumber) = (2850, 55, 4.5f, 16, 4);
        (foe.isDiagonalShot, foe.diagonalAngle) = (true, 30);
        (foe.attackSFX, foe.deathFX, foe.deathSFX) = (Salvo, GunshipWreck, Crash);
        return Shooter(foe, reload: (2, 2.8f));
    });

    /// <summary>
    /// The range becomes the foe's least and greatest bullet rate, so (1, 1.7f) sets 1 and 1.7.
    /// </summary>
    static FlyingShooter Shooter(enemy foe, Interval reload)
    {
        (foe.randomMinBulletRate, foe.randomMaxBulletRate) = (reload.Min, reload.Max);
        (foe.isRanged, foe.fly2StartMoveTime, foe.shootFX) = (true, 0.5f, Shots.EnemyMuzzle);
        return new FlyingShooter { isRandomDirection = true, isAbovePlayer = true };
    }

    static Motion Hover() => new Motion("idle", 1.2f).Bob("body", 5).Sway("body", 3, 1, 0.25f).Whirl("rotor", 13)
        .Sway("tail", 8, 2).Wave("pupil", Channel.X, 2.5f);

    /// <summary>
    /// Laid over the hover, so the rotors keep turning during a shot. Charge(0.55) brings the glow
    /// to full strength by 0.33 s, lets it swell until the shot and clears it by 0.63. The body
    /// leans to -10, is kicked to 14 by the recoil and is level again at 1 s.
    /// </summary>
    static Motion Attack(Motion hover) => new Motion("attack", 1).With(hover).Charge(Shot)
        .Turn("body", (0.4f, -10), (Shot, -10), (0.64f, 14, Ease.Out), (1, 0))
        .Move("body", (Shot, 4, 0), (0.64f, -16, 6, Ease.Out), (1, 0, 0))
        .Grow("lens", (Shot, 1.18f), (0.62f, 0.85f), (0.85f, 1)).Turn("brow", (0.3f, -9), (0.7f, -9), (1, 0))
        .Tremble("lens", 1.5f, 0.2f, Shot)
        .Event("hit", Shot);
}

/*
 * Builds a crackling ball that flies, bounces off what it meets and hurts on touch. One looping
 * motion serves for everything, so the physique names it as its rest. Template sets the foe's
 * fields, makes its body elastic and returns an Eleballbot with its speed, feeler length and spark
 * effect.
 */
using static Zephyrun.Content.Particles;

namespace Zephyrun.Content;

/// <summary>A live capacitor that has shaken loose and is enjoying it.</summary>
public static class EleballbotFoe
{
    /// <summary>More than half of any room's height, so it always finds a wall and never sets off dead level.</summary>
    const float FeelerLength = 23;

    /// <summary>
    /// The two sets of arcs trade places at 0.1 s: A drops to 0.15 as B jumps to 1, with no fade
    /// between.
    /// </summary>
    static readonly Motion Crackle = new Motion("crackle", 0.2f)
        .Fade("arcsA", (0.1f, 0.15f, Ease.Step)).Fade("arcsB", (0, 0.15f), (0.1f, 1, Ease.Step));

    /// <summary>
    /// The f in 3f matters: between whole numbers -2 / 3 would be 0, and the studs would stand
    /// still.
    /// </summary>
    static readonly Rig Rig = Art.Rig(
        "enemies/eleballbot",
        new Motion("animation", 1.2f).With(Crackle).Spin("studs", -2 / 3f).Sway("body", 9).Pulse("face", 0.06f, 4)
            .Tremble("face", 1));

    static readonly Template Zap = Effect.Of("EleballbotZap", Flash(Color.White, 9), Shockwave(Hurt, 6), Sparks(Hurt, 14, 36))
        .WithSound(Clip.Synth("eleballbot-zap", "saw 120 .22 tremolo 60 .9 drive 4 low 3500; noise 5000>2000 .15 gain .6"));

    static readonly Template Wreck = FoeEffects.Wreck("EleballbotWreck", Gold);
    static readonly Clip Short = Clip.Synth(
        "eleballbot-death", "square 1400>60 .4 tremolo 45 .9 low 3000 gain .6; noise 3500>300 .3 drive 2");

    static readonly Physique Ball = new(Rig, new(3)) { Flies = true, HurtsOnContact = true, Rest = "animation" };

    public static Template Template { get; } = Foe.Of("eleballbot", Ball, foe =>
    {
        (foe.maxHp, foe.damage, foe.isMelee, foe.deathFX, foe.deathSFX) = (2000, 65, true, Wreck, Short);
        // Without an elastic material the ball would lose its bounce when it hits a wall.
        foe.Bulk().Material = PhysicsMaterial.Elastic;
        return new Eleballbot
        {
            eleballbotSpeed = 9,
            boss5CheckWallRadius = FeelerLength,
            eleballbotFX = Zap,
            eleballbotFXPosition = foe.OnBone("fx"),
        };
    });
}

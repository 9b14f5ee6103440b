/*
 * Synthesises the hero's effects from short text recipes as the class is initialised, and hands
 * them to a SoundWorkshop on the hero. The clips are static, so heroes that pass through AddTo
 * share the same ones. Shots and footsteps come from two helpers that vary a common recipe, while
 * the other recipes are written out. The music and the hurt sound are taken from Music and Sounds.
 */
namespace Zephyrun.Content;

/// <summary>The stage's music and the hero's own effects.</summary>
public static class HeroSounds
{
    /// <summary>Five shots of one gun, on the notes of the battle music's scale.</summary>
    public static readonly Clip[] Shots =
        [Shot(1, "D6>D4"), Shot(2, "C6>C4"), Shot(3, "F6>F4"), Shot(4, "A5>A3"), Shot(5, "E6>E4")];

    /// <summary>
    /// The variants differ in thud and scuff; the number goes only into the clip's name, as in
    /// "footstep-2".
    /// </summary>
    public static readonly Clip[] Footsteps =
        [Footstep(1, "190>95", 900), Footstep(2, "165>85", 1150), Footstep(3, "205>100", 750), Footstep(4, "175>90", 1300)];

    public static readonly Clip Jump = Clip.Synth("jump",
        "tri 230>560 .17 low 1800; noise 700>1800 .14 attack .02 gain .3", Loudness.Quiet);

    public static readonly Clip Landing = Clip.Synth("landing",
        "sine 170>60 .14; noise 650>260 .11 gain .6; bell 310 .08 gain .12", Loudness.Quiet);

    public static readonly Clip Dash = Clip.Synth("dash",
        "noise 600>2800>1000 .28 attack .05 ring 1.6; saw 150>420 .2 attack .02 low 900 gain .35");

    public static readonly Clip Death = Clip.Synth("death",
        "square 620>70 1.1 hold .25 vibrato 11 1.2 low 2200>300; noise 1200>120 .6 gain .8; sine 140>40 .5", Loudness.Loud);

    public static readonly Clip PortalIn = Clip.Synth("portal-in",
        "sine 180>1500 .75 attack .2 hold .2 vibrato 14 1 echo .11 .35; noise 400>4000 .75 attack .4 ring 3 gain .5");

    public static readonly Clip PortalOut = Clip.Synth("portal-out",
        "sine 1400>220 .55 attack .04 hold .15 vibrato 14 1; noise 3500>400 .5 attack .05 ring 3 gain .5;"
        + "bell D5+A5 .5 at .36 fm 2 .6 gain .4 echo .12 .3");

    /// <summary>Gives the hero its effect source and, after it, the stage's sound front end.</summary>
    public static SoundWorkshop AddTo(SceneObject hero)
    {
        hero.Add(new AudioSource());
        // The initialiser is evaluated before Add is called, so the component reaches the hero
        // with its clips and settings filled in.
        return hero.Add(new SoundWorkshop
        {
            peaceful_bgm = Music.Peaceful,
            battle1_bgm = Music.Battle,
            timeToFadeBGM = 1.2f,
            maxValume = Music.Volume,
            shoots = Shots,
            footSteps = Footsteps,
            jump = Jump,
            landing = Landing,
            dash = Dash,
            hurt = Sounds.Hurt,
            death = Death,
            portalIn = PortalIn,
            portalOut = PortalOut,
        });
    }

    /// <summary>
    /// The glide drives the first two layers and the third stays fixed: "D6&gt;D4" gives "tri
    /// D6&gt;D4 .12; square D6&gt;D4 .07 low 2600&gt;700 gain .35; sine 200&gt;90 .06 gain .6".
    /// </summary>
    static Clip Shot(int number, string glide) => Clip.Synth($"shot-{number}",
        $"tri {glide} .12; square {glide} .07 low 2600>700 gain .35; sine 200>90 .06 gain .6", Loudness.Quiet);

    static Clip Footstep(int number, string thud, int scuff) =>
        Clip.Synth($"footstep-{number}", $"sine {thud} .06; noise {scuff} .05 ring 1.5 gain .5", Loudness.Faint);
}

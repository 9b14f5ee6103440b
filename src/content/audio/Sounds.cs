/*
 * Holds effects that are synthesised once, as the class is initialised, and then reused as static
 * clips; HeroSounds, for one, takes Hurt from here. The longer fanfares are built from several
 * layers whose "at" and "step" values are matched, so that chords, bass and bells meet on the same
 * beats.
 */
namespace Zephyrun.Content;

/// <summary>Effects that several parts of the game share. A creature or window keeps its own clips beside its template.</summary>
public static class Sounds
{
    public static readonly Clip Click = Clip.Synth("click",
        "sine 620>880 .06; tri 1760 .025 gain .2; sine 220>160 .04 gain .5", Loudness.Quiet);

    public static readonly Clip Refused = Clip.Synth("refused", "square D4,A3 .14 step .1 hold .04 low 900", Loudness.Quiet);

    public static readonly Clip Coin = Clip.Synth("coin",
        "sine A5 .07; bell D6 .24 at .05 fm 2 .7; sine D7 .1 at .05 gain .1", Loudness.Quiet);

    public static readonly Clip Fruit = Clip.Synth("fruit",
        "noise 1300>700 .06 gain .5; sine 260>560 .1; sine D5,F#5,A5,D6 .35 at .08 step .055 gain .6 echo .12 .25");

    public static readonly Clip PerkPick = Clip.Synth("perk-pick",
        "bell A4,D5,E5,A5 .6 step .05 fm 2 1 echo .14 .3; tri D4+A4 .6 attack .03 gain .4;"
        + "noise 1500>6000 .4 attack .15 gain .12");

    public static readonly Clip Hurt = Clip.Synth("hurt",
        "square 420>130 .2 low 2200>500 vibrato 34 2; sine 170>55 .18 gain 1.2; noise 1100>400 .1 gain .7");

    /// <summary>
    /// The four notes start at 0, .09, .18 and .27, and the chord at .36 takes the next beat (4 ×
    /// .09).
    /// </summary>
    public static readonly Clip LevelUp = Clip.Synth("level-up",
        "square C5,F5,G5,A5 .2 step .09 low 2400; tri F4+A4+C5+F5+C6 1 at .36 hold .15 gain .45 vibrato 5.5 .08;"
        + "bell C6,F6,A6,C7 .5 at .4 step .06 gain .25 echo .15 .4", Loudness.Loud);

    /// <summary>
    /// The two chords start at .62 and .94, and the final one at 1.26, which is .62 + 2 × .32. The
    /// bass has the same start and step, so its third note lands with that final chord.
    /// </summary>
    public static readonly Clip Victory = Clip.Synth("victory",
        "saw A4,D5,E5,F#5 .24 step .14 hold .06 low 2600; saw G4+B4+G5,A4+C#5+A5 .4 at .62 step .32 hold .16 low 2400 gain .55;"
        + "saw D4+A4+F#5+D6 1.7 at 1.26 hold .4 low 3000>900 gain .5 vibrato 5.5 .1; tri G2,A2,D2 .9 at .62 step .32 gain 1.2;"
        + "noise 5000 1.3 at 1.26 gain .15; bell D6,F#6,A6,D7 .7 at 1.3 step .09 gain .25 echo .18 .4", Loudness.Loud);

    /// <summary>
    /// The bass notes start at 0, .5 and 1, so the low D2 arrives together with the closing chord
    /// at 1.
    /// </summary>
    public static readonly Clip Defeat = Clip.Synth("defeat",
        "tri A4,F4,E4 .5 step .32 hold .12 low 1500;"
        + "tri D3+A3+D4+F4 1.9 at 1 attack .03 hold .3 gain .45 vibrato 4.5 .12 low 1200;"
        + "sine Bb2,A2,D2 1 step .5 gain .8");

    public static readonly Clip PortalOpen = Clip.Synth("portal-open",
        "sine D3>D4 .9 attack .25 vibrato 9 .4; noise 300>2600 .9 attack .4 ring 3 gain .4;"
        + "bell D5,A5,D6,E6,A6 .7 at .25 step .07 fm 2 .6 gain .4 echo .17 .4");

    public static readonly Clip Explosion = Clip.Synth("explosion",
        "noise 900>70 .8 drive 2 low 3500>300; sine 130>36 .5 drive 1.5; noise 2500>900 .09 gain .5", Loudness.Loud);
}

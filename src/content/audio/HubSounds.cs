/*
 * Synthesises the hub's effects once, as static clips, and wires them to a MainhubSound with
 * AddTo. The three chest sounds share the opening in Lid and differ in what follows it. In a
 * recipe, semicolons part the layers, "at" delays a layer and "step" spaces its comma-separated
 * notes, so a change to one layer's timing can pull it away from the others.
 */
namespace Zephyrun.Content;

/// <summary>The hub's effects, tuned to the F major of its music.</summary>
public static class HubSounds
{
    /// <summary>A latch springs and a lid creaks up.</summary>
    const string Lid =
        "tri 330>200 .06; noise 1800 .04 gain .5; saw 110>190 .22 at .07 attack .04 low 900 ring 4 tremolo 38 .8 gain .4";

    /// <summary>
    /// The four rising notes start at 0, .08, .16 and .24, so the chord at .32 falls where a fifth
    /// would. Change the step or the number of notes and both layers marked "at .32" have to move
    /// too.
    /// </summary>
    public static readonly Clip StartGame = Clip.Synth("start-game",
        "saw C4,F4,G4,A4 .2 step .08 low 2200; saw F3+C4+A4+C5 1 at .32 hold .1 low 2800>600 gain .5;"
        + "noise 200>3000 1.2 attack .5 ring 1.5 gain .5; sine 120>50 .4 at .32", Loudness.Loud);

    public static readonly Clip OpenInventory = Clip.Synth("open-inventory",
        "noise 900>2400 .16 attack .04 ring 2 tremolo 55 .8 gain .6; tri F4,C5 .16 at .1 step .06");

    public static readonly Clip OpenTalents = Clip.Synth("open-talents",
        "sine F5,A5,C6,E6 .45 step .045 echo .13 .3; tri F4 .4 attack .05 gain .5");

    public static readonly Clip OpenShop = Clip.Synth("open-shop", "bell C6,A5 .7 step .13 fm 3 .7; sine F4 .3 gain .3");

    /// <summary>
    /// Lid has no semicolon at its end, so the text joined to it must begin with one, or its first
    /// layer would run into the creak. The chords start at .24, .37 and .50, just ahead of the
    /// bells at .52.
    /// </summary>
    public static readonly Clip OpenWorldChest = Clip.Synth("open-world-chest",
        Lid + "; tri F4+A4,G4+Bb4,A4+C5+F5 .6 at .24 step .13 gain .6; bell F6,C6,A6 .5 at .52 gain .25 echo .14 .35");

    public static readonly Clip OpenNormalChest = Clip.Synth("open-normal-chest",
        Lid + "; bell F5,A5,C6 .6 at .26 step .08 fm 2 .8 gain .7 echo .14 .3");

    /// <summary>
    /// Seven bells climb from .24 to .60 (.24 + 6 × .06), over a chord and a hiss that both enter
    /// at .3.
    /// </summary>
    public static readonly Clip OpenEpicChest = Clip.Synth("open-epic-chest",
        Lid + "; bell F4,C5,F5,G5,A5,C6,F6 .8 at .24 step .06 fm 2 .9 gain .6 echo .16 .4; sine 130>50 .4 at .24;"
        + "saw F3+C4+A4+G5 1.6 at .3 attack .3 low 700>2600>700 gain .3; noise 5500 1.2 at .3 attack .3 gain .08", Loudness.Loud);

    public static readonly Clip BuyGold = Clip.Synth("buy-gold",
        "bell C6,F6,D6,A6,F6,G6,C7 .18 step .045 fm 2.4 .7; noise 4000 .04 times 6 step .05 gain .2; sine 200>110 .12 gain .8");

    public static readonly Clip UpgradeTalent = Clip.Synth("upgrade-talent",
        "sine F4>F5 .35 attack .15 vibrato 12 .3 gain .6; bell F5+C6,A5+F6 .8 at .22 step .11 fm 2 .7 gain .6 echo .16 .35");

    public static readonly Clip EquipItem = Clip.Synth("equip-item",
        "noise 1200>2600 .08 attack .03 gain .4; sine 210>110 .1 at .07; bell C5,F5 .2 at .07 step .05 fm 1.4 1.5 gain .6");

    public static readonly Clip UnequipItem = Clip.Synth("unequip-item",
        "bell F5,C5 .14 step .05 fm 1.4 1.2; noise 2200>800 .17 at .04 attack .03 gain .45", Loudness.Quiet);

    public static readonly Clip UpgradeItem = Clip.Synth("upgrade-item",
        "bell 700 .22 fm 1.41 2.2; sine 200>100 .09; tri A5,C6,F6 .3 at .09 step .055 gain .5 echo .11 .25");

    /// <summary>
    /// The rising tone and noise lead up to .45, where the low thump and the bell chord enter
    /// together; move these two as a pair.
    /// </summary>
    public static readonly Clip MergeItem = Clip.Synth("merge-item",
        "sine C4>F5+C6>F5 .5 attack .35 hold .08 tremolo 20 .5 gain .45; noise 400>3500 .5 attack .4 ring 2 gain .4;"
        + "sine 160>55 .3 at .45; bell F4+C5+F5+A5 1.1 at .45 fm 2 1.2 gain .4 echo .15 .35", Loudness.Loud);

    /// <summary>Gives the object an effect source, the looping music source and the hub's sound front end.</summary>
    public static MainhubSound AddTo(SceneObject owner)
    {
        owner.Add(new AudioSource());
        // The nested Add runs while the initialiser is evaluated, so the owner receives the effect
        // source, then the looping music source, and last the front end. The field named sound
        // holds the music source, not the one for effects.
        return owner.Add(new MainhubSound
        {
            sound = owner.Add(new AudioSource { Loops = true, Volume = Music.Volume }),
            musicBG = Music.Hub,
            startGame = StartGame,
            openInventory = OpenInventory,
            openTalents = OpenTalents,
            openShop = OpenShop,
            openWorldRewardChest = OpenWorldChest,
            openNormalRewardChest = OpenNormalChest,
            openEpicRewardChest = OpenEpicChest,
            buyGold = BuyGold,
            upgradeTalent = UpgradeTalent,
            equipItem = EquipItem,
            unequipItem = UnequipItem,
            upgradeItem = UpgradeItem,
            mergeItem = MergeItem,
        });
    }
}

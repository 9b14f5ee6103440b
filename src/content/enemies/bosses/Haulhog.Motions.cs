/*
 * Defines the skeleton and the ten motions of the first boss. Each motion is a chain of calls that
 * lay swings, timed keys and named events over the bones; a key starts with its time in seconds.
 * Alive supplies the breathing that most of them start from, Slump the collapsed pose that stun
 * and defeat share, and Rear the rise on the hind legs in intro and gloat. The rules choose a
 * motion by its name and the foe answers its events by theirs, so a renamed string has to change
 * in both places.
 */
namespace Zephyrun.Content;

public static partial class Haulhog
{
    static class Motions
    {
        public static Rig Rig { get; } = Art.Rig("bosses/haulhog",
            Idle(), Intro(), Run(), Prep(), Charge(), Stuck(), Stun(), Shot(), Gloat(), Defeat());

        /// <summary>
        /// The last number of each swing counts its cycles within the motion. Tail and furnace use
        /// whole multiples of breaths, so they end where they began and the motion can loop without
        /// a jump. A longer motion asks for more breaths to keep the pace: intro has 2 in 2.2
        /// seconds, or 1.1 seconds each.
        /// </summary>
        static Motion Alive(string name, float seconds, int breaths = 1) => new Motion(name, seconds)
            .Sway("tail", 14, 2 * breaths).Sway("mane", 2.5f, breaths, 0.3f).Wave("furnace", Channel.Opacity, 0.2f, 3 * breaths);

        static Motion Idle() => Alive("idle", 1.6f)
            .Bob("body", 4).Sway("head", 2.5f, 1, 0.2f).Sway("ear", 7, 1, 0.4f).Pulse("snout", 0.05f, 4)
            .Bob("mortar", 3, 1, 0.8f);

        /// <summary>
        /// The body waits 30 below its place until 0.45, while the eye flickers on, and then
        /// springs up. Rear drops at 1.6 and lands 0.14 later, which is why "stamp" sits at 1.74:
        /// move one and the other has to follow.
        /// </summary>
        static Motion Intro() => Alive("intro", 2.2f, 2)
            .Move("body", (0, 0, -30), (0.45f, 0, -30), (0.75f, 0, 0, Ease.Overshoot))
            .Fade("eye", (0, 0), (0.3f, 0), (0.36f, 1), (0.42f, 0.2f), (0.5f, 1))
            .Rear(0.7f, 1.05f, 1.6f)
            .Turn("head", (0, -14), (0.6f, -14), (1.05f, 16), (1.55f, 16), (1.75f, -10), (2.2f, 0))
            .Turn("jaw", (0.9f, 0), (1.05f, -30), (1.55f, -26), (1.7f, 0))
            .Tremble("head", 3, 1, 1.6f)
            .Event("roar", 0.9f).Event("stamp", 1.74f);

        /// <summary>
        /// The hind pair is named in the opposite order to the fore pair, so diagonal legs swing
        /// together. The steps sound a quarter of a second apart, half of the lap, and the body
        /// bobs twice to match.
        /// </summary>
        static Motion Run() => Alive("run", 0.5f)
            .Stride("foreNear", "foreFar", 24, 14).Stride("hindFar", "hindNear", 24, 14)
            .Bob("body", 5, 2).Sway("head", 3, 2, 0.3f).Sway("ear", 12, 2, 0.5f).Sway("mortar", 4, 2, 0.6f)
            .Event("step", 0.12f, 0.37f);

        /// <summary>
        /// The near foreleg scrapes twice, ending at 0.3 and 0.63, with a snort just before each
        /// end. The body is drawn back furthest at 1.05, the last moment, so the charge starts from
        /// the full wind-up.
        /// </summary>
        static Motion Prep() => Alive("prep", 1.05f, 2)
            .Move("body", (0.25f, -14, -6), (0.85f, -22, -12), (1.05f, -34, -16))
            .Turn("body", (0.25f, -4)).Turn("head", (0.12f, 8), (0.3f, -15)).Turn("ear", (0.3f, 30)).Turn("brow", (0.3f, -8))
            .Turn("foreNear", (0.15f, 34), (0.3f, -36, Ease.In), (0.48f, 34), (0.63f, -36, Ease.In), (0.85f, 16))
            .Grow("eye", (0.3f, 1.5f)).Scale("mane", (0.4f, 1, 1.25f))
            .Show("flame", 0.3f).Grow("flame", (0, 0.2f), (0.9f, 0.6f), (1.05f, 1)).Pulse("flame", 0.15f, 12)
            .Tremble("body", 3, 0.3f)
            .Event("rev", 0).Event("snort", 0.28f, 0.61f);

        static Motion Charge() => Alive("charge", 0.28f)
            .Sway("foreNear", 44).Sway("foreFar", 44, 1, 0.12f).Sway("hindNear", -44).Sway("hindFar", -44, 1, 0.12f)
            .Bob("root", 6).Move("root", (0, 0, 6)).Turn("body", (0, -4)).Sway("body", 2).Turn("head", (0, -13))
            .Turn("ear", (0, 34)).Turn("mortar", (0, 12)).Turn("mane", (0, 12)).Turn("tail", (0, 40)).Grow("eye", (0, 1.5f))
            .Show("flame").Pulse("flame", 0.2f, 3)
            .Event("step", 0.1f);

        /// <summary>
        /// The crash sounds on the first frame, as the snout hits. The body is thrown up and back,
        /// lands at about 0.3, and has sunk to -24 by the end, close to the -26 at which Slump
        /// holds it, so the change to "stun" hardly shows.
        /// </summary>
        static Motion Stuck() => new Motion("stuck", 0.85f)
            .Scale("body", (0.05f, 0.86f, 1.1f), (0.25f, 1, 1, Ease.Overshoot))
            .Move("body", (0.06f, 34, 40), (0.3f, 0, 0, Ease.In), (0.55f, -12, 0), (0.85f, 0, -24))
            .Turn("body", (0.08f, -16), (0.32f, 0, Ease.In))
            .Move("hindNear", (0.08f, 30, 44), (0.3f, 0, 0, Ease.In)).Move("hindFar", (0.08f, 30, 40), (0.32f, 0, 0, Ease.In))
            .Turn("mortar", (0.08f, -26), (0.24f, 16), (0.4f, -9), (0.6f, 4), (0.85f, 0)).Turn("tail", (0.1f, -60), (0.5f, 20))
            .Turn("ear", (0.08f, -50), (0.5f, 20)).Tremble("head", 5, 0.3f, 0.7f).Show("dazed")
            .Event("crash", 0);

        /// <summary>
        /// Nearly all the keys stand at time 0, so the pose is there from the first frame and the
        /// callers add their movement on top. It starts from a bare Motion because Alive would keep
        /// the furnace glowing and the tail wagging.
        /// </summary>
        static Motion Slump(string name, float seconds) => new Motion(name, seconds)
            .Move("body", (0, 0, -26)).Turn("head", (0, -7)).Turn("jaw", (0, -16)).Turn("ear", (0, 62)).Turn("tail", (0, 60))
            .Turn("foreNear", (0, 26)).Turn("foreFar", (0, 32)).Turn("hindNear", (0, -24)).Turn("hindFar", (0, -20))
            .Move("root", (0, 0, -8)).Scale("mane", (0, 1, 0.7f)).Fade("furnace", (0, 0.15f)).Fade("brow", (0, 0)).Show("dazed");

        static Motion Stun() =>
            Slump("stun", 1).Spin("dazed", 2).Sway("head", 5).Sway("mortar", 7, 1, 0.3f).Event("dizzy", 0.05f);

        static Motion Defeat() =>
            Slump("defeat", Downfall.Seconds).Spin("dazed", 4).Sway("mortar", 14, 5).Turn("head", (0.4f, 22));

        /// <summary>
        /// As long as boss1BulletsLaunchRateTime in the rules, 0.42 seconds, so one lap goes with
        /// one shell. The mortar is squeezed until 0.14 and has sprung out by 0.2; "attack" falls
        /// between the two, at 0.17.
        /// </summary>
        static Motion Shot() => Alive("shot", 0.42f)
            .Squash("mortar", (0.14f, 0.3f), (0.2f, -0.22f, Ease.Out), (0.42f, 0))
            .Move("body", (0.16f, 0, 4), (0.23f, 0, -16, Ease.Out), (0.42f, 0, 0))
            .Turn("head", (0, 12), (0.23f, 18), (0.42f, 12)).Turn("jaw", (0.14f, 0), (0.22f, -18), (0.42f, 0))
            .Fade("muzzleGlow", (0.16f, 1), (0.34f, 0))
            .Event("attack", 0.17f);

        static Motion Gloat() =>
            Alive("gloat", 1.6f, 3).Rear(0, 0.4f, 1.1f).Turn("jaw", (0.4f, -28), (1.3f, 0)).Event("roar", 0.2f);
    }

    /// <summary>Rises on its hind legs, paws the air, and comes down hard.</summary>
    static Motion Rear(this Motion motion, float start, float top, float drop)
    {
        // The fall takes 0.14 seconds whatever the caller's times. The body needs another 0.25 to
        // settle, so a motion has to last at least 0.39 beyond drop: gloat drops at 1.1 and is
        // still at 1.49, within its 1.6.
        var landing = drop + 0.14f;
        // The far leg is lifted higher, which keeps it visible behind the near one. Halfway
        // between top and drop both legs swing down to 10 degrees and then up to 50, and that is
        // the pawing. The calls change the motion in place, so their result can be ignored here.
        foreach (var (leg, lift) in (ReadOnlySpan<(string, float)>)[("foreNear", 52), ("foreFar", 72)])
        {
            motion.Move(leg, (start, 0, 0), (top, -10, lift), (drop, -10, lift), (landing, 0, 0, Ease.In))
                .Turn(leg, (start, 0), (top, lift), ((top + drop) / 2, 10), (drop, 50), (landing, 0));
        }

        return motion.Turn("body", (start, 0), (top, 22), (drop, 24), (landing, -4, Ease.In), (landing + 0.25f, 0));
    }
}

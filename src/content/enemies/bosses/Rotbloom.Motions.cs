/*
 * Describes how the boss moves, as seven named motions gathered into one rig, which the boss's
 * Physique takes up. Six of them start from Rooted, which keeps leaves and heart alive beneath the
 * gesture; Defeat starts bare. Times are in seconds from the start of a motion. The events set
 * here are what the template's cues answer to by name, so renaming one means renaming it there
 * too.
 */
namespace Zephyrun.Content;

public static partial class Rotbloom
{
    static class Motions
    {
        public static Rig Rig { get; } = Art.Rig("bosses/rotbloom",
            Asleep(), GetUp(), Idle(), Flies(), Rain(), Fists(), Defeat());

        static Motion Rooted(string name, float seconds)
        {
            // A whole number of breaths, about one for each two seconds: 2.6 s gives 1.3 and so 1,
            // 3.2 s gives 1.6 and so 2. A motion of one second or less would round to 0 and lose
            // the swaying and the heartbeat.
            var breaths = (int)MathF.Round(seconds / 2);
            return new Motion(name, seconds).Sway("leafBack", 5, breaths).Sway("leafFront", -5, breaths, 0.2f)
                .Pulse("heart", 0.14f, 2 * breaths);
        }

        /// <summary>
        /// The giant is hidden from the first moment and the bud stands in for it. The bubble ends
        /// at the 0.3 it began with, so the motion can repeat without a jump.
        /// </summary>
        static Motion Asleep() => Rooted("idle_start", 2.4f)
            .Fade("giant", (0, 0)).Show("bud").Breathe("bud", 0.045f).Sway("tip", 7, 1, 0.2f)
            .Grow("bubble", (0, 0.3f), (1.2f, 1.2f), (2.4f, 0.3f))
            .Event("snore", 0.2f);

        static Motion GetUp()
        {
            const float Burst = 0.6f, Bloom = 1.35f, End = 2.6f;
            // Bud and giant change places at Burst in a single step, with no blend between them.
            // The giant waits there squashed to 0.6 by 0.3, then springs up, while petals, lids
            // and maw stay shut until Bloom, the moment of the roar. By End the giant's parts are
            // back at 0 or 1, ready for "idle" to follow.
            return Rooted("getup", End)
                .Show("bud", 0, Burst).Fade("bubble", (0, 0)).Tremble("bud", 6)
                .Grow("bud", (0.25f, 0.88f), (Burst, 1.3f, Ease.In))
                .Fade("giant", (0, 0), (Burst, 1, Ease.Step))
                .Scale("giant", (0, 0.6f, 0.3f), (Burst, 0.6f, 0.3f), (1.1f, 1, 1, Ease.Overshoot))
                .Grow("petals", (0, 0.4f), (Bloom, 0.4f), (1.6f, 1.2f, Ease.Overshoot), (2.2f, 1.15f), (End, 1))
                .Turn("petals", (0, -60), (Bloom, -60), (1.7f, 0, Ease.Out))
                .Turn("head", (0, -24), (1.2f, -24), (1.5f, 14), (2.2f, 10), (End, 0)).Show("lids", 0, Bloom)
                .Tremble("head", 3, 1.45f, 2.2f)
                .Scale("maw", (0, 1, 0.3f), (Bloom, 1, 0.3f), (1.5f, 1, 1.4f), (2.2f, 1, 1.3f), (End, 1, 1))
                .Turn("armNear", (0, 40), (1.1f, 30), (1.5f, -75), (2.2f, -70), (End, 0))
                .Turn("handNear", (1.1f, 0), (1.55f, -60), (2.2f, -60), (End, 0))
                .Turn("armFar", (0, -30), (1.1f, -20), (1.5f, 26), (2.2f, 22), (End, 0))
                .Turn("handFar", (1.1f, 0), (1.5f, -26), (2.2f, -22), (End, 0))
                .Event("burst", Burst).Event("roar", Bloom);
        }

        static Motion Idle() => Rooted("idle", 2)
            .Breathe("giant", 0.015f).Sway("giant", 1.5f).Sway("head", 3, 1, 0.2f).Sway("petals", 4, 1, 0.4f)
            .Pulse("petals", 0.03f)
            .Sway("armNear", 4, 1, 0.1f).Sway("handNear", 6, 1, 0.3f).Sway("armFar", -2).Wave("maw", Channel.ScaleY, 0.12f)
            .Show("lids", 0.7f, 0.82f);

        /// <summary>Rears back with its cheeks full, and belches three times.</summary>
        static Motion Flies()
        {
            // One list times the gestures, the sounds and the "attack" events together. Each belch
            // has keys from 0.7 s before its moment to 0.5 s after, here from 0.1 to 3.1 within
            // 3.2 s. A belch set earlier than 0.7 would get keys before zero.
            float[] belches = [0.8f, 1.7f, 2.6f];
            var motion = Rooted("cast_fly", 3.2f).Event("attack", belches).Event("belch", belches).Event("gurgle", 0.05f);
            foreach (var at in belches)
            {
                motion.Turn("giant", (at - 0.7f, 0), (at - 0.12f, 7), (at, -10, Ease.In), (at + 0.5f, 0))
                    .Turn("head", (at - 0.7f, 0), (at - 0.12f, 16), (at, -4, Ease.In), (at + 0.5f, 0))
                    .Squash("head", (at - 0.7f, 0), (at - 0.1f, 0.16f), (at + 0.04f, -0.08f), (at + 0.3f, 0))
                    .Scale("maw", (at - 0.7f, 1, 1), (at - 0.1f, 0.6f, 0.25f), (at, 1, 1.5f), (at + 0.4f, 1, 1))
                    .Grow("petals", (at - 0.7f, 1), (at - 0.1f, 0.75f), (at + 0.06f, 1.15f), (at + 0.4f, 1))
                    .Turn("armNear", (at - 0.7f, 0), (at - 0.1f, 22), (at + 0.1f, -14), (at + 0.5f, 0));
            }

            return motion;
        }

        /// <summary>Hoists the sprinkler and shakes it at the ceiling.</summary>
        static Motion Rain()
        {
            // The sprinkler is held up from Up to Down. The fountain starts with "spray" at 0.75
            // and emits for 2.4 s, so it stops at 3.15, shortly before the arm comes down.
            // "attack" follows the spray by 0.3 s.
            const float Up = 0.75f, Down = 3.3f, End = 3.9f;
            return Rooted("cast_rain", End)
                .Turn("armFar", (0.3f, -18), (Up, 58, Ease.Overshoot), (Down, 58), (End, 0))
                .Turn("handFar", (0.3f, 8), (Up, -46), (Down, -46), (End, 0)).Sway("handFar", 4, 9)
                .Turn("rose", (0.3f, 0), (Up, 40), (Down, 40), (End, 0)).Pulse("rose", 0.12f, 18)
                .Turn("head", (0.3f, -8), (Up, 24), (Down, 24), (End, 0)).Sway("petals", 12, 6)
                .Wave("maw", Channel.ScaleY, 0.25f, 12)
                .Squash("giant", (0.3f, 0.06f), (Up, -0.04f), (Down, -0.04f), (End, 0)).Sway("armNear", 10, 4)
                .Show("lids", Up, Down)
                .Event("creak", 0).Event("spray", Up).Event("attack", Up + 0.3f);
        }

        /// <summary>Swings its fist overhead and drives it into the soil, where it keeps digging.</summary>
        static Motion Fists()
        {
            const float Top = 0.6f, Slam = 0.85f, Out = 3.5f, End = 4;
            // The arm goes round a full circle instead of swinging back: -145 to -288 in the last
            // 0.12 s before the slam, then on to -360. That looks the same as 0, so the step to 0
            // just before the end can't be seen, and spares the next motion from unwinding a whole
            // turn.
            return Rooted("cast_fist", End)
                .Turn("armNear", (Top, -135), (Slam - 0.12f, -145), (Slam, -288, Ease.In), (Out, -288),
                    (End - 0.02f, -360), (End - 0.01f, 0, Ease.Step))
                .Turn("handNear", (Top, -30), (Slam, -50), (Out, -50), (End, 0))
                .Grow("handNear", (Top, 1.35f), (Out, 1.35f), (End, 1))
                .Move("armNear", (Top, 0, 10), (Slam, 46, 4), (Out, 46, 4), (End, 0, 0))
                .Turn("giant", (Top, 9), (Slam, -11, Ease.In), (Out, -9), (End, 0))
                .Squash("giant", (Top, -0.06f), (Slam + 0.05f, 0.12f), (1.2f, 0.05f), (Out, 0.05f), (End, 0))
                .Turn("head", (Top, 12), (Slam + 0.1f, -8), (1.3f, 6), (End, 0))
                .Turn("handFar", (Slam, 0), (1.1f, 12), (Out, 12), (End, 0))
                .Scale("maw", (Top, 1, 1.3f), (Slam, 1.1f, 0.55f), (Out, 1.1f, 0.55f), (End, 1, 1))
                .Tremble("armNear", 3, Slam, Out).Tremble("planter", 2, Slam, Out)
                .Event("creak", 0).Event("slam", Slam).Event("attack", Slam);
        }

        /// <summary>
        /// The keys don't return to rest, because the boss is meant to stay slumped. The last of
        /// them falls at 1 s, whatever length Downfall.Seconds gives the motion.
        /// </summary>
        static Motion Defeat() => new Motion("defeat", Downfall.Seconds)
            .Turn("head", (0.2f, 20), (1, -38)).Show("lids").Scale("maw", (0.2f, 1, 1.5f)).Grow("petals", (1, 0.6f))
            .Turn("giant", (1, -10)).Turn("armFar", (1, -30)).Turn("armNear", (0.2f, -60), (1, 20)).Fade("heart", (0.8f, 0));
    }
}

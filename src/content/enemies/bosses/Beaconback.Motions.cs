/*
 * Builds the rig of the snail boss and the five motions it plays. Alive lays down the breathing
 * and swaying for a motion of a given length; the idle and the three attacks chain their own keys
 * onto that, while the defeat starts from a bare Motion. A key holds a time in seconds from the
 * motion's start, then its values. The motions also carry named events, and the boss's Template
 * binds "horn", "strain", "heave" and "thump" to sounds and effects, so a name changed here must
 * change there too.
 */
namespace Zephyrun.Content;

public static partial class Beaconback
{
    static class Motions
    {
        public static Rig Rig { get; } = Art.Rig("bosses/beaconback", Idle(), Lasers(), Buoys(), Mines(), Defeat());

        static Motion Alive(string name, float seconds)
        {
            // A breath takes about two seconds, rounded to a whole number so that the swings end
            // where they began: 2.4 seconds give 1 breath, 6.05 give 3. An exact half goes to the
            // even number, so the 5 seconds of the mines give 2, and a motion of one second would
            // give none.
            var breaths = (int)MathF.Round(seconds / 2);
            return new Motion(name, seconds)
                .Sway("stalkFront", 7, breaths).Sway("stalkBack", -8, breaths, 0.2f).Sway("tail", 2, breaths)
                .Sway("sprout", 8, breaths)
                .Wave("flag", Channel.ScaleX, 0.2f, breaths * 4).Pulse("lens", 0.1f, breaths * 2).Sway("moss", 3, breaths * 2)
                .Wave("foot", Channel.ScaleY, 0.05f, breaths * 2);
        }

        /// <summary>
        /// The back eye blinks 0.1 seconds after the front one, each squeezed to 0.15 of its height
        /// and open again within 0.2 seconds.
        /// </summary>
        static Motion Idle() => Alive("idle", 2.4f)
            .Sway("shell", 1.5f).Sway("tower", 2, 1, 0.85f).Breathe("head", 0.03f).Sway("neck", 2, 1, 0.3f)
            .Scale("jaw", (0, 1, 0.6f))
            .Scale("eyeFront", (1.5f, 1, 1), (1.58f, 1.1f, 0.15f), (1.7f, 1, 1))
            .Scale("eyeBack", (1.6f, 1, 1), (1.68f, 1.1f, 0.15f), (1.8f, 1, 1));

        /// <summary>
        /// Sounds his horn and ducks under his own beams. The tower stands still, as the wheel does not follow it.
        /// </summary>
        static Motion Lasers()
        {
            // The blaze burns from 0.7 to 5.9 seconds (0.7 + 1.5 + 3.7) and the motion ends at
            // 6.05. The same two constants time the beams' harm in Rules, so a longer warning or
            // burn stretches this motion with it.
            const float Lit = 0.7f, Out = Lit + BeamWarning + BeamBurn, End = Out + 0.15f;
            return Alive("lasers", End)
                .Fade("blaze", (Lit, 1), (Out, 1), (End, 0)).Spin("blaze", 2).Pulse("blaze", 0.15f, 20).Spin("core", 6)
                .Move("roof", (Lit, 0, 0), (Lit + 0.15f, 0, 30, Ease.Overshoot), (Out, 0, 30), (End, 0, 0))
                .Turn("head", (0.25f, 16), (1, 16), (1.4f, -6), (Out - 0.3f, -6), (End, 0)).Tremble("moss", 3, 0.1f, 1.1f)
                .Scale("jaw", (0.2f, 0.8f, 1.5f), (1, 0.8f, 1.5f), (1.3f, 1, 0.4f))
                .Move("neck", (1, 0, 0), (1.4f, -36, 0), (Out - 0.3f, -36, 0), (End, 0, 0))
                .Turn("stalkFront", (1, 0), (1.4f, -32), (Out - 0.3f, -32), (End, 0))
                .Turn("stalkBack", (1, 0), (1.45f, -40), (Out - 0.3f, -40), (End, 0))
                .Event("horn", 0).Event("attack", Lit);
        }

        /// <summary>Strains until the boiler glows, and the roof flies open on a buoy.</summary>
        static Motion Buoys()
        {
            float[] heaves = [0.9f, 2.5f];
            var motion = Alive("big", 4).Event("attack", heaves).Event("heave", heaves);
            foreach (var at in heaves)
            {
                // The windup takes 0.85 seconds, so the heaves start at 0.05 and 1.65. The first
                // one's last key falls at 1.55, before the second begins; heaves set closer
                // together would mix their keys on the same bones.
                var from = at - 0.85f;
                motion.Squash("shell", (from, 0), (at - 0.06f, 0.16f), (at + 0.06f, -0.1f, Ease.Out),
                    (at + 0.6f, 0, Ease.Overshoot))
                    .Squash("tower", (at - 0.3f, 0), (at - 0.04f, 0.22f), (at + 0.08f, -0.1f), (at + 0.4f, 0))
                    .Turn("roof", (at - 0.05f, 0), (at + 0.08f, 115, Ease.Out), (at + 0.45f, 105), (at + 0.65f, 0, Ease.In))
                    .Fade("fever", (from, 0), (at, 1), (at + 0.2f, 0)).Tremble("shell", 3, at - 0.5f, at)
                    .Squash("neck", (from, 0), (at - 0.06f, 0.14f), (at + 0.1f, -0.12f), (at + 0.6f, 0))
                    .Grow("eyeFront", (from, 1), (at, 1.35f), (at + 0.3f, 1))
                    .Grow("eyeBack", (from, 1), (at, 1.35f), (at + 0.3f, 1))
                    .Event("strain", from);
            }

            return motion;
        }

        /// <summary>Three salvoes, each barked as an order. The mines leave from the boiler, between the mortars.</summary>
        static Motion Mines()
        {
            float[] salvoes = [0.6f, 2.1f, 3.6f];
            // The "fx" bone is lowered by 288 pixels for this whole motion, which also moves the
            // smoke that "thump" makes there.
            var motion = Alive("bombs", 5).Move("fx", (0, 0, -288)).Event("attack", salvoes).Event("thump", salvoes);
            foreach (var at in salvoes)
            {
                // Salvoes start at 0.05, 1.55 and 3.05 seconds, and each is at rest again 0.6
                // seconds after its shot, 0.35 before the next begins.
                var from = at - 0.55f;
                motion.Turn("neck", (from, 0), (at - 0.08f, 9), (at + 0.06f, -7, Ease.Out), (at + 0.6f, 0))
                    .Scale("jaw", (from, 1, 1), (at - 0.08f, 1, 0.3f), (at + 0.06f, 1, 1.5f), (at + 0.6f, 1, 1))
                    .Squash("shell", (at, 0), (at + 0.07f, 0.07f), (at + 0.4f, 0, Ease.Overshoot))
                    .Turn("roof", (at, 0), (at + 0.1f, 50, Ease.Out), (at + 0.45f, 0, Ease.In))
                    .Fade("fever", (from, 0), (at, 0.7f), (at + 0.15f, 0));
                foreach (var mortar in (string[])["mortarLeft", "mortarRight"])
                {
                    motion.Grow(mortar, (from, 1), (at - 0.05f, 1.45f), (at + 0.06f, 0.85f), (at + 0.45f, 1, Ease.Overshoot));
                }
            }

            return motion;
        }

        /// <summary>
        /// Only the tower's fall stretches with Downfall.Seconds; the other keys stand at fixed
        /// times, the last at 0.8 seconds.
        /// </summary>
        static Motion Defeat() => new Motion("defeat", Downfall.Seconds)
            .Turn("tower", (Downfall.Seconds, 38, Ease.In)).Turn("roof", (0.3f, 120)).Fade("lens", (0.5f, 0.2f))
            .Fade("fever", (0.8f, 1))
            .Turn("stalkFront", (0.5f, -75)).Turn("stalkBack", (0.6f, -95)).Turn("neck", (0.7f, -14))
            .Scale("jaw", (0.2f, 1, 1.6f)).Spin("core", 4);
    }
}

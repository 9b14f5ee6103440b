/*
 * Draws the motions of two rigs: the boss itself, and the beet that it pulls up. Aloft gives the
 * boss's idle and attacks their shared whirr of rotors, jet and lamps, and each motion adds its
 * own keys. The attacks put their events at the same moments as the blows, pulls and shots,
 * through shared constants or equal numbers, so picture and event have to be moved together. Sides
 * are mirrored by a factor of 1 or -1.
 */
namespace Zephyrun.Content;

public static partial class Harebrain
{
    static class Motions
    {
        public static Rig Rig { get; } = Art.Rig("bosses/harebrain", Idle(), Carrots(), Beets(), Pollen(), Defeat());

        /// <summary>
        /// The beet's template plays "sprout" once and then loops "strain"; BeetActs changes to
        /// "roll" once the boulder is in action. They are found by these names.
        /// </summary>
        public static Rig Beet { get; } = Art.Rig("bosses/harebrain-beet",
            new Motion("sprout", 0.4f).Grow("beet", (0, 0.3f), (0.25f, 1, Ease.Overshoot))
                .Move("beet", (0, 0, -80), (0.25f, 0, 0, Ease.Out)),
            new Motion("strain", 0.4f).Tremble("beet", 4).Sway("leaves", 9, 2),
            new Motion("roll", 0.7f).Spin("beet", -1));

        static Motion Aloft(string name, float seconds)
        {
            // Six beats a second, rounded: 2 seconds give 12, 2.9 give 17. The divisions below are
            // whole-number ones, so each part still makes full cycles, 17 / 4 being 4. With fewer
            // than 6 beats the ivy would not sway at all.
            var beats = (int)MathF.Round(seconds * 6);
            return new Motion(name, seconds)
                .Wave("rotorLeft", Channel.ScaleX, 0.6f, beats * 2).Wave("rotorRight", Channel.ScaleX, 0.6f, beats * 2, 0.5f)
                .Wave("jet", Channel.ScaleY, 0.16f, beats * 2).Wave("lamps", Channel.Opacity, 0.35f, beats / 3)
                .Sway("ivy", 9, beats / 6).Sway("earTip", 10, beats / 4, 0.3f).Bob("nose", 1.5f, beats);
        }

        /// <summary>
        /// The gloves bob half a cycle apart, 0.2 against 0.7, so one rises while the other sinks.
        /// </summary>
        static Motion Idle() => Aloft("idle", 2)
            .Sway("pod", 3).Bob("hare", 3, 2).Sway("head", -4, 1, 0.1f).Sway("earLeft", 6, 2, 0.2f).Sway("earRight", -5, 2, 0.35f)
            .Bob("gloveLeft", 14, 1, 0.2f).Bob("gloveRight", 14, 1, 0.7f).Sway("gloveLeft", 10).Sway("gloveRight", 10)
            .Wave("pupils", Channel.X, 6).Show("lid", 1.2f, 1.32f).Scale("mouth", (0, 1, 0.7f));

        /// <summary>Drums on the rim of the pot, and the cannon spits a carrot at each blow.</summary>
        static Motion Carrots()
        {
            // The same array times the events and the drumming. Keep blows at least 0.6 seconds
            // apart, since the cannon's keys run from 0.3 before a blow to 0.3 after it.
            float[] blows = [0.8f, 1.7f];
            var motion = Aloft("cast_rocket", 2.4f).Fade("idea", (0.15f, 1), (0.6f, 0)).Event("idea", 0).Event("attack", blows)
                .Event("carrot", blows);
            foreach (var (index, at) in blows.Index())
            {
                // Even blows use the left glove and odd ones the right, so a glove is free to wind
                // up while the other is still returning: the second wind-up starts at 1.1, the
                // first glove rests at 1.25.
                var (glove, side) = index % 2 == 0 ? ("gloveLeft", 1) : ("gloveRight", -1);
                motion
                    .Move(glove, (at - 0.6f, 0, 0), (at - 0.12f, 40 * side, 150),
                        (at, 70 * side, -20, Ease.In), (at + 0.45f, 0, 0))
                    .Turn(glove, (at - 0.6f, 0), (at - 0.12f, 20 * side), (at, -85 * side, Ease.In), (at + 0.45f, 0))
                    .Turn("pod", (at, 0), (at + 0.08f, 9 * side, Ease.Out), (at + 0.5f, 0))
                    .Turn("earLeft", (at, 0), (at + 0.12f, -18 * side), (at + 0.5f, 0))
                    .Turn("earRight", (at, 0), (at + 0.14f, -18 * side), (at + 0.5f, 0))
                    .Grow("cannon", (at - 0.3f, 1), (at - 0.03f, 0.8f), (at + 0.05f, 1.35f), (at + 0.3f, 1))
                    .Fade("heat", (at - 0.45f, 0), (at, 1), (at + 0.15f, 0));
            }

            return motion;
        }

        /// <summary>Reaches down, hauls a beet up on either side, and claps them together.</summary>
        static Motion Beets()
        {
            const float Clap = 1.75f;
            // "cast1" and "cast2" stand at 0.9 and 1.1, the pull times of the left and right glove
            // in the loop below; change them in both places.
            var motion = Aloft("cast_ground", 2.9f)
                .Move("hare", (0.4f, 0, -24), (0.8f, 0, -24), (1.1f, 0, 8), (Clap, 0, 8), (2.2f, 0, 0))
                .Move("pupils", (0.3f, 0, -7), (Clap, 0, -7), (2.4f, 0, 0)).Tremble("head", 2.5f, 0.4f, Clap)
                .Fade("idea", (0.3f, 1), (Clap, 1), (2, 0))
                .Squash("pod", (Clap, 0), (Clap + 0.07f, 0.1f), (2.1f, 0))
                .Scale("mouth", (0.3f, 1, 0.4f), (Clap, 1, 0.4f), (1.9f, 1, 1.4f), (2.9f, 1, 1))
                .Event("rumble", 0).Event("cast1", 0.9f).Event("cast2", 1.1f).Event("attack", Clap).Event("clap", Clap);
            foreach (var (name, side, pull) in (ReadOnlySpan<(string, int, float)>)[("Left", -1, 0.9f), ("Right", 1, 1.1f)])
            {
                // Gloves reach down, jerk up just after their pull, then rush inward: the left
                // goes from -110 to 186 in the last 0.12 seconds, the right the opposite way, and
                // both arrive at Clap. The pulls have to end before Clap - 0.12 = 1.63, or the
                // keys would run out of order.
                motion.Move("glove" + name, (0.4f, 40 * side, -170), (pull - 0.1f, 40 * side, -190),
                        (pull + 0.12f, 70 * side, 110, Ease.Out), (Clap - 0.12f, 110 * side, 40),
                        (Clap, -186 * side, -60, Ease.In), (2.3f, -186 * side, -60), (2.9f, 0, 0))
                    .Turn("glove" + name, (0.4f, -160 * side), (pull - 0.1f, -160 * side), (pull + 0.15f, 0))
                    .Turn("ear" + name, (0.4f, -55 * side), (pull, -55 * side), (pull + 0.2f, 0, Ease.Overshoot));
            }

            return motion;
        }

        /// <summary>Cups its gloves round the cannon while the pollen gathers, and is kicked back by the shot.</summary>
        static Motion Pollen()
        {
            const float Shot = 1.4f, End = 2.2f;
            // The cannon swells to 1.4 until just before the shot, then shrinks to 0.8 as the pod
            // is thrown up by 46. These follow Shot, but the keys at 1.5, 1.6, 1.7 and 1.8 are
            // fixed, so a later shot means moving them too.
            var motion = Aloft("cast_big", End)
                .Fade("heat", (0.3f, 0.3f), (Shot, 1), (Shot + 0.3f, 0))
                .Grow("cannon", (Shot - 0.05f, 1.4f), (Shot + 0.06f, 0.8f), (1.8f, 1))
                .Grow("brain", (0.4f, 1.2f), (Shot, 1.55f), (1.7f, 1)).Fade("idea", (0.4f, 1), (Shot, 1), (1.6f, 0))
                .Tremble("pod", 3, 0.6f, Shot).Show("lid", 0.4f, Shot)
                .Move("pod", (Shot, 0, 0), (Shot + 0.12f, 0, 46, Ease.Out), (End, 0, 0))
                .Scale("mouth", (0.4f, 0.6f, 0.4f), (Shot, 0.6f, 0.4f), (1.5f, 1.1f, 1.5f), (End, 1, 1))
                .Event("cast", 0.3f).Event("attack", Shot).Event("pollen", Shot);
            foreach (var (name, side) in (ReadOnlySpan<(string, int)>)[("Left", -1), ("Right", 1)])
            {
                // Both gloves close in on the middle until the shot, then are flung outward past
                // their rest: the right goes from -100 to 60 in 0.14 seconds.
                motion.Move("glove" + name, (0.35f, -70 * side, -150), (Shot, -100 * side, -150),
                        (Shot + 0.14f, 60 * side, 20, Ease.Out), (End, 0, 0))
                    .Turn("glove" + name, (0.35f, 30 * side), (Shot, 45 * side), (Shot + 0.14f, -40 * side), (End, 0))
                    .Turn("ear" + name, (Shot, 16 * side), (Shot + 0.14f, -60 * side, Ease.Out), (End, 0, Ease.Overshoot));
            }

            return motion;
        }

        /// <summary>
        /// Leaves Aloft out, so the rotors stand still and the jet can go out while the gloves
        /// drop. The keys at 1.2 equal Downfall.Seconds as plain numbers, so they have to be
        /// changed along with it.
        /// </summary>
        static Motion Defeat() => new Motion("defeat", Downfall.Seconds)
            .Sway("pod", 14, 3).Turn("earLeft", (0.3f, 80)).Turn("earRight", (0.3f, -70)).Show("lid")
            .Scale("mouth", (0.1f, 1, 1.6f))
            .Fade("jet", (0.2f, 0)).Move("gloveLeft", (1.2f, -60, -260, Ease.In)).Move("gloveRight", (1.2f, 60, -260, Ease.In))
            .Spin("gloveLeft").Spin("gloveRight", -1).Grow("brain", (1.2f, 1.9f));
    }
}

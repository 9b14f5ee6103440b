/*
 * Defines the skeleton and motions of the last boss, who hangs from the ceiling on jointed legs.
 * Helpers build the common parts: Alive the slow pulse, Scuttle the walk, and Bared the firing
 * pose, which is laid over whatever motion it is given. Limbs come in pairs, so loops over Sides
 * mirror each angle by its sign. The attack motions take their times from Warning and SweepTime,
 * the same constants that drive the lasers, so the event "blaze" sounds as the beam begins to
 * burn.
 */
namespace Zephyrun.Content;

public static partial class Motherboard
{
    static class Motions
    {
        static readonly (string Name, int Sign)[] Sides = [("Left", -1), ("Right", 1)];

        public static Rig Rig { get; } = Art.Rig(
            "bosses/motherboard", Idle(), Scuttle("run", 0.6f), TakeAim(), Scythe(), Scissors(), Spit(), Defeat());

        static Motion Alive(string name, float seconds)
        {
            // One beat for about every 2 seconds, rounded to a whole number so that the loop
            // closes, and at least one. The walk of 0.6 seconds rounds to 0 and is raised to 1;
            // the 4 seconds of "multilaser" give 2.
            var beats = Math.Max(1, (int)MathF.Round(seconds / 2));
            return new Motion(name, seconds).Pulse("tree", 0.025f, beats).Wave("halo", Channel.Opacity, 0.25f, beats);
        }

        static Motion Idle()
        {
            var motion = Alive("idle", 2).Bob("body", 7).Sway("head", 4, 1, 0.2f)
                .Scale("eyes", (0.5f, 1, 1), (0.57f, 1, 0.7f), (0.7f, 1, 1));
            foreach (var (side, sign) in Sides)
            {
                motion.Sway("arm" + side, 6 * sign).Sway("scythe" + side, 10 * sign, 1, -0.15f).Sway("fang" + side, 9 * sign, 3);
            }

            return motion;
        }

        /// <summary>Three legs reach forward, off the ceiling, while the other three pull.</summary>
        static Motion Scuttle(string name, float seconds)
        {
            // The two steps fall half a lap apart, each at the moment when one group of three legs
            // is at the height of its reach.
            var motion = Alive(name, seconds).Event("step", 0, seconds / 2);
            foreach (var (side, sign) in Sides)
            {
                for (var leg = 1; leg <= 3; leg++)
                {
                    // Sorts the legs into two groups half a lap apart. On the left, legs 1 and 3
                    // get 0.5 and leg 2 gets 0; on the right it is the other way round. Each group
                    // therefore has two legs on one side and one on the other, and neighbours
                    // don't lift together.
                    var phase = (leg + (sign + 1) / 2) % 2 * 0.5f;
                    motion.Sway($"shin{side}{leg}", -13, phase: phase)
                        .Drive($"leg{side}{leg}", Channel.Turn, time => -8 * sign * Lift(time / seconds + phase));
                }

                motion.Sway("scythe" + side, 8, phase: sign * 0.25f);
            }

            return motion.Sway("dome", 2).Bob("dome", 4, 2);

            // The cosine is positive for half of each lap, and Max cuts the rest to zero. A leg
            // thus reaches for half the time and keeps its angle for the other half, while the
            // other group moves.
            static float Lift(float lap) => Math.Max(0, float.CosPi(2 * lap));
        }

        /// <summary>Parts her fangs and runs the cannon out.</summary>
        static Motion TakeAim()
        {
            // The laser is fired at Lane, 0.4, and burns after Warning, at 1.15, where the motion
            // ends. "blaze" comes 0.02 earlier so that it still falls inside the motion.
            const float Lane = 0.4f, End = Lane + Warning;
            return Bared(Alive("laser", End), Lane, blades: -22)
                .Grow("charge", (0, 0.2f), (End, 1)).Tremble("head", 3, Lane)
                .Event("gather", 0.1f).Event("attack", Lane).Event("blaze", End - 0.02f);
        }

        /// <summary>
        /// Starts in the pose that "laser" ends in: the same blades, reached at time 0. Change -22
        /// in both or the blades will jump when she begins to walk.
        /// </summary>
        static Motion Scythe() => Bared(Scuttle("run_laser", 0.42f), 0, blades: -22).Pulse("charge", 0.15f, 3);

        /// <summary>Flings her blades wide while the tree in her dome flares.</summary>
        static Motion Scissors()
        {
            // The lanes appear at 0.7, burn at 1.45 and have 2.8 seconds to sweep; half a second
            // of rest brings the end to 4.
            const float Lanes = 0.7f, Burn = Lanes + Warning, End = Lanes + SweepTime + 0.5f;
            return Bared(Alive("multilaser", End), Lanes, blades: 62)
                .Fade("surge", (Burn, 0.9f), (Burn + 0.3f, 0.35f)).Pulse("surge", 0.1f, 14).Grow("halo", (Burn, 1.5f))
                .Grow("charge", (0, 0.2f), (Burn, 1.4f)).Pulse("charge", 0.12f, 24).Tremble("dome", 3, Lanes)
                .Event("screech", 0).Event("gather", 0.4f).Event("attack", Lanes).Event("blaze", Burn);
        }

        /// <summary>Draws her head in while the dome fills, and retches once for each wave.</summary>
        static Motion Spit()
        {
            // The waves start with "attack" at 0.75. Thirteen gaps of 0.19 put the fourteenth at
            // 3.22, so the mouth stays open until Last and closes afterwards. More waves or a
            // longer delay in the rules need a later Last and End.
            const float First = 0.75f, Last = 3.3f, End = 3.7f;
            var motion = Alive("attack", End)
                .Move("head", (First - 0.15f, 0, 44), (First, 0, -8, Ease.In), (Last, 0, -8), (End, 0, 0))
                .Scale("mouth", (First - 0.1f, 0.6f, 0.5f), (First, 1.2f, 1.7f), (Last, 1.2f, 1.7f), (End, 1, 1))
                .Grow("dome", (First - 0.1f, 1.14f), (Last, 0.94f), (End, 1)).Fade("glare", (0.3f, 0.8f), (Last, 0.8f), (End, 0))
                .Drive("cannon", Channel.Y, time => -14 * Retch(time)).Drive("head", Channel.Y, time => 9 * Retch(time))
                .Event("screech", 0.1f).Event("attack", First);
            foreach (var (side, sign) in Sides)
            {
                motion.Turn("arm" + side, (0.4f, 40 * sign), (Last, 40 * sign), (End, 0))
                    .Turn("scythe" + side, (0.4f, -75 * sign), (Last, -75 * sign), (End, 0))
                    .Drive("fang" + side, Channel.Turn, time => 40 * sign * Retch(time));
            }

            return motion;

            // Gives one hump for each wave: zero as it leaves, and full halfway to the next, 0.095
            // seconds later. The 0.19 has to equal boss9SpiderbotSpitBetweenWaveDelay, or the
            // heaving drifts away from the shots.
            static float Retch(float time) => time is > First and < Last ? Math.Abs(float.SinPi((time - First) / 0.19f)) : 0;
        }

        /// <summary>Her legs let go one after another and curl up.</summary>
        static Motion Defeat()
        {
            const float End = Downfall.Seconds;
            // The spider stays in place until 0.5, when four of the six legs have begun to slip,
            // and then drops faster and faster until the end.
            var motion = new Motion("defeat", End)
                .Fade("surge", (End, 1)).Grow("tree", (End, 1.5f, Ease.In)).Sway("head", 16, 4).Scale("mouth", (0.1f, 1, 1.9f))
                .Move("spider", (0.5f, 0, 0), (End, 0, -110, Ease.In));
            foreach (var (side, sign) in Sides)
            {
                motion.Sway("arm" + side, 35 * sign, 3).Turn("fang" + side, (0.2f, 45 * sign));
                for (var leg = 1; leg <= 3; leg++)
                {
                    // The third pair goes first and the left leg of a pair before the right: 0.1
                    // and 0.2 for leg 3, 0.3 and 0.4 for leg 2, 0.5 and 0.6 for leg 1.
                    var slips = 0.75f - 0.2f * leg + 0.05f * sign;
                    motion.Turn($"leg{side}{leg}", (slips, 0), (slips + 0.4f, -12 * leg * sign, Ease.Overshoot))
                        .Turn($"shin{side}{leg}", (slips, 0), (slips + 0.5f, -95 * sign));
                }
            }

            return motion;
        }

        /// <summary>The pose of firing, reached at that time, with the blades turned that far outwards.</summary>
        static Motion Bared(Motion motion, float from, float blades)
        {
            // No key leads back, so the pose holds until the motion ends. The arms take a third of
            // the blades' angle: 62 turns them by about 21 degrees, and a negative value draws
            // both inwards.
            motion.Fade("glare", (from, 1)).Fade("charge", (from, 1)).Move("cannon", (from, 0, -14))
                .Scale("mouth", (from, 1.1f, 1.4f));
            foreach (var (side, sign) in Sides)
            {
                motion.Turn("fang" + side, (from, 38 * sign)).Turn("arm" + side, (from, blades / 3 * sign, Ease.Overshoot))
                    .Turn("scythe" + side, (from, blades * sign, Ease.Overshoot));
            }

            return motion;
        }
    }
}

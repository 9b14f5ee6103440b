/*
 * Builds the toad boss's rig and its six motions. Hops and Leap share their crouch and kick
 * through Spring, which adds keys to the motion it is given and returns that same motion. Leap
 * ends with the "lift" bone at Sky and Land starts it there, so the two must agree or the toad
 * would jump in mid-air. The events "croak", "move", "stop" and "slam" are bound to sounds and
 * effects in the boss's Template.
 */
namespace Zephyrun.Content;

public static partial class Bilgeking
{
    static class Motions
    {
        /// <summary>
        /// Bones move in pixels, while LeapHeight is in world units; the floor mark of Splashdown
        /// is lowered by the same LeapHeight.
        /// </summary>
        const float Sky = LeapHeight * Sprite.PixelsPerUnit;

        public static Rig Rig { get; } = Art.Rig("bosses/bilgeking", Idle(), Hops(), Leap(), Land(), Spew(), Defeat());

        static Motion Idle() => new Motion("idle", 2)
            .Breathe("trunk", 0.025f, 2).Pulse("throat", 0.13f, 2, 0.2f).Sway("head", 1.2f, 2).Sway("crown", 4, 1, 0.2f)
            .Sway("rushes", 6, 1, 0.4f).Sway("cape", 2, 2, 0.3f).Wave("pupil", Channel.X, 5).Show("lid", 1.3f, 1.42f);

        /// <summary>Two hops, each high enough for the hero to run under.</summary>
        static Motion Hops()
        {
            // A hop crouches for 0.45 seconds, flies for 0.95 and has 0.2 left to recover. Height
            // is in pixels.
            const float Length = 1.6f, Crouch = 0.45f, Flight = 0.95f, Height = 340;
            var motion = new Motion("run", 2 * Length).Event("croak", 0);
            foreach (var start in (float[])[0, Length])
            {
                // The first hop leaves at 0.45, peaks at 0.925 and lands at 1.4 seconds; the
                // second does so 1.6 later. These are declared inside the loop, so each hop's
                // height function keeps its own times.
                var (up, top, down) = (start + Crouch, start + Crouch + Flight / 2, start + Crouch + Flight);
                // The height is a parabola that is zero at up and down and reaches Height halfway:
                // 4 * 340 * 0.475 * 0.475 / 0.9025 = 340. Outside the flight it turns negative,
                // about -949 at time 0 for the first hop, so Math.Max holds it at the floor while
                // the toad crouches or the other hop runs.
                Spring(motion, start, up, top)
                    .Drive("lift", Channel.Y, time => Math.Max(0, 4 * Height * (time - up) * (down - time) / (Flight * Flight)))
                    .Turn("body", (up, 0), (up + 0.14f, 20), (down - 0.1f, -14), (down, 0))
                    .Grow("shadow", (up, 1), (top, 0.6f), (down, 1))
                    .Squash("body", (down - 0.02f, 0), (down + 0.06f, 0.24f), (start + Length, 0))
                    .Move("crown", (top, 0, 0), (down, 0, 50), (down + 0.12f, 0, 0, Ease.In))
                    .Turn("cape", (top, 0), (down - 0.05f, -26), (start + Length, 0))
                    .Event("move", up).Event("stop", down);
            }

            return motion;
        }

        /// <summary>Swells its throat, sinks lower than for any hop, and is gone. A mark on the floor follows it.</summary>
        static Motion Leap()
        {
            // The rise takes the last 0.45 seconds at an even speed, and the mark is fully drawn
            // just as the toad reaches Sky.
            const float Up = 0.55f, End = 1;
            return Spring(new Motion("jump", End), 0, Up, End)
                .Grow("throat", (Up - 0.1f, 1.6f), (Up + 0.1f, 1)).Show("lid", 0.1f, Up).Tremble("body", 4, 0.2f, Up)
                .Move("lift", (Up, 0, 0), (End, 0, Sky, Ease.Linear)).Squash("body", (Up, 0), (Up + 0.1f, -0.14f))
                .Fade("mark", (Up + 0.1f, 0), (End, 1));
        }

        static Motion Land()
        {
            // The fall covers the same height in 0.3 seconds. The crown hangs 160 pixels above
            // until the slam, is tossed to 190, and drops back at 0.8, when its full turn of 360
            // degrees also ends, so it sits straight again. "hit" follows "slam" by 0.05 seconds.
            const float Down = 0.3f, End = 1;
            return new Motion("land", End)
                .Move("lift", (0, 0, Sky), (Down, 0, 0, Ease.Linear)).Show("mark", 0, Down)
                .Squash("body", (0, -0.2f), (Down, -0.2f), (Down + 0.07f, 0.38f), (0.65f, -0.07f), (End, 0))
                .Move("crown", (0, 0, 160), (Down, 0, 160), (0.5f, 0, 190), (0.8f, 0, 0, Ease.In))
                .Turn("crown", (0.8f, 360, Ease.Linear))
                .Turn("cape", (0, -40), (Down, -40), (0.6f, 0)).Turn("rushes", (Down, 0), (0.45f, 30), (End, 0, Ease.Overshoot))
                .Show("lid", Down, 0.7f).Event("slam", Down).Event("hit", Down + 0.05f);
        }

        /// <summary>Fills its throat and gapes, once for each ball.</summary>
        static Motion Spew()
        {
            // Head and jaw turn opposite ways and are widest apart at Out, when "attack" fires.
            const float Out = 0.55f, End = 0.85f;
            return new Motion("attack", End)
                .Grow("throat", (Out - 0.08f, 1.65f), (Out + 0.05f, 0.85f), (End, 1)).Show("lid", 0.2f, Out - 0.05f)
                .Turn("head", (Out - 0.12f, 0), (Out, 24, Ease.Out), (End, 0))
                .Turn("jaw", (Out - 0.12f, 0), (Out, -13, Ease.Out), (End, 0))
                .Scale("maw", (Out - 0.12f, 1, 1), (Out, 1, 1.5f, Ease.Out), (End, 1, 1))
                .Turn("maw", (Out - 0.12f, 0), (Out, 12, Ease.Out), (End, 0))
                .Squash("body", (Out - 0.1f, -0.07f), (Out + 0.04f, 0.13f), (End, 0))
                .Move("crown", (Out, 0, 0), (Out + 0.12f, -8, 30), (End, 0, 0)).Sway("rushes", 9).Event("attack", Out);
        }

        static Motion Defeat() => new Motion("defeat", Downfall.Seconds)
            .Show("lid").Grow("throat", (Downfall.Seconds, 2.3f)).Grow("trunk", (Downfall.Seconds, 1.15f)).Sway("rushes", 18, 5)
            .Move("crown", (0.4f, -50, 170, Ease.Out), (1.1f, -220, -230, Ease.In)).Spin("crown", 1.5f);

        /// <summary>Crouches, and kicks off with its legs trailing.</summary>
        static Motion Spring(Motion motion, float start, float up, float top)
        {
            // In a hop the legs are back at 1.275 seconds and the arms at 1.375, just before the
            // landing at 1.4. In the leap, tucked is 1.35, past the motion's end, so the toad
            // leaves with its legs still trailing. The keys stay in order only while top is more
            // than 0.15 seconds after up.
            var tucked = top + 0.35f;
            return motion
                .Squash("body", (start, 0), (up - 0.06f, 0.22f), (up + 0.08f, -0.16f), (top, 0))
                .Turn("thigh", (up, 0), (up + 0.12f, 35), (tucked, 0))
                .Turn("foot", (up, 0), (up + 0.12f, -105), (top, -80), (tucked, 0))
                .Turn("arm", (up, 0), (up + 0.15f, -35), (top, 30), (tucked + 0.1f, 0))
                .Turn("farArm", (up, 0), (up + 0.15f, -25), (top, 40), (tucked + 0.1f, 0))
                .Turn("rushes", (up, 0), (up + 0.15f, 24), (tucked, 0));
        }
    }
}

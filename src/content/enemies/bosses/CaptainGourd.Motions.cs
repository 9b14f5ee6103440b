/*
 * Draws the motions of the boss's rig: a hovering idle, three attacks and the defeat. The idle and
 * the attacks start from Aloft, which lays down the hover, and add their own keys on top. The
 * motions also time the sounds and effects, as events such as "lob" and "fuse" are answered by the
 * handlers that the boss's template sets up. FuseTime and Altitude are constants of the outer
 * class, so the bomb's flight and fuse follow them.
 */
namespace Zephyrun.Content;

public static partial class CaptainGourd
{
    static class Motions
    {
        public static Rig Rig { get; } = Art.Rig("bosses/gourd", Idle(), Bomb(), Conduct(), Button(), Defeat());

        static Motion Aloft(string name, float seconds)
        {
            // A beat lasts about 2 seconds, and rounding keeps the counts whole so that each swing
            // ends where it began: 2.9 seconds give 1 beat, 3.9 give 2. A length of 1 second or
            // less rounds to 0 and would leave the hover still.
            var beats = (int)MathF.Round(seconds / 2);
            return new Motion(name, seconds)
                .Wave("flameBack", Channel.ScaleY, 0.18f, beats * 17).Wave("flameFront", Channel.ScaleY, 0.18f, beats * 19)
                .Bob("captain", 14, beats).Sway("legFront", 9, beats, 0.2f).Sway("legBack", 11, beats, 0.35f)
                .Sway("tails", 5, beats * 3).Sway("plume", 9, beats * 2).Bob("pack", 3, beats, -0.2f);
        }

        static Motion Idle() => Aloft("idle", 2)
            .Sway("captain", 2, 1, 0.25f).Sway("head", 3, 1, 0.1f).Sway("arm", 6, 1, 0.3f).Sway("remoteArm", 5, 1, 0.6f)
            .Wave("mouth", Channel.ScaleY, 0.1f, 2).Scale("eyes", (1.2f, 1, 1), (1.27f, 1, 0.15f), (1.36f, 1, 1));

        /// <summary>Holds a bomb aloft and lobs it to the floor ahead, where it swells until it bursts.</summary>
        static Motion Bomb()
        {
            // With a fuse of 0.85 the bomb lands at 1.6 and bursts at 2.45, and the motion ends at
            // 2.9.
            const float Lob = 0.85f, Down = 1.6f, Burst = Down + FuseTime, End = Burst + 0.45f;

            // The bomb is drawn 230 pixels above the feet, and rests with its middle 52 above the floor.
            const float Fall = Altitude * Sprite.PixelsPerUnit + 230 - 52, Range = 600;
            // The two tracks on "fx" make one arc: the first carries it sideways at an even pace,
            // the second lifts it to 380 and drops it by Fall. Both end at Down, when "fuse"
            // spawns the warning at that bone, so it appears where the bomb has landed.
            return Aloft("bomb", End)
                .Turn("arm", (0.3f, -150), (Lob - 0.05f, -140), (Lob + 0.15f, -290, Ease.Out), (Down, -360))
                .Turn("captain", (Lob - 0.1f, 10), (Lob + 0.15f, -15, Ease.Out), (Down, 0))
                .Move("fx", (0, -165, 0), (Lob, -185, 0), (Down, Range, 0, Ease.Linear))
                .Move("fx", (0, 0, 260), (Lob, 0, 250), (Lob + 0.22f, 0, 380, Ease.Out), (Down, 0, -Fall, Ease.In))
                .Show("bomb", 0.25f, Burst)
                .Grow("bomb", (0.25f, 0.2f, Ease.Step), (0.5f, 1, Ease.Overshoot), (Down, 1), (Burst, 1.5f, Ease.In))
                .Turn("bomb", (Lob, 0), (Down, -360, Ease.Linear))
                .Squash("bomb", (Down, 0), (Down + 0.06f, 0.3f), (Down + 0.25f, 0))
                .Drive("bombGlow", Channel.Opacity, time => time < Down ? 0.5f : 0.6f + 0.4f * MathF.Sin(time * 44))
                .Turn("head", (Down, -10), (Burst, -10), (Burst + 0.1f, 12), (End, 0))
                .Move("hat", (Burst, 0, 0), (Burst + 0.15f, -10, 50, Ease.Out), (End, 0, 0, Ease.In))
                .Event("cackle", 0.1f).Event("lob", Lob).Event("fuse", Down).Event("attack", Burst).Event("boom", Burst);
        }

        /// <summary>Raises a spark and beats time with it, a downstroke for each wave.</summary>
        static Motion Conduct()
        {
            const float Start = 0.7f, Wave = 1.25f, End = 3.9f;
            var motion = Aloft("balls", End)
                .Turn("arm", (0.45f, -145, Ease.Overshoot), (End - 0.4f, -145), (End, 0))
                .Fade("spark", (0.3f, 1), (End - 0.4f, 1), (End - 0.2f, 0)).Pulse("spark", 0.15f, 12)
                .Turn("head", (0.4f, 14), (End - 0.4f, 14), (End, 0))
                .Move("captain", (0.5f, 0, 30), (End - 0.4f, 0, 30), (End, 0, 0))
                .Event("attack", Start);
            // Strokes fall at 0.7, 1.95 and 3.2; the next, 4.45, is past the limit of 3.4. The
            // calls alter the motion itself, so their results can be dropped.
            for (var at = Start; at < End - 0.5f; at += Wave)
            {
                // Each stroke starts and ends at 0, so it adds to the raised arm: -145 + 65 = -80
                // at its lowest. It spans 0.8 seconds, less than Wave, so strokes don't overlap.
                motion.Turn("arm", (at - 0.2f, 0), (at + 0.05f, 65, Ease.In), (at + 0.6f, 0))
                    .Turn("captain", (at - 0.2f, 0), (at + 0.08f, 7), (at + 0.6f, 0))
                    .Scale("mouth", (at - 0.1f, 1, 1), (at + 0.1f, 0.8f, 1.4f), (at + 0.5f, 1, 1));
            }

            return motion;
        }

        /// <summary>Flourishes the remote control, slaps its button, and laughs.</summary>
        static Motion Button()
        {
            const float Press = 0.75f, End = 2.3f;
            return Aloft("button", End)
                .Turn("remoteArm", (0.35f, 42, Ease.Overshoot), (Press - 0.08f, 46), (Press + 0.05f, 14, Ease.In),
                    (1.8f, 24), (End, 0))
                .Grow("remote", (0.35f, 1.35f), (1.8f, 1.35f), (End, 1))
                .Scale("button", (Press - 0.05f, 1, 1.3f), (Press, 1.2f, 0.25f), (1.8f, 1.2f, 0.25f), (2, 1, 1))
                .Show("signal", 0.2f, 2).Drive("signal", Channel.ScaleX, Ping).Drive("signal", Channel.ScaleY, Ping)
                .Turn("head", (0.4f, -9), (Press, -9), (1, 16), (1.9f, 16), (End, 0))
                .Turn("arm", (Press, 0), (1, -50), (1.9f, -50), (End, 0))
                .Drive("mouth", Channel.ScaleY, time => 1 + 0.35f * Laugh(time)).Drive("hat", Channel.Y, time => 14 * Laugh(time))
                .Event("attack", Press).Event("cackle", 1.1f);

            // A sawtooth from 0.6 to just under 2.4, three times a second: at 0.5 seconds, 1.5 % 1
            // = 0.5 gives 1.5.
            static float Ping(float time) => 0.6f + time * 3 % 1 * 1.8f;
            // Seven bumps between seconds 1 and 2. The sine is 0 at both ends, so the mouth and
            // the hat start and stop without a jump.
            static float Laugh(float time) => time is > 1 and < 2 ? Math.Abs(float.SinPi(time * 7)) : 0;
        }

        /// <summary>
        /// Downfall looks this motion up by its name and plays it on the likeness, which lasts just
        /// as long. It doesn't start from Aloft, as the flames have to die here.
        /// </summary>
        static Motion Defeat() => new Motion("defeat", Downfall.Seconds)
            .Sway("captain", 16, 3).Sway("arm", 60, 5).Sway("remoteArm", 40, 4).Sway("legFront", 30, 6).Sway("legBack", -30, 6)
            .Grow("head", (Downfall.Seconds, 1.45f)).Scale("mouth", (0.1f, 0.7f, 1.6f))
            .Fade("flameBack", (0.3f, 0)).Fade("flameFront", (0.5f, 0)).Move("hat", (Downfall.Seconds, -90, 220, Ease.Out))
            .Spin("hat");
    }
}

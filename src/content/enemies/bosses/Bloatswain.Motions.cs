/*
 * Builds the blowfish boss's rig and its seven motions. Afloat gives each of them its beating
 * fins, tail and screw, and the rest is chained on top. The three gun motions form a chain: GunOut
 * ends with the "fish" bone at the seat, Fire starts and ends there, and GunAway starts there and
 * returns to zero. SeatX and SeatY hold that place for all three, so he doesn't jump when one
 * motion gives way to the next.
 */
namespace Zephyrun.Content;

public static partial class Bloatswain
{
    static class Motions
    {
        /// <summary>How far he moves, in pixels, to sit on the cannon.</summary>
        const float SeatX = -70, SeatY = 16;

        public static Rig Rig { get; } =
            Art.Rig("bosses/bloatswain", Idle(), Swim(), Puff(), GunOut(), Fire(), GunAway(), Defeat());

        /// <summary>
        /// Strokes count for the whole motion, not per second: 3 in the 2 seconds of the idle are
        /// slow, 2 in the 0.6 of the swim more than twice as fast. The screw waves three times per
        /// stroke. The back fin swings by a negative angle, against the front one. A whole count
        /// lets the swings end where they began.
        /// </summary>
        static Motion Afloat(string name, float seconds, int strokes) => new Motion(name, seconds)
            .Wave("screw", Channel.ScaleY, 0.6f, strokes * 3).Sway("tail", 6, strokes)
            .Sway("finFront", 20, strokes).Sway("finBack", -20, strokes, 0.2f).Sway("plume", 7, strokes, 0.3f);

        static Motion Idle() => Afloat("idle", 2, 3)
            .Bob("fish", 9).Sway("fish", 2.5f, 1, 0.25f).Breathe("belly", 0.02f, 2).Bob("hat", 4, 1, 0.85f)
            .Breathe("mouth", 0.08f, 2)
            .Wave("pupil", Channel.X, 5).Show("lid", 1.3f, 1.42f);

        /// <summary>
        /// Single keys at time 0 hold a pose throughout. The hat rides on the fish, so its 9
        /// degrees cancel the body's -9 and keep it level.
        /// </summary>
        static Motion Swim() => Afloat("run", 0.6f, 2)
            .Turn("fish", (0, -9)).Squash("fish", (0, 0.05f)).Bob("fish", 5).Turn("hat", (0, 9)).Sway("hat", 3, 2)
            .Turn("plume", (0, 14));

        /// <summary>Holds his breath and swells until the quills stand, and lets it all go at once.</summary>
        static Motion Puff()
        {
            // He swells for 0.55 seconds and has 0.35 to return to his shape.
            const float Burst = 0.55f, End = 0.9f;
            // Cheeks and mouth trade places: Ease.Step switches the mouth off at 0.06 and on again
            // at Burst, the very span in which the cheeks show, so the two must be changed
            // together. Face, tail and back fin follow the belly's size, pushed out at 1.3, drawn
            // in past their places at 0.84, and home at End. The quills are gone 0.03 seconds
            // after "attack" fires.
            return Afloat("attack", End, 3)
                .Grow("belly", (Burst - 0.08f, 1.26f, Ease.Out), (Burst, 1.3f), (Burst + 0.07f, 0.84f), (End, 1, Ease.Overshoot))
                .Fade("quills", (0.2f, 1), (Burst, 1), (Burst + 0.03f, 0)).Grow("quills", (0, 0.75f), (0.35f, 1, Ease.Overshoot))
                .Show("cheeks", 0.06f, Burst).Fade("mouth", (0.06f, 0, Ease.Step), (Burst, 1, Ease.Step))
                .Scale("mouth", (Burst, 1, 1.6f), (End, 1, 1)).Grow("pupil", (Burst, 0.55f), (End, 1))
                .Move("face", (Burst, 18, 6), (Burst + 0.07f, -10, -6), (End, 0, 0))
                .Move("tail", (Burst, -36, 0), (Burst + 0.07f, 20, 0), (End, 0, 0))
                .Move("finBack", (Burst, 32, -18), (Burst + 0.07f, -16, 8), (End, 0, 0))
                .Move("hat", (Burst, 0, 38), (Burst + 0.14f, 0, 76, Ease.Out), (End, 0, 0, Ease.In))
                .Turn("hat", (Burst, 0), (Burst + 0.14f, 14), (End, 0))
                .Tremble("fish", 3, 0.3f, Burst)
                .Event("inhale", 0).Event("attack", Burst).Event("pop", Burst);
        }

        /// <summary>Hops up, and comes down astride his cannon.</summary>
        static Motion GunOut() => Afloat("get_gun", 0.9f, 2)
            .Move("fish", (0.12f, 0, -14), (0.38f, SeatX / 2, 110, Ease.Out), (0.58f, SeatX, SeatY, Ease.In))
            .Squash("fish", (0.12f, 0.12f), (0.3f, -0.1f), (0.56f, -0.05f), (0.64f, 0.18f), (0.9f, 0))
            .Move("hat", (0.4f, 0, 0), (0.6f, 0, 50), (0.8f, 0, 0, Ease.In))
            .Fade("gun", (0.15f, 0), (0.22f, 1)).Grow("gun", (0, 0.1f), (0.15f, 0.1f), (0.5f, 1, Ease.Overshoot))
            .Turn("gun", (0, 200), (0.15f, 200), (0.5f, 0, Ease.Out)).Event("clank", 0.58f);

        static Motion Fire()
        {
            // The shot falls at 0.5 seconds, which leaves 0.45 for the recoil to settle before the
            // motion ends.
            const float Shot = 0.5f, End = 0.95f;
            // The key at time 0 keeps the gun in view throughout. The gun kicks back 40 pixels in
            // 0.09 seconds and throws him 34 back and 34 up from the seat, at his highest 0.14
            // after the shot. His keys are written from SeatX and SeatY, so he lands on the seat
            // again at End, ready for another shot or for GunAway.
            return Afloat("attack_gun", End, 2)
                .Fade("gun", (0, 1)).Fade("heat", (0.08f, 0), (Shot, 1), (Shot + 0.12f, 0)).Sway("weed", 14, 2)
                .Squash("gun", (Shot - 0.04f, -0.13f), (Shot + 0.04f, 0.12f), (End, 0, Ease.Overshoot))
                .Move("gun", (Shot, 0, 0), (Shot + 0.09f, -40, 0, Ease.Out), (End, 0, 0))
                .Move("fish", (0, SeatX, SeatY), (Shot, SeatX + 8, SeatY + 6), (Shot + 0.14f, SeatX - 34, SeatY + 34, Ease.Out),
                    (End, SeatX, SeatY))
                .Turn("fish", (Shot, -8), (Shot + 0.14f, 13, Ease.Out), (End, 0))
                .Move("hat", (Shot, 0, 0), (Shot + 0.2f, -8, 40, Ease.Out), (End, 0, 0, Ease.In))
                .Scale("mouth", (Shot, 1, 0.7f), (Shot + 0.1f, 1.1f, 1.5f), (End, 1, 1)).Show("lid", Shot - 0.1f, Shot + 0.1f)
                .Event("attack", Shot).Event("boom", Shot);
        }

        /// <summary>
        /// He hops off through a point halfway to his usual place, 80 pixels up. The gun stays
        /// fully drawn until 0.3 seconds, when he is already clear of it, and has shrunk to a tenth
        /// and faded by 0.4.
        /// </summary>
        static Motion GunAway() => Afloat("get_ball", 0.6f, 2)
            .Move("fish", (0, SeatX, SeatY), (0.28f, SeatX / 2, 80, Ease.Out), (0.6f, 0, 0))
            .Fade("gun", (0, 1), (0.3f, 1), (0.4f, 0)).Grow("gun", (0.1f, 1.08f), (0.4f, 0.1f, Ease.In))
            .Turn("gun", (0.4f, -160, Ease.In))
            .Event("clank", 0.1f);

        /// <summary>Loses his hat and turns belly up.</summary>
        static Motion Defeat() => Afloat("defeat", Downfall.Seconds, 6)
            .Turn("fish", (0.9f, 170)).Show("lid").Show("cheeks").Fade("mouth", (0, 0)).Grow("belly", (Downfall.Seconds, 1.3f))
            .Move("hat", (0.7f, -60, 240, Ease.Out)).Spin("hat").Fade("hat", (0.6f, 1), (0.9f, 0));
    }
}

/*
 * Animates the fifth boss and her moths. Her basic motions are "idle" and "run"; Gestures watches
 * the foe's state and attack timer on each frame and plays short additive motions over them, on
 * layers of their own. Flare and Glare take their timing from WindUp, which Gestures also uses to
 * decide when to start them, so that the light bursts out as the shots leave. The gestures raise
 * the events "hum", "swoop" and "bump", which the foe's set-up turns into sounds.
 */
namespace Zephyrun.Content;

public static partial class Lampress
{
    /// <summary>Her rules know only "idle" and "run". This lays the gestures that announce her moves over those two.</summary>
    sealed class Gestures(enemy foe, Boss5 rules) : Component
    {
        /// <summary>
        /// Separate layers let a bump or a swoop play while a wind-up is still running, without
        /// cutting it short.
        /// </summary>
        const int WindUpLayer = 1, ImpactLayer = 2;

        /// <summary>
        /// announcedRing holds the number of rings that were left at the last announcement, so that
        /// each ring is announced once and not on every frame of its wind-up. It needs no reset
        /// between volleys: after ending at 1, a new volley of three starts at 3, which already
        /// differs.
        /// </summary>
        int lastState = Boss5.Launch, announcedRing;

        protected override void OnFrame()
        {
            // Acts on the frame in which the state changes. Entering Launch gets no gesture,
            // entering Flight gets the swoop, and any other new state counts as a bump.
            if (foe.moveState != lastState && foe.moveState != Boss5.Launch)
            {
                foe.sa.Play(foe.moveState == Boss5.Flight ? "swoop" : "bump", layer: ImpactLayer);
            }

            // Has to come before the early return below, or an unchanged state would look new on
            // the next frame and restart the gesture.
            lastState = foe.moveState;

            // Her attack timer runs at twice the speed of time.
            if (rules.RingsLeft == 0 || rules.RingsLeft == announcedRing || foe.attackTimer > 2 * Motions.WindUp) return;
            // With WindUp at 0.46 the timer has to fall to 0.92, which leaves 0.46 seconds until
            // the ring. A count of 1 means the last ring, and that one gets the glare.
            announcedRing = rules.RingsLeft;
            foe.sa.Play(announcedRing == 1 ? "glare" : "flare", layer: WindUpLayer);
        }
    }

    static class Motions
    {
        public const float WindUp = 0.46f;

        const float Recovered = 0.8f;

        public static Rig Rig { get; } =
            Art.Rig("bosses/lampress", Idle(), Fly(), Swoop(), Bump(), Flare("flare", 1), Glare(), Defeat());

        /// <summary>
        /// The wings beat five times in 0.8 seconds while the body bobs twice, so the flutter looks
        /// uneven and still closes its loop.
        /// </summary>
        public static Rig Moth { get; } = Art.Rig("bosses/lampress-moth",
            new Motion("flutter", 0.8f).Wave("wings", Channel.ScaleX, 0.25f, 5).Bob("moth", 4, 2).Sway("moth", 12)
                .Sway("feelers", 10, 2));

        static Motion Idle() => new Motion("idle", 1.8f)
            .Bob("lamp", 7).Sway("head", 3).Sway("skirt", -4, 1, 0.15f).Wave("fringe", Channel.X, 5, 2).Sway("chain", 16, 2, 0.3f)
            .Sway("armLeft", 7, 1, 0.2f).Sway("armRight", 7, 1, 0.4f).Sway("handLeft", 14, 2).Sway("handRight", 14, 2, 0.3f)
            .Pulse("halo", 0.08f, 3).Pulse("light", 0.06f, 3).Breathe("filament", 0.06f, 6).Show("lids", 1.5f, 1.62f);

        /// <summary>
        /// The motion is called "run" although she flies, because that is the name the rules ask
        /// for.
        /// </summary>
        static Motion Fly() => new Motion("run", 0.5f)
            .Sway("lamp", 7).Wave("skirt", Channel.ScaleX, 0.14f, 2).Wave("fringe", Channel.X, 10, 2).Sway("chain", 40, 2)
            .Turn("armLeft", (0, 40)).Turn("armRight", (0, -40)).Sway("handLeft", 24, 2).Sway("handRight", -24, 2)
            .Sway("crown", 5, 2).Grow("light", (0, 1.3f));

        /// <summary>
        /// Additive keys are offsets from the motion below, so they have to end at zero; what is
        /// left over would vanish with a jump.
        /// </summary>
        static Motion Swoop() => new Motion("swoop", 0.4f) { IsAdditive = true }
            .Squash("lamp", (0.08f, -0.16f), (0.4f, 0)).Event("swoop", 0);

        static Motion Bump() => new Motion("bump", 0.4f) { IsAdditive = true }
            .Squash("lamp", (0.06f, 0.18f), (0.4f, 0, Ease.Overshoot))
            .Move("crown", (0.16f, 0, 40, Ease.Out), (0.34f, 0, 0, Ease.In))
            .Event("bump", 0);

        /// <summary>Plugs both hands into her own head, flushes red and shrieks.</summary>
        static Motion Flare(string name, float rays)
        {
            // Three moments shape the motion: gathering until 0.46, the burst at 0.54 and rest at
            // 0.8. The ring is due at WindUp, so the hands fly out just after the shots.
            const float Released = WindUp + 0.08f;
            // Everything returns to its neutral value by Recovered except the rays' size and turn,
            // which don't show because the rays have faded out by Released. The factor rays sets
            // how far they reach: 1 for a flare, and 1.3 for the glare, which grows to 1.69 at the
            // burst.
            var motion = new Motion(name, Recovered) { IsAdditive = true }
                .Fade("flush", (WindUp, 1), (Released + 0.1f, 0)).Fade("rays", (0.15f, 1), (WindUp, 1), (Released, 0))
                .Grow("rays", (0, 0.6f), (WindUp, rays, Ease.Out), (Released, rays * 1.3f)).Turn("rays", (Released, 36))
                .Grow("head", (WindUp, 0.92f), (Released, 1.14f), (Recovered, 1)).Tremble("head", 3, 0.2f, WindUp)
                .Show("lids", 0.1f, WindUp).Show("shriek", WindUp, Recovered - 0.08f)
                .Squash("skirt", (WindUp, -0.12f), (Released, 0.2f), (Recovered, 0, Ease.Overshoot)).Event("hum", 0);
            // The sign mirrors the angles, so both arms fold inwards and are flung out together.
            foreach (var (side, turn) in (ReadOnlySpan<(string, int)>)[("Left", -1), ("Right", 1)])
            {
                motion.Turn("arm" + side, (0.22f, 26 * turn), (WindUp, 30 * turn), (Released, -40 * turn, Ease.Out),
                    (Recovered, 0))
                    .Turn("hand" + side, (0.22f, 55 * turn), (WindUp, 55 * turn), (Released, -30 * turn), (Recovered, 0));
            }

            return motion;
        }

        /// <summary>The last flare of the three: she rears back and throws her light at the hero.</summary>
        static Motion Glare() => Flare("glare", 1.3f)
            .Turn("lamp", (WindUp, 17), (WindUp + 0.08f, -20, Ease.Out), (Recovered, 0));

        /// <summary>
        /// Lasts exactly as long as the downfall. The crown leaps up by 0.35 and then falls far
        /// below her until the last moment, spinning.
        /// </summary>
        static Motion Defeat() => new Motion("defeat", Downfall.Seconds)
            .Show("shriek").Show("lids").Wave("halo", Channel.Opacity, 0.5f, 9).Fade("light", (0.3f, 0)).Turn("head", (0.4f, 20))
            .Turn("armLeft", (0.4f, 80)).Turn("armRight", (0.3f, 34)).Sway("skirt", 10, 4).Sway("chain", 40, 5)
            .Move("crown", (0.35f, -30, 90, Ease.Out), (Downfall.Seconds, -260, -280, Ease.In)).Spin("crown");
    }
}

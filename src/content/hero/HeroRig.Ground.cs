/*
 * Poses the hero on the ground: standing, running, backing away and landing. HeroGraph selects
 * these motions by name and loops all but the landing, which leads on to idle. Run and WalkBack
 * get their legs and step events from Stride, while Idle and Land share the leg pose of Stance.
 */
namespace Zephyrun.Content;

// Standing and running.
public static partial class HeroRig
{
    /// <summary>
    /// Sways use whole numbers of cycles, so the loop closes without a jump. The eyes glance aside
    /// at 1.9 s and return under the second blink, at 3.1 s.
    /// </summary>
    static Motion Idle() => new Motion("idle", 3.6f)
        .Stance()
        .Bob("torso", 1.6f, 2).Breathe("torso", 0.015f, 2, 0.5f)
        .Sway("head", 2, 1).Bob("head", 1, 2, -0.12f)
        .Hold("arm", -16).Sway("arm", 2.5f, 2, -0.15f)
        .Sway("antenna", 7, 2, -0.25f).Sway("charm", 7, 2, -0.2f)
        .Scarf(droop: 8, curl: 13, flutter: 9, cycles: 3)
        .Scale("eyes", (1.2f, 1, 1), (1.27f, 1.1f, 0.1f), (1.38f, 1, 1), (3.1f, 1, 1), (3.17f, 1.1f, 0.1f), (3.28f, 1, 1))
        .Move("eyes", (1.9f, 0, 0), (2.05f, -4, 2), (3.1f, -4, 2), (3.2f, 0, 0));

    static Motion Run() => new Motion("run", 0.4f)
        .Stride(swing: 52, lift: 80, forwards: true)
        .Move("pelvis", (0, 0, 1)).Bob("pelvis", 4, 2, 0.25f)
        .Hold("torso", -11).Sway("torso", 2, 2)
        .Hold("head", 6).Sway("head", 2.5f, 2, -0.15f).Bob("head", 1.5f, 2, 0.1f)
        .Hold("arm", 2).Sway("arm", 7, 1, 0.1f)
        .Hold("antenna", 24).Sway("antenna", 12, 2, -0.1f)
        .Hold("charm", -30).Sway("charm", 20, 2).Bob("pack", 2, 2, 0.05f)
        .Scarf(droop: 4, curl: 0, flutter: 16, cycles: 2);

    static Motion WalkBack() => new Motion("walkback", 0.4f)
        .Stride(swing: 38, lift: 60, forwards: false)
        .Bob("pelvis", 3, 2, 0.25f)
        .Hold("torso", 5).Hold("head", -4).Sway("head", 2, 2, -0.15f)
        .Hold("antenna", -28).Sway("antenna", 10, 2).Hold("charm", 25).Sway("charm", 15, 2)
        .Scarf(droop: 30, curl: 21, flutter: 12, cycles: 2);

    /// <summary>
    /// Ends on the stance with the arm at -16, where Idle holds it, so the change to idle does not
    /// show.
    /// </summary>
    static Motion Land() => new Motion("land", 0.22f)
        .Stance()
        .Squash("root", (0, 0.2f), (0.06f, 0.22f), (0.15f, -0.04f), (0.22f, 0))
        .Turn("torso", (0, -10), (0.22f, 0))
        .Move("head", (0.06f, 1, -5), (0.22f, 0, 0))
        .Turn("arm", (0, -28), (0.22f, -16))
        .Turn("antenna", (0.07f, 40), (0.15f, -18), (0.22f, 0))
        .Scale("eyes", (0, 1.1f, 0.4f), (0.16f, 1, 1))
        .Scarf(droop: 6, curl: 10, flutter: 12, cycles: 1);

    static Motion Stance(this Motion motion) => motion.Legs(hip: -9, knee: -9, farHip: 15, farKnee: 15);

    /// <summary>One cycle of both legs. A knee folds while its leg swings, and is straight as it pushes.</summary>
    static Motion Stride(this Motion motion, float swing, float lift, bool forwards)
    {
        // Signed turns per second: 0.4 s gives 2.5, or -2.5 backwards, which plays the same cycle
        // in reverse.
        var cycles = (forwards ? 1 : -1) / motion.Duration;
        foreach (var (leg, phase) in new[] { ("", 0f), ("far_", 0.5f) })
        {
            // With a swing of 52 the thigh runs between -42 and 62 degrees. The far leg is half a
            // cycle behind.
            motion.Drive(leg + "thigh", Channel.Turn, time => 10 + swing * Cosine(time * cycles + phase));
            // The 1.1 keeps the knee from bending the wrong way: a lift of 80 gives -4 to -84
            // degrees. The shift of 0.68 puts the deepest fold where the leg swings forward.
            motion.Drive(leg + "shin", Channel.Turn, time => -lift / 2 * (1.1f + Cosine(time * cycles + phase - 0.68f)));
        }

        // One event for each leg, half a cycle apart: at 0.06 s and 0.26 s in a 0.4 s motion. The
        // hero's template answers with a sound and dust.
        return motion.Event(StepEvent, motion.Duration * 0.15f, motion.Duration * 0.65f);

        static float Cosine(float turns) => float.CosPi(2 * turns);
    }
}

/*
 * Poses the hero in the air with a jump, a fall and a dash that has a forward and a backward form.
 * HeroGraph picks the motions by name, so the names here must match its states. It plays the jump
 * once and loops the others.
 */
namespace Zephyrun.Content;

// Jumping, falling and dashing.
public static partial class HeroRig
{
    /// <summary>
    /// The legs finish tucking at 0.4 s, about when a held jump reaches its top. The flame is gone
    /// by 0.3 s.
    /// </summary>
    static Motion Jump() => new Motion("jump", 0.45f)
        .Squash("root", (0, -0.2f), (0.08f, -0.17f), (0.35f, 0))
        .Turn("thigh", (0, -12), (0.4f, 20)).Turn("shin", (0, -25), (0.4f, -75))
        .Turn("far_thigh", (0, 40), (0.2f, 75, Ease.Out)).Turn("far_shin", (0, -50), (0.2f, -90, Ease.Out))
        .Hold("torso", -3).Hold("head", 9).Move("eyes", (0, 0, 3))
        .Turn("arm", (0, -25), (0.4f, 5))
        .Turn("antenna", (0, 40), (0.45f, 8))
        .Show("flame", 0, 0.3f).Scale("flame", (0, 1.2f, 1.5f), (0.3f, 0.5f, 0.2f, Ease.In))
        .Scarf(droop: 24, curl: 12, flutter: 11, cycles: 2);

    static Motion Fall() => new Motion("fall", 0.4f)
        .Squash("root", (0, -0.05f))
        .Legs(hip: -14, knee: 32, farHip: 34, farKnee: 34).Sway("thigh", 9).Sway("far_thigh", -9)
        .Hold("torso", -4).Hold("head", -7).Move("eyes", (0, 0, -4))
        .Hold("arm", 16).Sway("arm", 3)
        .Hold("antenna", -18).Sway("antenna", 7, 2).Hold("charm", -80).Sway("charm", 15, 2)
        .Scarf(droop: -16, curl: -16, flutter: 14, cycles: 2);

    static Motion Dash(string name, bool forwards)
    {
        // Both directions share this base. At 0.2 s it slightly outlasts the 0.18 s dash.
        var dash = new Motion(name, 0.2f).Squash("root", (0, 0.13f)).Show("frown").Show("flame").Pulse("flame", 0.2f, 3);
        // The pelvis leans -36 one way and 10 the other, and the flame turns with it.
        return forwards
            ? dash.Hold("pelvis", -36).Hold("head", 26).Hold("arm", 32).Hold("antenna", 55).Hold("charm", -50)
                .Legs(hip: -32, knee: 25, farHip: 5, farKnee: 60)
                .Hold("flame", -50).Scale("flame", (0, 1.4f, 2.2f))
                .Scarf(droop: 34, curl: 0, flutter: 8, cycles: 2)
            : dash.Hold("pelvis", 10).Hold("torso", -14).Hold("antenna", -50).Hold("charm", 60)
                .Legs(hip: 52, knee: 25, farHip: 75, farKnee: 35)
                .Hold("flame", 70).Scale("flame", (0, 1.4f, 2.4f))
                .Scarf(droop: 75, curl: 30, flutter: 8, cycles: 2);
    }
}

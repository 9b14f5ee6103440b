namespace Zephyrun.Content;

/// <summary>The hero's picture and motions. Wear a gun with <see cref="HeroSkin"/>; "idle" suits a portrait.</summary>
public static partial class HeroRig
{
    /// <summary>Raised whenever a foot comes down.</summary>
    public const string StepEvent = "step";

    const int ScarfLengths = 4;

    public static Rig Rig { get; } = Art.Rig(
        "hero/hero",
        Idle(), Run(), WalkBack(), Land(), Jump(), Fall(), Dash("dash", forwards: true), Dash("dashback", forwards: false),
        Aim(), Recoil(), new Motion("ready", 1), Reload(), Death(), PortalIn(), PortalOut());

    /// <summary>Sends waves down the scarf.</summary>
    /// <param name="droop">Degrees below the level at the neck.</param>
    /// <param name="curl">Degrees that each further length adds.</param>
    static Motion Scarf(this Motion motion, float droop, float curl, float flutter, int cycles)
    {
        for (var i = 0; i < ScarfLengths; i++)
        {
            var length = $"scarf{i + 1}";
            motion.Hold(length, i == 0 ? droop : curl).Sway(length, flutter * (0.55f + 0.3f * i), cycles, -0.19f * i);
        }

        return motion;
    }

    /// <summary>Holds both legs still: each hip swung forwards, each knee bent, by so many degrees.</summary>
    static Motion Legs(this Motion motion, float hip, float knee, float farHip, float farKnee) =>
        motion.Hold("thigh", hip).Hold("shin", -knee).Hold("far_thigh", farHip).Hold("far_shin", -farKnee);

    static Motion Hold(this Motion motion, string bone, float degrees) => motion.Turn(bone, (0, degrees));
}

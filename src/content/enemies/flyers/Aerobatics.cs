namespace Zephyrun.Content;

/// <summary>Moves that the motions of flyers share.</summary>
public static class Aerobatics
{
    /// <summary>Beats the bones "wingFront" and "wingBack" against each other.</summary>
    public static Motion Flap(this Motion motion, float degrees, int beats) =>
        motion.Sway("wingFront", degrees, beats).Sway("wingBack", -degrees, beats);

    /// <summary>A rotor seen from the side.</summary>
    public static Motion Whirl(this Motion motion, string bone, int turns) =>
        motion.Drive(bone, Channel.ScaleX, time => 0.15f + 0.85f * Math.Abs(float.CosPi(turns * time / motion.Duration)));

    /// <summary>The hidden bone "charge" swells until the moment of a shot, and is gone with it.</summary>
    public static Motion Charge(this Motion motion, float shot) =>
        motion.Fade("charge", (shot * 0.6f, 1), (shot, 1), (shot + 0.08f, 0)).Grow("charge", (0, 0.3f), (shot, 1.1f));
}

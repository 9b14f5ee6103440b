namespace Zephyrun.Content;

/// <summary>Moves that the motions of many creatures share.</summary>
public static class Gaits
{
    /// <summary>Two legs that swing in turn, once in the motion, each lifted on its way forward.</summary>
    public static Motion Stride(this Motion motion, string leg, string otherLeg, float degrees, float lift)
    {
        foreach (var (bone, phase) in (ReadOnlySpan<(string, float)>)[(leg, 0), (otherLeg, 0.5f)])
        {
            motion.Sway(bone, degrees, phase: phase)
                .Drive(bone, Channel.Y, time => lift * Math.Max(0, float.CosPi(2 * (time / motion.Duration + phase))));
        }

        return motion;
    }
}

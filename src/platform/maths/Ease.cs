namespace Zephyrun.Platform;

/// <summary>How a change is spread over its time.</summary>
public enum Ease { Smooth, Linear, In, Out, Overshoot, Step }

public static class Easing
{
    /// <summary>The share of the change that is done after the share <paramref name="time"/> of its time.</summary>
    public static float At(this Ease ease, float time)
    {
        var t = Maths.Clamp01(time);
        var left = 1 - t;
        return ease switch
        {
            Ease.Smooth => t * t * (3 - 2 * t),
            Ease.In => t * t,
            Ease.Out => 1 - left * left * left,
            Ease.Overshoot => 1 - 2.7f * left * left * left + 1.7f * left * left,
            Ease.Step => t < 1 ? 0 : 1,
            _ => t,
        };
    }
}

namespace Zephyrun.Platform;

/// <summary>The current world's time, in seconds. A frame always lasts <see cref="Step"/>, whatever the display does.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The unscaled length of a frame, and the length of a physics step.</summary>
    public const float Step = 1f / FramesPerSecond;

    /// <summary>At 0, physics and scaled time stop from the next frame on; frame steps and unscaled time go on.</summary>
    public static float Scale
    {
        get => World.Current.Time.Scale;
        set => World.Current.Time.Scale = value;
    }

    /// <summary>The scaled length of this frame.</summary>
    public static float Delta => World.Current.Time.Delta;

    /// <summary>Scaled time since start-up.</summary>
    public static float Now => (float)World.Current.Time.Now;

    /// <summary>Unscaled time since start-up.</summary>
    public static float RealNow => (float)World.Current.Time.RealNow;

    public static long Frame => World.Current.Time.Frame;

    /// <summary>Takes this frame off a running timer. True on the frames that find it already run out.</summary>
    public static bool RanOut(ref float timer)
    {
        if (timer <= 0) return true;
        timer -= Delta;
        return false;
    }
}

sealed class Timeline
{
    public float Scale = 1;
    public float Delta = Time.Step;
    public double Now;
    public long Frame;

    public double RealNow => Frame * (double)Time.Step;

    public void Advance()
    {
        Frame++;
        Delta = Time.Step * Scale;
        Now += Delta;
    }
}

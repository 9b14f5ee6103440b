namespace Zephyrun.Desktop;

/// <summary>Holds the game to its fixed frame rate, whatever the display's is. Times are seconds since the start.</summary>
public sealed class FramePacer
{
    /// <summary>A machine that falls further behind than this lets the game slow down.</summary>
    public const int MostSteps = 4;

    const double Step = 1.0 / Time.FramesPerSecond;

    // Some lateness is put up with, or the jitter of a 60 Hz display would have frames run in twos and noughts.
    const double Slack = Step / 2;

    double due;

    /// <summary>How long it is until the next frame is due.</summary>
    public TimeSpan Wait(double now) => TimeSpan.FromSeconds(Math.Max(0, due - now));

    /// <summary>How many frames to run before the next picture is drawn: at least one.</summary>
    public int TakeSteps(double now)
    {
        var steps = 1 + (int)Math.Max(0, (now - due - Slack) / Step);
        due = steps > MostSteps ? now + Step : due + steps * Step;
        return Math.Min(steps, MostSteps);
    }
}

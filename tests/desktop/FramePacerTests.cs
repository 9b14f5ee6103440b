/*
 * Simulates ten seconds of a display loop on an invented clock and checks how many steps a
 * FramePacer hands out in total and at once.
 */
using Zephyrun.Desktop;

namespace Zephyrun.Tests;

public class FramePacerTests
{
    [Theory]
    [InlineData(144, 600, 1)]
    [InlineData(60, 600, 1)]
    [InlineData(30, 600, 2)]
    [InlineData(5, 200, FramePacer.MostSteps)]
    public void RunsSixtyFramesASecondUnlessTheMachineIsFarTooSlow(double displayRate, int framesInTenSeconds, int mostAtOnce)
    {
        var pacer = new FramePacer();
        // The fixed seed repeats the same delays in every run.
        var jitter = new Random(1);
        var steps = new List<int>();
        for (var now = 0.0; now < 10;)
        {
            now += pacer.Wait(now).TotalSeconds;
            steps.Add(pacer.TakeSteps(now));
            // Moves to the next refresh, up to 3 ms late: at 60 Hz, 0.020 gives floor(1.201) + 1 =
            // 2, so 0.0333.
            now = (Math.Floor(now * displayRate + 1e-3) + 1) / displayRate + jitter.NextDouble() * 0.003;
        }

        Assert.InRange(steps.Sum(), framesInTenSeconds - 4, framesInTenSeconds + 4);
        Assert.Equal(mostAtOnce, steps.Max());
    }
}

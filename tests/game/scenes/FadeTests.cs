/*
 * Follows one fade through its whole cycle with game time stopped, checking that it covers later
 * siblings and ends idle.
 */
namespace Zephyrun.Tests;

public sealed class FadeTests
{
    [Fact]
    public void OneSwitchFadesInHoldsAndFadesOutOverEverythingWhileTheGameIsStopped()
    {
        var driver = Driver.Empty();
        var canvas = Kit.CreateCanvas();
        var cover = canvas.Solid(Color.Clear);
        var fade = cover.Object.Add(new Fade { secToFadeIn = 1, secToFadePause = 1, secToFadeOut = 2, fadeColor = Color.Black });
        canvas.Group();
        Time.Scale = 0;
        fade.SwitchFade(1);

        Assert.Same(cover.Object, canvas.Children[^1]);
        // The steps add up to 0.5, 1.5, 3 and 4.2 seconds: halfway in, holding, halfway out of the
        // two-second fade, and finished.
        foreach (var (seconds, alpha) in new[] { (0.5f, 0.5f), (1, 1), (1.5f, 0.5f), (1.2f, 0) })
        {
            driver.StepSeconds(seconds);
            Assert.Equal(alpha, cover.Color.A, 0.03f);
        }

        Assert.Equal(FadeState.Idle, fade.state);
    }
}

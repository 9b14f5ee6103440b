namespace Zephyrun.Tests;

public sealed class PlayCameraTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void The_view_keeps_the_hero_and_stays_inside_the_room(int width, int height)
    {
        var bout = new Sparring(Rehearsal.Run(screenSize: new(width, height)), "dummy", 10);
        var room = Scene.Get<CameraRig>().Confiner!.Value.Grown(0.01f);
        foreach (var key in (Key[])[Key.Left, Key.Right])
        {
            Scene.Get<CinemaShake>().Shake(3, 1);
            for (var frame = 0; frame < 300; frame++)
            {
                bout.Driver.Hold(key).Step();
                var view = Camera.Main!.Bounds;
                Assert.True(view.Contains(bout.Hero.Chest) && room.Contains(view.Min) && room.Contains(view.Max));
            }

            bout.Driver.Release(key);
        }

        Assert.Equal(0, Scene.Get<CameraRig>().NoiseGain);
    }

    [Fact]
    public void A_helper_fades_in_and_leaves_when_told_even_before_it_is_in()
    {
        var run = Rehearsal.Run();
        var (group, helper) = (Scene.Get<TargetGroup>(), CameraUtils.Frame(test.Hero.Object, 4));
        run.Step(10);
        Assert.InRange(group.Find(helper.Object)!.Weight, 0.1f, 0.9f);

        helper.DelayedDestroy(0);
        run.RunUntil(() => !helper.Exists(), maxFrames: 60);
        Assert.Null(group.Find(helper.Object));
    }
}

/*
 * Checks how the camera frames a fight: the view stays in the room, widens to show hero and enemy
 * together, and accepts temporary extra targets. Each test sets up a rehearsal, steps it frame by
 * frame and reads the main camera's bounds or the target group's weights.
 */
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
        // The room is grown slightly so that rounding at a wall does not fail the check.
        var room = Scene.Get<CameraRig>().Confiner!.Value.Grown(0.01f);
        foreach (var key in (Key[])[Key.Left, Key.Right])
        {
            // The shake is renewed for each direction, so the bounds must hold while the view is
            // shaking too. By the end its gain must be back at zero.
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
    public void A_room_that_the_widest_view_can_hold_is_shown_whole_however_near_its_end_the_hero_stands()
    {
        // The hero near one end of a hall and an enemy near the other, a little less apart than the widest view.
        var floor = $"#{new string('.', 38)}#".ToCharArray();
        (floor[8], floor[34], floor[12], floor[14]) = ('S', 'a', 'F', 'P');
        var hall = string.Join('\n',
        [
            new string('#', 40),
            .. Enumerable.Repeat($"#{new string('.', 38)}#", 14),
            new string(floor),
            new string('#', 40),
        ]);
        var driver = Rehearsal.Room(hall, cast: "dummy");
        var dummy = Scene.Get<enemy>();
        for (var frame = 0; frame < 3 * Time.FramesPerSecond; frame++)
        {
            // Health is refilled every frame so that the dummy is still there to be framed after
            // three seconds.
            dummy.hp = dummy.maxHp;
            driver.Step();
        }

        Assert.True(Camera.Main!.Bounds.Contains(dummy.Get<Collider>().Bounds));
        Assert.True(Camera.Main.Bounds.Contains(test.Hero.Get<Collider>().Bounds));
    }

    [Fact]
    public void A_helper_fades_in_and_leaves_when_told_even_before_it_is_in()
    {
        var run = Rehearsal.Run();
        var (group, helper) = (Scene.Get<TargetGroup>(), CameraUtils.Frame(test.Hero.Object, 4));
        run.Step(10);
        // A weight strictly between the ends shows that the helper is still fading in when it is
        // told to leave. It must then disappear within 60 frames and take its entry out of the
        // group.
        Assert.InRange(group.Find(helper.Object)!.Weight, 0.1f, 0.9f);

        helper.DelayedDestroy(0);
        run.RunUntil(() => !helper.Exists(), maxFrames: 60);
        Assert.Null(group.Find(helper.Object));
    }
}

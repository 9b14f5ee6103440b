/*
 * Drives the hero by mouse and by touch instead of keys: the joystick steers and drops through
 * planks, while a finger on the right half of the screen jumps and dashes. Touches go straight to
 * the world's input under a finger number, so two thumbs can overlap, and each touch event is
 * followed by one step. The touch tests set isMobilePlayed before their first touch.
 */
namespace Zephyrun.Tests;

public sealed class TouchTests : HeroTest
{
    const int LeftThumb = 1, RightThumb = 2;

    static readonly Vector2 RightHalf = new(1000, 500), LeftHalf = new(400, 300);

    static Vector2 Stick(float right, float up) => Canvas.ToScreen(Scene.Get<Joystick>().Position + new Vector2(right, up));

    [Fact]
    public void The_mouse_drives_the_joystick_which_shows_only_meanwhile()
    {
        var look = Scene.Get<Joystick>().Rect();
        Play.Hold(Key.Right).PointerMove(Stick(0, 0)).Step(30).Release(Key.Right);
        Assert.Equal(0, look.Opacity);

        Play.PointerDown(Stick(0, 0)).PointerMove(Stick(60, 0)).Step(10);
        Assert.Equal(Hero.maxSpeed, Hero.speed);
        Assert.Equal(1, look.Opacity);

        // The pull goes far past the earlier 60, yet the speed stays within maxSpeed.
        Play.PointerMove(Stick(-300, 0)).Step(10);
        Assert.Equal(-Hero.maxSpeed, Hero.speed);

        Play.PointerUp(Stick(-300, 0)).Step(10);
        Assert.Equal((0f, 0f), (Hero.speed, look.Opacity));
    }

    [Fact]
    public void The_right_half_jumps_for_as_long_as_its_own_finger_stays()
    {
        Hero.isMobilePlayed = true;
        Touch(LeftThumb, LeftHalf, TouchPhase.Began).Press(Key.Space);
        Assert.False(Hero.isJumping);

        Touch(RightThumb, RightHalf, TouchPhase.Began);
        // The left finger lifts during the jump. If that ended it, the peak would fall short of
        // 8.8.
        Touch(LeftThumb, LeftHalf, TouchPhase.Ended);
        Assert.True(PeakOfJump() > 8.8f);

        Touch(RightThumb, RightHalf, TouchPhase.Ended);
        Tap();
        Assert.InRange(PeakOfJump(), 3, 4);
    }

    [Fact]
    public void One_thumb_steers_while_the_other_jumps_and_dashes_once()
    {
        Hero.isMobilePlayed = true;
        StandAt(66);
        Touch(LeftThumb, Stick(-60, 0), TouchPhase.Began).Step(5);
        Tap().Step(3);
        // The second tap comes in mid-jump and dashes the way the left thumb steers; a third must
        // not dash again.
        Tap();
        Assert.Equal(-Hero.startDashSpeed, Hero.Body.Velocity.X);

        Play.RunUntil(() => !Hero.isDashing);
        Tap();
        Assert.False(Hero.isDashing);
    }

    /// <summary>
    /// Straight down, a pull of 48 drops the hero and 35 does not. With 25 to the right, 48 is no
    /// longer enough but 62 is.
    /// </summary>
    [Theory]
    [InlineData(0, -48, 0)]
    [InlineData(0, -35, 6)]
    [InlineData(25, -48, 6)]
    [InlineData(25, -62, 0)]
    public void Pulling_the_stick_down_drops_through_but_takes_more_while_running(float right, float up, float height)
    {
        Hero.isMobilePlayed = true;
        StandAt(23, 6);
        Touch(LeftThumb, Stick(right, up), TouchPhase.Began).Step(3);
        Touch(LeftThumb, Stick(right, up), TouchPhase.Ended).Step(40);

        Assert.Equal(height, Place.Y, Skin);
    }

    Driver Touch(int finger, Vector2 point, TouchPhase phase)
    {
        Play.World.Input.SendTouch(finger, point, phase);
        return Play.Step();
    }

    Driver Tap()
    {
        Touch(RightThumb, RightHalf, TouchPhase.Began);
        return Touch(RightThumb, RightHalf, TouchPhase.Ended);
    }
}

/*
 * Runs small movement and probe components in a nearly bare scene and checks where they stand
 * after a set number of frames. The helpers put bodies and marks into the current scene, so a
 * driver has to exist first; the field sees to that, as xUnit makes a new instance for each test.
 * At sixty frames a second the expected numbers follow from speed and time. The missile test steps
 * a whole run instead, because it needs a hero.
 */
namespace Zephyrun.Tests;

public sealed class PrototypeTests
{
    readonly Driver driver = Driver.Empty();

    [Fact]
    public void PlayerMoveRunsJumpsLandsAndDashes()
    {
        Scene.Create("floor", floor => floor.Add(new BoxCollider { Size = new(200, 2), Offset = new(0, -2) })).Tag = Tags.Floor;
        var body = Ball(gravity: 1);
        body.Object.Add<BoxCollider>();
        var walker = body.Object.Add(new PlayerMove { speed = 6, thrust = 200, dashSpeed = 1200 });
        // The first 60 frames let the body settle on the floor. One second at speed 6 then gives
        // about 6 units, and the range leaves room for a slower start.
        driver.Step(60).Press(Key.Right, 60);
        Assert.InRange(body.Position.X, 4.5f, 6.1f);

        driver.Press(Key.Space, 10);
        Assert.True(walker.isJumping && body.Position.Y > 0.5f && body.GravityScale == 10);
        driver.RunUntil(() => !walker.isJumping);
        driver.Step(5).Click(new Vector2(100, 300));
        Assert.False(walker.isJumping);
        driver.PointerDown(new Vector2(1000, 300)).Step(4);
        Assert.True(walker.isJumping);

        // The expected speed is one frame's share of dashSpeed, 1200 / 60 = 20, to the left.
        driver.Hold(Key.Left, Key.X).Step();
        Assert.Equal(-20, body.Velocity.X, 0.1f);
    }

    [Fact]
    public void MoveSteersSidewaysAndRightWins()
    {
        var body = Ball().Object.Add<move>().Get<Body>();
        body.Velocity = new Vector2(0, 3);
        driver.Press(Key.Left);
        Assert.Equal(new Vector2(-18, 3), body.Velocity);
        driver.Hold(Key.Left, Key.Right).Step();
        Assert.Equal(new Vector2(18, 3), body.Velocity);
    }

    [Fact]
    public void PlayerAimTurnsTheShortWayAtItsRate()
    {
        // The enemy is straight below, at -90 degrees. At 60 degrees a second, 30 frames give -30;
        // the next 120 would lead to -150, but the turret has to stop at its aim.
        var turret = Scene.Create("turret").Add(new PlayerAim { enemy = At(0, -5), lookSpeed = 60 }).Object;
        driver.Step(30);
        Assert.Equal(-30, turret.Angle, 0.01f);
        driver.Step(120);
        Assert.Equal(-90, turret.Angle, 0.01f);
    }

    [Fact]
    public void TheMissileFindsTheHero()
    {
        var run = Rehearsal.Run().Step(30);
        var body = Ball();
        body.Position = test.Hero.Position + new Vector2(20, 10);
        // The missile starts about 22.4 units away. At speed 10 it needs some 128 frames to come
        // within 1, which leaves about 50 of the 180 for turning.
        body.Object.Add(new homtest { rb = body, speed = 10, rotationSpeed = 400 });
        run.RunUntil(() => Vector2.Distance(body.Position, test.Hero.Position) < 1, maxFrames: 180);
    }

    [Fact]
    public void ALobReachesItsTarget()
    {
        var (body, target) = (Ball(gravity: 1), new Vector2(12, 4));
        body.Velocity = ballistictest.CalcVelocity(target, body.Position, time: 1);
        driver.Step(60);
        Assert.InRange(Vector2.Distance(body.Position, target), 0, 0.6f);
    }

    [Fact]
    public void TheBallIsPushedBySpaceAndByFire()
    {
        var body = Ball();
        var ball = body.Object.Add(new paraBall { target = At(10, 30), height = 10, targetPos = new(3, 4), speed = 5 });
        ball.Fire();
        driver.Press(Key.Space, 2);
        Assert.InRange(Vector2.Distance(new Vector2(7, 10), body.Velocity), 0, 1e-3f);
        Assert.Equal(["f (3.00, 4.00)", "f (3.00, 4.00)"], driver.Log);
    }

    [Fact]
    public void ThePlatformTurnsAtBothEndsAndTheLerpStopsAtItsOwn()
    {
        var body = Ball();
        body.Position = new Vector2(-1, 0);
        body.Object.Add(new movingPlatformTest { rb = body, speed = 20 });
        // Half of the 2 seconds brings the lerp from 10 to 15. The platform moves 20 / 60 = 0.33
        // in a frame, so a turn at 30 may come slightly late, within the range up to 31.
        var lerp = body.Object.Add(new lerpTest { start = 10, end = 20, sec = 2 });
        driver.Step(60);
        Assert.Equal(15, lerp.test, 0.01f);
        driver.RunUntil(() => body.Velocity.X == -20);
        Assert.InRange(body.Position.X, 30, 31);
        driver.RunUntil(() => body.Velocity.X == 20);
        Assert.Equal(20, lerp.test);
    }

    [Fact]
    public void TheProbesReportOnARig()
    {
        var holder = Scene.Create("holder");
        var rig = new Rig("frog", new Motion("hop", 0.2f).Event("jump", 0.05f).Event("land", 0.1f));
        var skeleton = holder.AddChild("frog").Add(new Skeleton(rig));
        var probe = holder.Add(new AnimationEventTest { w = At(70, 0), bg = At(0, 0).Sized(5, 9).Rect() });
        holder.Add<Test>();
        // Attached before the first step, so that neither event is missed. The 20 frames outlast
        // the 0.2 seconds of the hop, and its two events leave just one footstep line in the log.
        skeleton.Play("hop").Event += probe.HandleEvent;
        driver.Step(20);
        probe.Test();
        Assert.Equal(["hello", "frog\n    hop\n", "Play a footstep sound!"], driver.Log);
        Assert.Equal(new Vector2(70, 9), probe.bg.Size);
    }

    static Body Ball(float gravity = 0) => Scene.Create("ball").Add(new Body { GravityScale = gravity });

    static SceneObject At(float x, float y) => Scene.Create("mark", mark => mark.Position = new Vector2(x, y));
}

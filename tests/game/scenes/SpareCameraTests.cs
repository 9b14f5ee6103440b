/*
 * Tries out the separate camera behaviours, most of them on one camera under a holder object in an
 * otherwise empty world. Each test adds one behaviour, steps the driver and compares where the
 * camera ends up. The view has a Size of 10 on a 2:1 screen, so it reaches 20 units sideways and
 * 10 up from its centre; the expected numbers rest on that. ExpandCamera alone runs in a rehearsal
 * with a real hero and enemy.
 */
namespace Zephyrun.Tests;

public sealed class SpareCameraTests
{
    readonly Driver driver = Driver.Empty(screenSize: new Vector2(1200, 600));
    readonly Camera camera;

    public SpareCameraTests() => camera = Scene.Create("holder").AddChild("camera").Add(new Camera { Size = 10 });

    [Fact]
    public void CameraFollowWaitsForTheEdgeAndThenKeepsUp()
    {
        var runner = Scene.Create("runner").Add(new Body { GravityScale = 0, Velocity = new(12, 1) });
        camera.Object.Add(new CameraFollow { followTarget = runner.Object, followOffset = new(5, 2), speed = 1 });
        // The runner is at x 12 after 60 frames, inside the edge at 20 - 5 = 15, so the camera
        // rests. Later it trails by 15. Height never reaches 10 - 2 = 8, so y stays 0.
        driver.Step(60);
        Assert.Equal(Vector2.Zero, camera.Position);
        driver.Step(240);
        Assert.Equal(15, runner.Position.X - camera.Position.X, 0.5f);
        Assert.Equal(0, camera.Position.Y);
    }

    [Fact]
    public void CameraFollow2EasesUpToItsBorder()
    {
        var target = Scene.Create("target", thing => thing.Position = new Vector2(100, 3));
        var follow = camera.Object.Add(
            new CameraFollow2 { target = target, cameraBox = Area(1, 1), offset = new(0, 2, 0), smooth = 6 });
        driver.Step();
        follow.CalculateCameraPivot(Area(100, 60));
        driver.Step();
        // The border stops the camera at 50 - 20 = 30. One frame of easing covers 30 × 6 / 60 = 3
        // of that.
        Assert.Equal(3, camera.Position.X, 0.01f);
        driver.Step(200);
        Assert.InRange(Vector2.Distance(new Vector2(30, 5), camera.Position), 0, 0.01f);

        follow.CalcLimitSize(Area(100, 60));
        Assert.Equal(follow.limitMin, follow.limitMax);
    }

    [Fact]
    public void ExpandCameraFramesTheHeroAndTheEnemy()
    {
        var run = Rehearsal.Against("dummy");
        test.Hero.SetShootingPossibility(false);
        // The usual rig is switched off so that it does not move the same camera, and the hero
        // holds fire so that the enemy survives.
        Scene.Get<CameraRig>().Enabled = false;
        var main = Camera.Main!;
        var rig = main.Object.Add(new ExpandCamera { mainCamera = main, bounds = Area(1000, 1000) });
        run.Step(600);
        var (hero, foe) = (test.Hero.Position.X, Scene.Get<enemy>().Position.X);
        Assert.Equal((hero + foe) / 2, main.Position.X, 0.1f);
        // The size grows with the distance between the two: 10 units apart gives 10 + 30 × 10 / 50
        // = 16.
        Assert.Equal(10 + 30 * (foe - hero) / 50, main.Size, 0.1f);

        rig.UpdateCameraBorders(Area(120, 1000));
        run.Step(300);
        Assert.Equal(60, main.Bounds.Max.X, 0.1f);
    }

    [Fact]
    public void CameraShakeWearsOffAndItsJumpsEndAtHome()
    {
        var shake = camera.Object.Add(new CameraShake { Trauma = 5, newCameraShakeDuration = 0.5f, newCameraShakePower = 2 });
        // The offset is bounded on each axis, so the farthest point is the diagonal, √2 times the
        // limit.
        Assert.InRange(FarthestIn(120), 0.05f, 0.8f * MathF.Sqrt(2));
        Assert.Equal((0, 0, -10), (shake.Trauma, camera.Object.Angle, camera.Object.Z));

        var home = camera.Position;
        var jumps = shake.Run(shake.Shake());
        Assert.InRange(FarthestIn(20), 1, 2 * MathF.Sqrt(2));
        driver.RunUntil(() => !jumps.IsRunning);
        Assert.Equal(home, camera.Position);
    }

    [Fact]
    public void DCCameraShakeSwellsToWhatWasAddedAndEndsOnItsRig()
    {
        var rig = camera.Object.Parent!;
        // The rig is tilted so that the last check can tell a return to the rig's angle from a
        // return to zero.
        rig.Angle = 30;
        var shake = rig.Add(new DCCameraShake { cameraRig = rig, cameraToShake = camera });
        shake.AddShake(0.2f);
        shake.AddShake(0.2f);
        driver.Step(4);
        Assert.Equal(4f / 9, shake.strength, 0.01f);
        Assert.InRange(FarthestIn(60), 0.01f, 0.6f);
        Assert.Equal((0, Vector2.Zero), (shake.strength, camera.Position));
        Assert.Equal(30, camera.Object.Angle, 0.01f);
    }

    [Fact]
    public void CameraZ0TakesTheRollOut()
    {
        camera.Object.Add<cameraZ0>().Object.Angle = 25;
        driver.Step();
        Assert.Equal(0, camera.Object.Angle);
    }

    /// <summary>
    /// The collider is disabled because only its extent is needed as a border; nothing should
    /// collide with it.
    /// </summary>
    static BoxCollider Area(float width, float height) =>
        Scene.Create("area").Add(new BoxCollider { Size = new(width, height), IsTrigger = true, Enabled = false });

    /// <summary>
    /// The sequence is lazy, so each frame is stepped and then measured before the next. Distance
    /// is from the world's origin, and frames must be above zero, since Max throws on an empty
    /// sequence.
    /// </summary>
    float FarthestIn(int frames) => Enumerable.Range(0, frames).Select(_ => driver.Step()).Max(_ => camera.Position.Length());
}

/*
 * Checks scenery that depends on the camera: parallax layers that follow it and water that films
 * what lies above. The constructor puts a camera into an empty world; each test then creates its
 * object, moves the camera and compares positions or render passes.
 */
namespace Zephyrun.Tests;

public class BackdropTests
{
    readonly Driver driver = Driver.Empty();
    readonly SceneObject eye;

    public BackdropTests() => eye = Scene.Create("Camera", made => made.Add<Camera>());

    /// <summary>
    /// The plain rows are camera position times share: 18 × 0.5 = 9 and 8 × 0.25 = 2. A repeating
    /// layer 10 wide jumps once the camera is further off than its width, landing at 21 + 21 % 10 =
    /// 22.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, 25, 25, 8)]
    [InlineData(0, 0, false, 25, 0, 0)]
    [InlineData(0.5f, 0.25f, true, 18, 9, 2)]
    [InlineData(0, 0, true, 21, 22, 0)]
    [InlineData(0, 0, true, -21, -22, 0)]
    public void ALayerFollowsItsShareOfTheCamera(float shareX, float shareY, bool repeats, float cameraX, float x, float y)
    {
        var layer = Scene.Create("Layer", made =>
        {
            made.Add(new SpriteView(Sized(10, 4)));
            made.Add(new Parallax { parallaxEffectMultiplier = new(shareX, shareY), parallaxInfinityX = repeats });
        });
        driver.Step();

        eye.Position = new Vector2(cameraX, 8);
        driver.Step(2);

        Assert.Equal(new Vector2(x, y), layer.Position);
    }

    [Fact]
    public void WaterFilmsTheAreaAboveItWhileItIsInView()
    {
        var water = Scene.Create("Pool", made =>
        {
            made.Position = new Vector2(5, 1);
            Water.Reflect(made.Add(new SpriteView(Sized(3.6f, 0.5f))), Color.White, squeeze: 4, gap: 1);
        }).Get<WaterReflection>();

        // The pool's top is at 1 + 0.25, and the gap of 1 starts the filmed area at 2.25. Its
        // height is 0.5 × 4 = 2, so it ends at 4.25. Screen y runs downwards.
        Assert.Equal(new Vector2(96, 32), water.renderTexture!.Size);
        Assert.Equal(0, Vector2.Distance(new Vector2(0, 32), water.camera!.WorldToScreen(new Vector2(3.2f, 2.25f))), 0.01f);
        Assert.Equal(0, Vector2.Distance(new Vector2(96, 0), water.camera.WorldToScreen(new Vector2(6.8f, 4.25f))), 0.01f);
        Assert.Equal(1, driver.Step().Draw().Passes.Length);

        eye.Position = new Vector2(100, 0);
        Assert.Equal(0, driver.Draw().Passes.Length);
    }

    static Sprite Sized(float width, float height) =>
        new("plain", Box.Around(default, new Vector2(width, height) * Sprite.PixelsPerUnit), () => "");
}

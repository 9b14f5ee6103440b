/*
 * Sets up a small scene of helmets above a pool and photographs the reflection in a strip of four
 * frames. WaterScene builds it without the game's rooms or hero, and its Start takes one step
 * before handing over the driver.
 */
namespace Zephyrun.Playtest;

public sealed class WaterShots : ShotSet
{
    public void Pool()
    {
        var driver = WaterScene.Start();
        Strip(driver, count: 4, every: 20, crop: () => Around(new Vector2(0, 0), 22, 12));
    }
}

/// <summary>A pool, 20 by 4 units with its top at y = 0, under a row of helmets.</summary>
public static class WaterScene
{
    /// <summary>
    /// The drawing is 800 by 160 for a pool of 20 by 4 units, so 40 pixels make one unit.
    /// </summary>
    static readonly Sprite Pool = new("pool", Box.At(-400, -80, 800, 160), () => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-400 -80 800 160" width="800" height="160">
          <rect x="-400" y="-80" width="800" height="160" rx="30" fill="#1c6f7a"/>
        </svg>
        """);

    public static Driver Start()
    {
        var driver = Driver.Empty();
        Scene.Create("Camera", eye => eye.Add(new Camera { Size = 10, Background = Color.Hex(0x17323f) }));
        Scene.Create("Shore", shore =>
        {
            for (var x = -6; x <= 6; x += 6)
                shore.AddChild("Helmet", new Vector2(x, 1.5f)).Add(new SpriteView(Art.Sprite("icon/window")));
            // With its centre at -2 and a height of 4, the pool has its top at 0.
            var pool = shore.AddChild("Pool", new Vector2(0, -2)).Add(new SpriteView(Pool));
            Water.Reflect(pool, Color.Hex(0xb8fff0, 0.8f), squeeze: 1.2f);
        });
        return driver.Step();
    }
}

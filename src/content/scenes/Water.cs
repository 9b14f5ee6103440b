namespace Zephyrun.Content;

/// <summary>Pools that mirror what stands above them.</summary>
public static class Water
{
    const float WaveLength = 8;

    static readonly PixelShader Shader = new(Assets.Text("shaders/water.glsl"));

    /// <summary>A shading like that of any pool, for the renderer to try out before the first one is seen.</summary>
    public static Shading Sample => new Shading(Shader).With("_RenderTex", new RenderTarget("Sample", 32, 32));

    /// <summary>Makes a sprite reflect. Call it while its object is being built; the sprite's pivot must be its centre.</summary>
    /// <param name="tint">Colours the reflection; its alpha is how strongly the reflection shows.</param>
    /// <param name="squeeze">How many times its own height the pool reflects.</param>
    /// <param name="gap">The height above the pool at which the reflected area begins.</param>
    public static WaterReflection Reflect(SpriteView pool, Color tint, float squeeze = 2, float gap = 0) =>
        pool.Object.Add(new WaterReflection
        {
            spriteRenderer = pool,
            camera = pool.Object.AddChild("Reflection camera").Add(new Camera { IsMain = false }),
            waterShader = Shader,
            color = tint,
            verticalSqueezeRatio = squeeze,
            verticalCameraOffset = gap,
            waveInversedScale = new Vector2(pool.Bounds.Size.X / WaveLength, 1),
        });
}

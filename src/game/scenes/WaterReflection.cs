namespace Zephyrun;

/// <summary>Films the area above a water sprite and shows the picture in the water.</summary>
public sealed class WaterReflection : Component
{
    public SpriteView? spriteRenderer;
    public Camera? camera;
    public PixelShader? waterShader;

    public int pixelsPerUnit = 32;
    public Color color = Color.White;

    /// <summary>How many times as tall as the water the reflected area is.</summary>
    public float verticalSqueezeRatio = 1;

    /// <summary>How far above the surface the filmed strip begins.</summary>
    public float verticalCameraOffset;

    public float turbulencesStrength = 0.4f;
    public float waterSpeed = 0.01f;
    public float refraction = 0.5f;
    public float noiseScale = 10;
    public float noisePower = 0.03f;
    public Vector2 waveInversedScale = Vector2.One;

    public RenderTarget? renderTexture;
    public Shading? waterMaterial;

    protected override void OnCreate()
    {
        if (spriteRenderer is null || camera is null || waterShader is null) return;

        var size = spriteRenderer.Bounds.Size;
        renderTexture = new RenderTarget("Render Texture", Pixels(size.X), Pixels(size.Y));

        var reflectedHeight = size.Y * verticalSqueezeRatio;
        camera.FixedAspect = size.X / reflectedHeight;
        camera.Size = reflectedHeight / 2;
        camera.Target = renderTexture;
        camera.Position = spriteRenderer.Position + new Vector2(0, size.Y / 2 + verticalCameraOffset + reflectedHeight / 2);

        spriteRenderer.Shading = waterMaterial = new Shading(waterShader)
            .With("_RenderTex", renderTexture)
            .With("_Color", color)
            .With("_TurbulencesStrength", turbulencesStrength)
            .With("_WaterSpeed", waterSpeed)
            .With("_Refraction", refraction)
            .With("_NoiseScale", noiseScale)
            .With("_NoisePower", noisePower)
            .With("_PatternSizeReduction", new Vector4(waveInversedScale, 0, 0));
    }

    // A puddle under one unit in size still needs a texture.
    int Pixels(float units) => pixelsPerUnit * Math.Max(1, (int)units);
}

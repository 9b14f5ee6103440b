namespace Zephyrun.Platform;

/// <summary>A picture that a camera draws to, in place of the screen.</summary>
public sealed class RenderTarget(string name, int width, int height)
{
    public string Name => name;
    public int Width => width;
    public int Height => height;
    public Vector2 Size => new(width, height);
}

/// <summary>
/// GLSL that colours a sprite in its own way. It defines <c>vec4 shade(vec4 sprite, vec2 place, float seconds)</c>, which
/// is given the sprite's premultiplied colour and the place in its frame, (0, 0) top left, and returns a premultiplied colour.
/// </summary>
public sealed record PixelShader(string Source);

/// <summary>A shader with values for its uniforms.</summary>
public sealed class Shading(PixelShader shader)
{
    readonly Dictionary<string, object> properties = [];

    public PixelShader Shader => shader;

    /// <summary>Each is a <see cref="float"/>, a <see cref="Vector4"/> or a <see cref="RenderTarget"/>.</summary>
    public IReadOnlyDictionary<string, object> Properties => properties;

    /// <summary>The one camera picture that the shader may read. There, (0, 0) is the bottom left.</summary>
    public RenderTarget? Picture { get; private set; }

    public Shading With(string name, float value) => Set(name, value);

    public Shading With(string name, Vector4 value) => Set(name, value);

    public Shading With(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    public Shading With(string name, RenderTarget value) => Set(name, Picture = value);

    Shading Set(string name, object value)
    {
        properties[name] = value;
        return this;
    }
}

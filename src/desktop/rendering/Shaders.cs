/*
 * Holds the GLSL that places textured corners on a target and colours the pixels between them.
 * Corners is the vertex stage, whose outputs Picture and the program built by Around take in by
 * name and type, so a change to one must be made in the others. Around expects the shader's source
 * to define shade, which gets the atlas colour, the place within the sprite's whole frame and the
 * seconds.
 */
namespace Zephyrun.Desktop;

/// <summary>The programs of the graphics card, in GLSL. Their inputs are those of <see cref="Vertex"/>.</summary>
static class Shaders
{
    /// <summary>
    /// Positions count from the top left, y downwards, in the units of targetSize. On a target 800
    /// wide, x = 200 becomes (0.25 - 0.5) * 2 = -0.5, and y = 0 becomes 1, the top edge.
    /// </summary>
    public const string Corners = """
        #version 330
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 cornerTexel;
        layout(location = 2) in vec4 cornerMultiply;
        layout(location = 3) in vec4 cornerAdd;
        layout(location = 4) in vec2 cornerField;
        uniform vec2 targetSize;
        noperspective out vec2 texel;
        flat out vec4 multiply;
        flat out vec4 add;
        flat out vec2 field;

        void main()
        {
            texel = cornerTexel;
            multiply = cornerMultiply;
            add = cornerAdd;
            field = cornerField;
            gl_Position = vec4((position / targetSize - 0.5) * vec2(2.0, -2.0), 0.0, 1.0);
        }
        """;

    /// <summary>
    /// A positive field.y makes red a distance: with field (0.5, 8), red 0.5 gives half coverage
    /// and 0.5625 gives full. The grey weights sum to 0.8, so white at add.a = 1 turns to 0.8. The
    /// added colour is scaled by alpha, which keeps empty texels empty.
    /// </summary>
    public const string Picture = """
        #version 330
        uniform sampler2D atlas;
        noperspective in vec2 texel;
        flat in vec4 multiply;
        flat in vec4 add;
        flat in vec2 field;
        out vec4 pixel;

        void main()
        {
            vec4 color = texture(atlas, texel);
            if (field.y > 0.0) color = vec4(clamp((color.r - field.x) * field.y + 0.5, 0.0, 1.0));
            color.rgb = mix(color.rgb, vec3(dot(color.rgb, vec3(0.24, 0.47, 0.09))), add.a);
            pixel = color * multiply + color.a * vec4(add.rgb, 0.0);
        }
        """;

    /// <summary>The frame around the source of a <see cref="PixelShader"/>.</summary>
    public static string Around(PixelShader shader) => $$"""
        #version 330
        uniform sampler2D atlas;
        uniform vec4 frameTexels;
        uniform float frameSeconds;
        noperspective in vec2 texel;
        flat in vec4 multiply;
        out vec4 pixel;

        {{shader.Source}}

        void main()
        {
            pixel = shade(texture(atlas, texel), (texel - frameTexels.xy) / frameTexels.zw, frameSeconds) * multiply;
        }
        """;
}

/*
 * Readies the graphics card for sprites drawn with a custom pixel shader, some of which read what
 * a camera filmed. BeginFrame must come first in a frame, since it sets the time and settles which
 * camera pictures stay. SurfaceOf then gives the surface to film onto, and Use sets a shader's
 * uniforms and switches to its program. Programs are built at first use and held until Dispose,
 * while a picture goes once a frame has no pass for its target.
 */
using Raylib_cs;

namespace Zephyrun.Desktop;

/// <summary>What the graphics card holds for shaded sprites: their programs, and the camera pictures that they read.</summary>
sealed class Shadings : IDisposable
{
    const int AtlasSlot = 0, PictureSlot = 1;

    readonly Dictionary<PixelShader, GpuProgram> programs = [];
    readonly Dictionary<RenderTarget, CameraPicture> pictures = [];
    readonly HashSet<RenderTarget> inView = [];
    float seconds;

    /// <summary>Gives back the camera pictures that this frame does not read, and turns over those that it does.</summary>
    public void BeginFrame(DrawList list)
    {
        seconds = list.Seconds;
        inView.Clear();
        foreach (var (target, _) in list.Passes) inView.Add(target);
        foreach (var (target, picture) in pictures)
        {
            if (inView.Contains(target))
            {
                picture.Turn();
                continue;
            }
            picture.Dispose();
            // Removing an entry does not upset a running enumeration of a Dictionary, so no copy
            // of the keys is needed.
            pictures.Remove(target);
        }
    }

    /// <summary>The surface that this frame films <paramref name="target"/>'s camera onto.</summary>
    public Surface SurfaceOf(RenderTarget target) => PictureOf(target).Filmed;

    public void Use(Shading shading, AtlasRegion sprite, Vector2 targetSize)
    {
        if (!programs.TryGetValue(shading.Shader, out var program))
            programs[shading.Shader] = program = new GpuProgram(Shaders.Around(shading.Shader));

        // The atlas holds only the kept part of a sprite, so the whole frame is worked out from
        // it. If Kept spans 0.25 to 0.75 and takes 100 units of the atlas, the frame is 200 wide
        // and starts 50 before the kept part.
        var frameSize = sprite.Texels.Size / sprite.Kept.Size;
        var frameStart = sprite.Texels.Min - sprite.Kept.Min * frameSize;
        program.Set("frameTexels", new Vector4(frameStart, frameSize.X, frameSize.Y), ShaderUniformDataType.Vec4);
        program.Set("frameSeconds", seconds, ShaderUniformDataType.Float);
        foreach (var (name, value) in shading.Properties) Set(program, name, value);
        program.Use(targetSize);
    }

    public void Dispose()
    {
        foreach (var program in programs.Values) program.Dispose();
        foreach (var picture in pictures.Values) picture.Dispose();
    }

    /// <summary>
    /// Makes the picture at first request, from filming or from reading. One that is read without a
    /// pass lasts until the next BeginFrame, unless that frame films it.
    /// </summary>
    CameraPicture PictureOf(RenderTarget target) =>
        pictures.TryGetValue(target, out var picture)
            ? picture
            : pictures[target] = new CameraPicture(target.Width, target.Height);

    void Set(GpuProgram program, string name, object value)
    {
        switch (value)
        {
            case float number:
                program.Set(name, number, ShaderUniformDataType.Float);
                break;
            case Vector4 vector:
                program.Set(name, vector, ShaderUniformDataType.Vec4);
                break;
            case RenderTarget target:
                // A sampler uniform takes the number of a texture slot, not the texture's own.
                program.Set(name, PictureSlot, ShaderUniformDataType.Int);
                Rlgl.ActiveTextureSlot(PictureSlot);
                Rlgl.EnableTexture(PictureOf(target).Read.Texture);
                // Left on the picture's slot, later texture bindings would replace the picture
                // instead of the atlas.
                Rlgl.ActiveTextureSlot(AtlasSlot);
                break;
        }
    }
}

/*
 * Links a pixel shader with the shared corner shader and sets its uniforms by name, looking each
 * location up once.
 */
using Raylib_cs;

namespace Zephyrun.Desktop;

/// <summary>A compiled shader that draws the quads of a <see cref="QuadBatch"/>.</summary>
sealed class GpuProgram(string pixelSource) : IDisposable
{
    readonly Shader shader = Raylib.LoadShaderFromMemory(Shaders.Corners, pixelSource);
    readonly Dictionary<string, int> locations = [];

    /// <summary>
    /// Flush quads gathered for another shader first: a batch draws with whichever shader is
    /// enabled when it flushes.
    /// </summary>
    public void Use(Vector2 targetSize)
    {
        Set("targetSize", targetSize, ShaderUniformDataType.Vec2);
        Rlgl.EnableShader(shader.Id);
    }

    public void Set<T>(string uniform, T value, ShaderUniformDataType type) where T : unmanaged
    {
        // A uniform that the shader lacks is cached too, as -1, which the library skips when
        // setting.
        if (!locations.TryGetValue(uniform, out var location))
            locations[uniform] = location = Raylib.GetShaderLocation(shader, uniform);
        Raylib.SetShaderValue(shader, location, value, type);
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}

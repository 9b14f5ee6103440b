using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zephyrun.Desktop;

/// <summary>
/// A corner of a quad. The pixel drawn is texel * <see cref="Multiply"/> + texel alpha * <see cref="Add"/>, blended as
/// premultiplied colour. Tints, flashes and additive light are all just such pairs, so none of them ends a batch.
/// The alpha of <see cref="Add"/> is not added: it drains the texel's colour first. A <see cref="Field"/> with a
/// steepness above 0 reads the texel as a distance from an edge, and draws white beyond the threshold.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
readonly record struct Vertex(Vector2 Position, Vector2 Texel, uint Multiply, uint Add, Vector2 Field);

/// <summary>Gathers quads and hands them to the graphics card in runs that share a texture.</summary>
sealed unsafe class QuadBatch : IDisposable
{
    const int Capacity = 8192;

    readonly Vertex[] vertices = new Vertex[Capacity * 4];
    readonly List<(uint Texture, int FirstQuad)> runs = [];
    readonly uint layout, vertexBuffer, indexBuffer;
    int count;

    public QuadBatch()
    {
        layout = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(layout);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertices.Length * sizeof(Vertex), true);
        Describe(0, 2, Rlgl.FLOAT, offset: 0);
        Describe(1, 2, Rlgl.FLOAT, offset: 8);
        Describe(2, 4, Rlgl.UNSIGNED_BYTE, offset: 16);
        Describe(3, 4, Rlgl.UNSIGNED_BYTE, offset: 20);
        Describe(4, 2, Rlgl.FLOAT, offset: 24);

        ReadOnlySpan<int> triangles = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[Capacity * 6];
        for (var i = 0; i < indices.Length; i++) indices[i] = (ushort)(i / 6 * 4 + triangles[i % 6]);
        fixed (ushort* first = indices) indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Room for the four corners of one more quad, in order around it.</summary>
    public Span<Vertex> Add(uint texture)
    {
        if (count == Capacity) Flush();
        if (runs.Count == 0 || runs[^1].Texture != texture) runs.Add((texture, count));
        return vertices.AsSpan(4 * count++, 4);
    }

    /// <summary>Draws what has been gathered with the shader that is in use.</summary>
    public void Flush()
    {
        if (count == 0) return;

        Rlgl.EnableVertexArray(layout);
        fixed (Vertex* first = vertices) Rlgl.UpdateVertexBuffer(vertexBuffer, first, count * 4 * sizeof(Vertex), 0);
        for (var i = 0; i < runs.Count; i++)
        {
            var end = i + 1 < runs.Count ? runs[i + 1].FirstQuad : count;
            Rlgl.EnableTexture(runs[i].Texture);
            // The library takes the place of the first index in the buffer for a pointer.
            Rlgl.DrawVertexArrayElements(0, 6 * (end - runs[i].FirstQuad), (ushort*)null + 6 * runs[i].FirstQuad);
        }
        Rlgl.DisableVertexArray();
        runs.Clear();
        count = 0;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(layout);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    static void Describe(uint attribute, int components, int type, int offset)
    {
        Rlgl.SetVertexAttribute(attribute, components, type, type == Rlgl.UNSIGNED_BYTE, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }
}

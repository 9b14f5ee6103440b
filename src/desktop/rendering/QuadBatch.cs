using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zephyrun.Desktop;

/// <summary>
/// A corner of a quad. The pixel drawn is texel * <see cref="Multiply"/> + texel alpha * <see cref="Add"/>, blended as
/// premultiplied colour. Tints, flashes and additive light are all just such pairs, so none of them ends a batch.
/// The alpha of <see cref="Add"/> is not added: it drains the texel's colour first. A <see cref="Field"/> with a
/// steepness above 0 reads the texel as a distance from an edge, and draws white beyond the threshold. The texel is
/// read from the texture bound to <see cref="Unit"/>.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
readonly record struct Vertex(Vector2 Position, Vector2 Texel, uint Multiply, uint Add, Vector2 Field, float Unit);

/// <summary>
/// Gathers quads and hands them to the graphics card at once. Each texture of a batch has a unit of its own, so that
/// pictures and characters from several pages mix freely: a software renderer pays dearly for every draw call.
/// </summary>
sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>The textures that one batch can read: the pages of pictures and the sheet of characters.</summary>
    public const int Units = 4;

    const int Capacity = 8192;

    readonly Vertex[] vertices = new Vertex[Capacity * 4];
    readonly uint[] bound = new uint[Units];
    readonly uint layout, vertexBuffer, indexBuffer;
    int count, boundCount;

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
        Describe(5, 1, Rlgl.FLOAT, offset: 32);

        ReadOnlySpan<int> triangles = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[Capacity * 6];
        for (var i = 0; i < indices.Length; i++) indices[i] = (ushort)(i / 6 * 4 + triangles[i % 6]);
        fixed (ushort* first = indices) indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Room for the four corners of one more quad, in order around it, and the unit that reads the texture.</summary>
    public Span<Vertex> Add(uint texture, out float unit)
    {
        if (count == Capacity) Flush();
        var index = Array.IndexOf(bound, texture, 0, boundCount);
        if (index < 0)
        {
            if (boundCount == Units) Flush();
            index = boundCount++;
            bound[index] = texture;
        }

        unit = index;
        return vertices.AsSpan(4 * count++, 4);
    }

    /// <summary>Draws what has been gathered with the shader that is in use, in one call.</summary>
    public void Flush()
    {
        if (count == 0) return;

        for (var i = boundCount - 1; i >= 0; i--)
        {
            Rlgl.ActiveTextureSlot(i);
            Rlgl.EnableTexture(bound[i]);
        }

        Rlgl.EnableVertexArray(layout);
        fixed (Vertex* first = vertices) Rlgl.UpdateVertexBuffer(vertexBuffer, first, count * 4 * sizeof(Vertex), 0);
        Rlgl.DrawVertexArrayElements(0, 6 * count, null);
        Rlgl.DisableVertexArray();
        (count, boundCount) = (0, 0);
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

using System.Buffers.Binary;
using System.Text;

namespace Zephyrun.Platform;

/// <summary>Reads the line metrics and the character widths, in ems, out of a TrueType file.</summary>
sealed class FontTables
{
    const int SegmentedMapFormat = 4;

    readonly byte[] file;
    readonly ushort[] glyphs = new ushort[char.MaxValue + 1];
    readonly float[] advances;

    public FontTables(byte[] file)
    {
        this.file = file;
        float unitsPerEm = U16(Table("head") + 18);
        var header = Table("hhea");
        Ascent = (short)U16(header + 4) / unitsPerEm;
        Descent = -(short)U16(header + 6) / unitsPerEm;

        var metrics = Table("hmtx");
        advances = new float[U16(header + 34)];
        for (var glyph = 0; glyph < advances.Length; glyph++) advances[glyph] = U16(metrics + 4 * glyph) / unitsPerEm;

        ReadCharacterMap();
    }

    public float Ascent { get; }
    public float Descent { get; }

    public int Glyph(char character) => glyphs[character];

    // The glyphs past the end of the table all share its last width.
    public float Advance(char character) => advances[Math.Min(glyphs[character], advances.Length - 1)];

    void ReadCharacterMap()
    {
        var maps = Table("cmap");
        var map = Enumerable.Range(0, U16(maps + 2))
            .Select(i => maps + I32(maps + 8 + 8 * i))
            .First(start => U16(start) == SegmentedMapFormat);

        // Four parallel columns describe runs of characters: last, first, glyph offset, and place in a glyph list.
        var column = U16(map + 6);
        for (var run = map + 14; run < map + 14 + column; run += 2)
        {
            int last = U16(run), first = U16(run + 2 + column), offset = U16(run + 2 + 2 * column);
            var list = run + 2 + 3 * column;
            var listed = U16(list) != 0;
            for (var code = first; code <= last; code++)
            {
                var glyph = listed ? U16(list + U16(list) + 2 * (code - first)) : code;
                if (!listed || glyph != 0) glyphs[code] = (ushort)(glyph + offset);
            }
        }
    }

    int Table(string tag) => I32(8 + Enumerable.Range(0, U16(4))
        .Select(i => 12 + 16 * i)
        .First(record => Encoding.ASCII.GetString(file, record, 4) == tag));

    int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at));

    int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
}

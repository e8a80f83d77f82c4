using System.Buffers.Binary;
using StbTrueTypeSharp;

namespace TolviDressUp.Engine;

/// <summary>
/// One TrueType face read from its file's bytes: line metrics, advances and kerning in font units, and glyph
/// bitmaps rasterised on request. A file that is not a single TrueType face (a collection, a broken file)
/// does not load.
/// </summary>
public sealed class Font
{
    private const uint TrueTypeVersion = 0x00010000;
    private const uint AppleTrueTypeTag = 0x74727565;
    private const uint OpenTypeCffTag = 0x4F54544F;
    private const uint CollectionTag = 0x74746366;

    private readonly byte[] data;
    private readonly StbTrueType.stbtt_fontinfo info;
    private readonly Dictionary<int, int> glyphIndices = [];
    private readonly Dictionary<long, int> kerningPairs = [];
    private readonly StbTrueType.stbtt_bakedchar[] baked = new StbTrueType.stbtt_bakedchar[1];
    private readonly int hmtx;
    private readonly int loca;
    private readonly int glyf;
    private readonly bool longOffsets;
    private readonly int metricCount;
    private readonly bool hasKerning;
    private readonly int boxWidth;
    private readonly int boxHeight;
    private byte[] scratch = [];

    private Font(string name, byte[] data, StbTrueType.stbtt_fontinfo info, Tables tables, int glyphCount)
    {
        var (head, hhea) = (tables.Head, tables.Hhea);
        Name = name;
        this.data = data;
        this.info = info;
        hmtx = tables.Hmtx;
        loca = tables.Loca;
        glyf = tables.Glyf;
        longOffsets = ReadShort(head + 50) != 0;
        metricCount = ReadUShort(hhea + 34);
        UnitsPerEm = ReadUShort(head + 18);
        Ascent = ReadShort(hhea + 4);
        Descent = ReadShort(hhea + 6);
        LineGap = ReadShort(hhea + 8);
        GlyphCount = glyphCount;
        boxWidth = Math.Max(1, ReadShort(head + 40) - ReadShort(head + 36));
        boxHeight = Math.Max(1, ReadShort(head + 42) - ReadShort(head + 38));
        hasKerning = info.kern != 0 || info.gpos != 0;
    }

    public string Name { get; }

    public int UnitsPerEm { get; }

    /// <summary>Font units from the baseline up to the top of a line.</summary>
    public int Ascent { get; }

    /// <summary>Font units from the baseline down to the bottom of a line (negative).</summary>
    public int Descent { get; }

    /// <summary>Font units of extra space between one line's bottom and the next one's top.</summary>
    public int LineGap { get; }

    public int GlyphCount { get; }

    /// <summary>Reads a face; null (with the reason in <paramref name="error"/>) when the bytes are not one.</summary>
    public static Font? Load(byte[] bytes, string name, out string? error)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        error = Validate(bytes, out var tables, out var glyphCount);
        if (error is not null)
        {
            return null;
        }

        var info = StbTrueType.CreateFont(bytes, 0);
        if (info is null)
        {
            error = "the rasteriser does not read it";
            return null;
        }

        return new Font(name, bytes, info, tables, glyphCount);
    }

    public static Font? Load(byte[] bytes, string name) => Load(bytes, name, out _);

    /// <summary>Font units to canvas units for a font of <paramref name="size"/> (its em height).</summary>
    public float Scale(float size) => size / UnitsPerEm;

    /// <summary>The face's glyph for a character, 0 when it has none.</summary>
    public int GlyphIndex(int codepoint)
    {
        if (!glyphIndices.TryGetValue(codepoint, out var glyph))
        {
            glyph = codepoint is >= 0 and <= 0x10FFFF ? StbTrueType.stbtt_FindGlyphIndex(info, codepoint) : 0;
            if (glyph < 0 || glyph >= GlyphCount)
            {
                glyph = 0;
            }

            glyphIndices[codepoint] = glyph;
        }

        return glyph;
    }

    public bool HasGlyph(int codepoint) => GlyphIndex(codepoint) != 0;

    /// <summary>How far the pen moves after a glyph, in font units.</summary>
    public int Advance(int glyph)
    {
        if ((uint)glyph >= (uint)GlyphCount)
        {
            return 0;
        }

        return ReadUShort(hmtx + (4 * Math.Min(glyph, metricCount - 1)));
    }

    /// <summary>The extra pen movement between two glyphs of this face, in font units.</summary>
    public int Kerning(int leftGlyph, int rightGlyph)
    {
        if (!hasKerning || leftGlyph <= 0 || rightGlyph <= 0)
        {
            return 0;
        }

        var key = ((long)leftGlyph << 32) | (uint)rightGlyph;
        if (!kerningPairs.TryGetValue(key, out var kerning))
        {
            kerning = StbTrueType.stbtt_GetGlyphKernAdvance(info, leftGlyph, rightGlyph);
            kerningPairs[key] = kerning;
        }

        return kerning;
    }

    /// <summary>
    /// Where a glyph's outline starts and ends across, in font units from its pen position; (0, 0) for a blank
    /// glyph or a face without TrueType outlines.
    /// </summary>
    public (int XMin, int XMax) HorizontalExtent(int glyph)
    {
        if (loca < 0 || glyf < 0 || (uint)glyph >= (uint)GlyphCount)
        {
            return (0, 0);
        }

        var (start, end) = longOffsets
            ? (ReadUInt(loca + (4 * glyph)), ReadUInt(loca + (4 * glyph) + 4))
            : (2L * ReadUShort(loca + (2 * glyph)), 2L * ReadUShort(loca + (2 * glyph) + 2));
        var offset = glyf + start;
        if (end - start < 10 || offset + 10 > data.Length)
        {
            return (0, 0);
        }

        return (ReadShort((int)offset + 2), ReadShort((int)offset + 6));
    }

    /// <summary>
    /// The coverage of a character drawn <paramref name="pixelSize"/> pixels to the em; empty for a blank
    /// glyph or one the face lacks.
    /// </summary>
    public GlyphBitmap Rasterize(int codepoint, int pixelSize)
    {
        if (pixelSize <= 0 || GlyphIndex(codepoint) == 0)
        {
            return GlyphBitmap.Empty;
        }

        // The baker scales to ascent-minus-descent; this height makes its scale the em scale.
        var scale = Scale(pixelSize);
        var bakeHeight = scale * (Ascent - Descent);
        var width = (int)MathF.Ceiling(boxWidth * scale) + 4;
        var height = (int)MathF.Ceiling(boxHeight * scale) + 4;
        for (var attempt = 0; attempt < 3; attempt++, width *= 2, height *= 2)
        {
            if (scratch.Length < width * height)
            {
                scratch = new byte[width * height];
            }

            if (StbTrueType.stbtt_BakeFontBitmap(data, 0, bakeHeight, scratch, width, height, codepoint, 1, baked))
            {
                return Copy(baked[0], width);
            }
        }

        return GlyphBitmap.Empty;
    }

    public override string ToString() => Name;

    private GlyphBitmap Copy(StbTrueType.stbtt_bakedchar glyph, int stride)
    {
        var width = glyph.x1 - glyph.x0;
        var height = glyph.y1 - glyph.y0;
        if (width <= 0 || height <= 0)
        {
            return GlyphBitmap.Empty;
        }

        var coverage = new byte[width * height];
        for (var row = 0; row < height; row++)
        {
            scratch.AsSpan(((glyph.y0 + row) * stride) + glyph.x0, width).CopyTo(coverage.AsSpan(row * width, width));
        }

        return new GlyphBitmap(width, height, (int)glyph.xoff, (int)glyph.yoff, coverage);
    }

    /// <summary>Checks the table directory and the tables read here, so nothing reads past the file.</summary>
    private static string? Validate(byte[] bytes, out Tables tables, out int glyphCount)
    {
        int head = -1, hhea = -1, hmtx = -1, loca = -1, glyf = -1, locaLength = 0;
        tables = default;
        glyphCount = -1;
        var span = bytes.AsSpan();
        if (span.Length < 12)
        {
            return "too short for a font";
        }

        var version = BinaryPrimitives.ReadUInt32BigEndian(span);
        if (version is not (TrueTypeVersion or AppleTrueTypeTag or OpenTypeCffTag))
        {
            return version == CollectionTag ? "a font collection (.ttc), not a single face" : "not a TrueType font";
        }

        var count = BinaryPrimitives.ReadUInt16BigEndian(span[4..]);
        if (12 + (16 * count) > span.Length)
        {
            return "the table directory is cut short";
        }

        int maxp = -1, hmtxLength = 0;
        for (var i = 0; i < count; i++)
        {
            var entry = span.Slice(12 + (16 * i), 16);
            var offset = BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(entry[12..]);
            if (offset + (ulong)length > (ulong)span.Length)
            {
                return "a table lies outside the file";
            }

            switch (BinaryPrimitives.ReadUInt32BigEndian(entry))
            {
                case 0x68656164 when length >= 54:
                    head = (int)offset;
                    break;
                case 0x68686561 when length >= 36:
                    hhea = (int)offset;
                    break;
                case 0x686D7478:
                    hmtx = (int)offset;
                    hmtxLength = (int)length;
                    break;
                case 0x6D617870 when length >= 6:
                    maxp = (int)offset;
                    break;
                case 0x6C6F6361:
                    loca = (int)offset;
                    locaLength = (int)length;
                    break;
                case 0x676C7966:
                    glyf = (int)offset;
                    break;
            }
        }

        if (head < 0 || hhea < 0 || hmtx < 0 || maxp < 0)
        {
            return "a table it needs (head, hhea, hmtx, maxp) is missing";
        }

        var unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(span[(head + 18)..]);
        var metricCount = BinaryPrimitives.ReadUInt16BigEndian(span[(hhea + 34)..]);
        glyphCount = BinaryPrimitives.ReadUInt16BigEndian(span[(maxp + 4)..]);
        if (unitsPerEm == 0 || metricCount == 0 || glyphCount == 0 || metricCount * 4 > hmtxLength)
        {
            return "its metrics are empty or cut short";
        }

        var ascent = BinaryPrimitives.ReadInt16BigEndian(span[(hhea + 4)..]);
        var descent = BinaryPrimitives.ReadInt16BigEndian(span[(hhea + 6)..]);
        if (ascent <= descent)
        {
            return "its ascent is not above its descent";
        }

        // Outlines are read only when the offsets table covers every glyph.
        var offsetSize = BinaryPrimitives.ReadInt16BigEndian(span[(head + 50)..]) != 0 ? 4 : 2;
        var outlines = loca >= 0 && glyf >= 0 && locaLength >= offsetSize * (glyphCount + 1);
        tables = new Tables(head, hhea, hmtx, outlines ? loca : -1, outlines ? glyf : -1);
        return null;
    }

    private int ReadShort(int offset) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(offset, 2));

    private int ReadUShort(int offset) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(offset, 2));

    private long ReadUInt(int offset) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(offset, 4));

    /// <summary>Where the tables this class reads start; -1 for the outline tables a face lacks.</summary>
    private readonly record struct Tables(int Head, int Hhea, int Hmtx, int Loca, int Glyf);
}

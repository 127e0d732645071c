/*
 * Computes pixel advances for the requested codepoints straight from the font's bytes. Read
 * locates the tables, derives a scale from the header, and gets from CharacterMap a function that
 * turns a codepoint into a glyph index, which then selects an advance in hmtx. Bad headers and
 * absent tables throw InvalidDataException, and reads past the end throw an ArgumentException
 * subtype; Font catches both and uses its fallback metrics.
 */
using System.Buffers.Binary;

namespace Velmora.Engine.Text;

/// <summary>
/// Reads glyph advances from a TrueType file: the character map (formats 4 and 12) and the
/// horizontal metrics. Sizes are pixel heights of ascent minus descent, the scale rasterisers
/// use for a "pixel height", so measured text matches drawn glyphs.
/// </summary>
internal static class TrueTypeMetrics
{
    public static FontMetrics Read(byte[] data, int size, IEnumerable<int> codepoints)
    {
        var tables = ReadTables(data);
        int head = Table(tables, "head"), hhea = Table(tables, "hhea"), hmtx = Table(tables, "hmtx"), cmap = Table(tables, "cmap");
        int ascender = I16(data, hhea + 4), descender = I16(data, hhea + 6);
        int metricsCount = U16(data, hhea + 34);
        if (U16(data, head + 18) == 0 || ascender - descender <= 0) throw new InvalidDataException("bad font header");
        // The descender is normally negative, so subtracting it adds its depth: 1900 and -500 at
        // size 64 give 64 / 2400 pixels per font unit.
        float scale = size / (float)(ascender - descender);
        var lookup = CharacterMap(data, cmap);

        float AdvanceOf(int glyph)
        {
            // Glyphs beyond the last full record share that record's advance. With 3 records,
            // glyph 7 reads index 2.
            int index = Math.Min(glyph, metricsCount - 1);
            return U16(data, hmtx + index * 4) * scale;
        }

        var advances = new Dictionary<int, float>();
        foreach (int c in codepoints)
        {
            // Glyph 0 means the font lacks the character. It is left out of the table so that
            // FontMetrics answers with the fallback advance.
            int glyph = lookup(c);
            if (glyph > 0) advances[c] = AdvanceOf(glyph);
        }
        float fallback = advances.TryGetValue('?', out var q) ? q : size * 0.5f;
        return new FontMetrics(size, advances, fallback);
    }

    private static Dictionary<string, int> ReadTables(byte[] data)
    {
        if (data.Length < 12) throw new InvalidDataException("file too short");
        int count = U16(data, 4);
        var tables = new Dictionary<string, int>();
        for (int i = 0; i < count; i++)
        {
            int rec = 12 + i * 16;
            var tag = System.Text.Encoding.ASCII.GetString(data, rec, 4);
            tables[tag] = (int)U32(data, rec + 8);
        }
        return tables;
    }

    private static int Table(Dictionary<string, int> tables, string tag) =>
        tables.TryGetValue(tag, out var o) ? o : throw new InvalidDataException($"no '{tag}' table");

    private static Func<int, int> CharacterMap(byte[] data, int cmap)
    {
        int count = U16(data, cmap + 2);
        int best = -1, bestFormat = 0;
        for (int i = 0; i < count; i++)
        {
            int rec = cmap + 4 + i * 8;
            int platform = U16(data, rec), encoding = U16(data, rec + 2);
            int sub = cmap + (int)U32(data, rec + 4);
            int format = U16(data, sub);
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode) continue;
            // Format 12 wins wherever it appears in the list, since format 4 only reaches 0xFFFF.
            if (format == 12 || (format == 4 && bestFormat != 12)) { best = sub; bestFormat = format; }
        }
        if (best < 0) throw new InvalidDataException("no Unicode character map");
        return bestFormat == 12 ? c => Format12(data, best, c) : c => Format4(data, best, c);
    }

    private static int Format4(byte[] data, int sub, int c)
    {
        if (c > 0xFFFF) return 0;
        // This field holds twice the segment count, which is the byte length of each parallel
        // array, so s below is a byte offset. The extra 2 in starts skips a padding word after the
        // end codes.
        int segX2 = U16(data, sub + 6);
        int ends = sub + 14, starts = ends + segX2 + 2, deltas = starts + segX2, offsets = deltas + segX2;
        for (int s = 0; s < segX2; s += 2)
        {
            int end = U16(data, ends + s);
            // Segments are sorted by end code, so the first one ending at or after c decides; if
            // it starts after c, the character is missing.
            if (c > end) continue;
            int start = U16(data, starts + s);
            if (c < start) return 0;
            int delta = I16(data, deltas + s), rangeOffset = U16(data, offsets + s);
            // The sum wraps at 16 bits: c 65 with delta -29 gives glyph 36.
            if (rangeOffset == 0) return (c + delta) & 0xFFFF;
            // The range offset counts bytes from its own position in the file, hence offsets + s
            // in the address.
            int glyph = U16(data, offsets + s + rangeOffset + (c - start) * 2);
            return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
        }
        return 0;
    }

    private static int Format12(byte[] data, int sub, int c)
    {
        long groups = U32(data, sub + 12);
        for (long g = 0; g < groups; g++)
        {
            int rec = sub + 16 + (int)g * 12;
            long start = U32(data, rec), end = U32(data, rec + 4);
            // Glyphs run consecutively within a group: if 65 to 90 start at glyph 36, c 67 gives
            // 38.
            if (c >= start && c <= end) return (int)(U32(data, rec + 8) + (c - start));
        }
        return 0;
    }

    private static int U16(byte[] d, int o) => BinaryPrimitives.ReadUInt16BigEndian(d.AsSpan(o, 2));
    private static int I16(byte[] d, int o) => BinaryPrimitives.ReadInt16BigEndian(d.AsSpan(o, 2));
    private static long U32(byte[] d, int o) => BinaryPrimitives.ReadUInt32BigEndian(d.AsSpan(o, 4));
}

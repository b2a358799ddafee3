/*
 * Parses the big-endian tables of a font file into a set of code points, which Covers then looks
 * up. The constructor finds the cmap table, walks its encoding records and passes each Unicode
 * subtable to the reader for format 4 or 12. Results from several subtables are merged, and other
 * formats add nothing.
 */
using System.Buffers.Binary;

namespace LaneCross.Desktop.Tests;

/// <summary>The set of code points a TrueType/OpenType font maps to a glyph, read from its cmap table.</summary>
internal sealed class FontCharacterMap
{
    private readonly HashSet<int> codePoints = [];

    public FontCharacterMap(string path)
    {
        byte[] font = File.ReadAllBytes(path);
        int cmap = FindTable(font, "cmap") ?? throw new InvalidDataException(path + ": no cmap table");
        int count = U16(font, cmap + 2);
        for (int i = 0; i < count; i++)
        {
            int record = cmap + 4 + i * 8;
            int platform = U16(font, record);
            int encoding = U16(font, record + 2);
            // Platform 0 is Unicode; platform 3 is Windows, where encoding 1 holds the 16-bit
            // range and 10 the full range.
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode)
                continue;
            // Subtable offsets count from the start of cmap, not of the file.
            int sub = cmap + (int)U32(font, record + 4);
            switch (U16(font, sub))
            {
                case 4: ReadFormat4(font, sub); break;
                case 12: ReadFormat12(font, sub); break;
            }
        }
    }

    public bool Covers(int codePoint) => codePoints.Contains(codePoint);

    private void ReadFormat4(byte[] f, int sub)
    {
        int segments = U16(f, sub + 6) / 2;
        // Four parallel arrays of two-byte entries, with two padding bytes after the first. With 3
        // segments they start at sub + 14, 22, 28 and 34.
        int ends = sub + 14, starts = ends + segments * 2 + 2, deltas = starts + segments * 2, offsets = deltas + segments * 2;
        for (int s = 0; s < segments; s++)
        {
            int end = U16(f, ends + s * 2), start = U16(f, starts + s * 2);
            short delta = (short)U16(f, deltas + s * 2);
            int rangeOffset = U16(f, offsets + s * 2);
            // The closing segment ends at 0xFFFF, which is a terminator and not a character.
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                    glyph = (c + delta) & 0xFFFF;
                else
                {
                    // The range offset counts from its own entry's position. For s = 1,
                    // rangeOffset = 4 and the third character of the segment, the glyph is at
                    // offsets + 2 + 4 + 4.
                    int at = offsets + s * 2 + rangeOffset + (c - start) * 2;
                    glyph = U16(f, at);
                    if (glyph != 0)
                        glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0)
                    codePoints.Add(c);
            }
        }
    }

    private void ReadFormat12(byte[] f, int sub)
    {
        long groups = U32(f, sub + 12);
        for (long g = 0; g < groups; g++)
        {
            // Groups are 12 bytes each, after a 16-byte header; only the first and last code
            // points are read, not the start glyph.
            int at = sub + 16 + (int)g * 12;
            long start = U32(f, at), end = U32(f, at + 4);
            for (long c = start; c <= end; c++)
                codePoints.Add((int)c);
        }
    }

    private static int? FindTable(byte[] f, string tag)
    {
        int tables = U16(f, 4);
        for (int i = 0; i < tables; i++)
        {
            int entry = 12 + i * 16;
            if (System.Text.Encoding.ASCII.GetString(f, entry, 4) == tag)
                return (int)U32(f, entry + 8);
        }
        return null;
    }

    private static int U16(byte[] f, int at) => BinaryPrimitives.ReadUInt16BigEndian(f.AsSpan(at));
    private static long U32(byte[] f, int at) => BinaryPrimitives.ReadUInt32BigEndian(f.AsSpan(at));
}

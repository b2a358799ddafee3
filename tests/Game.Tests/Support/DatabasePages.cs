/*
 * Works on SQLite files from two sides: queries through a read-only connection give the page size
 * and a table's root page, and the raw bytes are then walked or overwritten directly. Page numbers
 * count from 1, as in SQLite.
 */
using System.Buffers.Binary;
using SQLite;

namespace LaneCross.Game.Tests.Support;

/// <summary>Finds the pages of a table in a database file and spoils them, as a bad disk sector would.</summary>
public static class DatabasePages
{
    /// <summary>
    /// The first byte of a b-tree page header tells its kind; index pages carry other values and
    /// are refused by Walk.
    /// </summary>
    private const byte TableInterior = 0x05, TableLeaf = 0x0D;

    public static int PageSize(string file)
    {
        using var db = new SQLiteConnection(file, SQLiteOpenFlags.ReadOnly);
        return db.ExecuteScalar<int>("PRAGMA page_size");
    }

    public static int RootOf(string file, string table)
    {
        using var db = new SQLiteConnection(file, SQLiteOpenFlags.ReadOnly);
        return db.ExecuteScalar<int>("SELECT rootpage FROM sqlite_master WHERE type = 'table' AND name = ?", table);
    }

    /// <summary>The leaf pages of a table's b-tree, left to right.</summary>
    public static List<int> LeavesOf(string file, string table)
    {
        var size = PageSize(file);
        var bytes = File.ReadAllBytes(file);
        var leaves = new List<int>();
        Walk(bytes, size, RootOf(file, table), leaves);
        return leaves;
    }

    /// <summary>Overwrites one page with bytes no page can hold.</summary>
    public static void Spoil(string file, int page)
    {
        var size = PageSize(file);
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Write);
        // With 4096-byte pages, page 3 starts at byte 8192. The cast comes before the
        // multiplication so that large files do not overflow an int.
        stream.Position = (long)(page - 1) * size;
        stream.Write(Enumerable.Repeat((byte)0xA5, size).ToArray());
    }

    private static void Walk(byte[] bytes, int size, int page, List<int> leaves)
    {
        var start = (page - 1) * size;
        // Page 1 begins with the 100-byte file header, which shifts its b-tree header but not its
        // cell offsets; those count from the page start.
        var header = start + (page == 1 ? 100 : 0);
        if (bytes[header] == TableLeaf)
        {
            leaves.Add(page);
            return;
        }
        if (bytes[header] != TableInterior) throw new InvalidDataException($"page {page} is no table page");
        int cells = BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(header + 3));
        for (var i = 0; i < cells; i++)
        {
            // An interior header is 12 bytes long, followed by two-byte cell offsets. Each cell
            // opens with its left child's page number.
            int cell = BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(header + 12 + 2 * i));
            Walk(bytes, size, (int)BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(start + cell)), leaves);
        }
        // The rightmost child is kept in the header, so 3 cells mean 4 children; visiting it last
        // keeps the leaves in order.
        Walk(bytes, size, (int)BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(header + 8)), leaves);
    }
}

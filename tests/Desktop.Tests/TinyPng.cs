/*
 * Builds a PNG by hand: Write compresses the rows, then sends the header, pixel and end chunks
 * through Chunk, which adds each one's length and its checksum from Crc.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace LaneCross.Desktop.Tests;

/// <summary>Writes small RGBA pictures as PNG files, so a test can make the exact pixels it needs.</summary>
internal static class TinyPng
{
    /// <summary>
    /// Takes four bytes per pixel, rows from the top down; an array shorter than width × height × 4
    /// makes the row write throw.
    /// </summary>
    public static void Write(string path, int width, int height, byte[] rgba)
    {
        var rows = new MemoryStream();
        // Disposing the compressor flushes its last bytes, so it must close before rows is read.
        using (var z = new ZLibStream(rows, CompressionLevel.Fastest, leaveOpen: true))
            for (int y = 0; y < height; y++)
            {
                // Each row starts with its filter type; 0 means the bytes are stored unfiltered.
                z.WriteByte(0);
                z.Write(rgba, y * width * 4, width * 4);
            }
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // Eight bits per channel, colour type 6 (RGBA); the remaining zeros mean no interlacing.
        header[8] = 8;
        header[9] = 6;
        using var file = File.Create(path);
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10]);
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", rows.ToArray());
        Chunk(file, "IEND", []);
    }

    private static void Chunk(Stream to, string type, byte[] data)
    {
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        to.Write(length);
        // The checksum covers type and data but not the length.
        var body = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        to.Write(body);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc(body));
        to.Write(crc);
    }

    private static uint Crc(byte[] bytes)
    {
        uint c = 0xFFFFFFFF;
        foreach (var b in bytes)
        {
            c ^= b;
            for (int k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
        }
        return ~c;
    }
}

using System.Buffers.Binary;

namespace LaneCross.Engine;

/// <summary>Reads a PNG's size from its header; pixels are the host's business.</summary>
internal static class PngHeader
{
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Width and height from the IHDR chunk, which a valid PNG always has first.</summary>
    /// <exception cref="InvalidDataException">The bytes are not the start of a PNG.</exception>
    public static (int Width, int Height) ReadSize(ReadOnlySpan<byte> header)
    {
        if (header.Length < 24 || !header[..8].SequenceEqual(Signature))
            throw new InvalidDataException("it does not start with the PNG signature");
        if (!header.Slice(12, 4).SequenceEqual("IHDR"u8))
            throw new InvalidDataException("its first chunk is not IHDR");

        var width = BinaryPrimitives.ReadUInt32BigEndian(header.Slice(16, 4));
        var height = BinaryPrimitives.ReadUInt32BigEndian(header.Slice(20, 4));
        if (width == 0 || height == 0 || width > int.MaxValue || height > int.MaxValue)
            throw new InvalidDataException($"its size {width}x{height} is not valid");
        return ((int)width, (int)height);
    }

    public static (int Width, int Height) ReadSize(string file)
    {
        Span<byte> header = stackalloc byte[24];
        using var stream = File.OpenRead(file);
        var read = stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
        return ReadSize(header[..read]);
    }
}

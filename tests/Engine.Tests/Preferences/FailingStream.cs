/*
 * Wraps a stream so that a test can make a save break off partway. Bytes pass to the inner stream
 * until the allowance is used up, and the write that exceeds it delivers what still fits before it
 * throws. Reading, seeking and resizing are not supported.
 */
namespace LaneCross.Engine.Tests.Preferences;

/// <summary>Passes a few bytes through, then fails like a full disk.</summary>
internal sealed class FailingStream(Stream inner, int bytesBeforeFailure) : Stream
{
    private int remaining = bytesBeforeFailure;

    public override bool CanRead => false;
    public override bool CanSeek => false;
    public override bool CanWrite => true;
    public override long Length => inner.Length;
    public override long Position { get => inner.Position; set => throw new NotSupportedException(); }

    /// <summary>
    /// Forwards to the span overload so that both ways of writing draw on the same allowance.
    /// </summary>
    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        // With 10 bytes left and a buffer of 64, 10 are written, the allowance drops to 0 and the
        // call throws. A later write that is not empty passes nothing and throws again.
        var passed = Math.Min(remaining, buffer.Length);
        inner.Write(buffer[..passed]);
        remaining -= passed;
        if (passed < buffer.Length) throw new IOException("No space left on device.");
    }

    public override void Flush() => inner.Flush();
    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();
}

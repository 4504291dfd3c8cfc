namespace Quibo.Engine.Host;

/// <summary>
/// A file read piece by piece that stops once more has come than it may hold, as a file may grow while it is read, or be
/// no file after all where its kind cannot be told.
/// </summary>
internal sealed class BoundedReadStream(FileStream file, long mostBytes) : ReadingStream
{
    private long _read;

    /// <summary>What the system says the file holds.</summary>
    public override long Length => file.Length;

    public override long Position => _read;

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        var count = file.Read(buffer);
        _read += count;
        return _read <= mostBytes ? count : throw UnfitFileException.TooLarge(file.Name, mostBytes);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            file.Dispose();
        base.Dispose(disposing);
    }
}

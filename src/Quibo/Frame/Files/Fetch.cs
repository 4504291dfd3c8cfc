namespace Quibo.Frame;

/// <summary>Reads a file by its path or its URL, and blocks until it is there.</summary>
internal static class Fetch
{
    /// <summary>A photograph of a few thousand pixels a side, as a PNG.</summary>
    public const int MostPictureBytes = 32 << 20;

    private static readonly TimeSpan PictureTimeout = TimeSpan.FromSeconds(3);

    /// <summary>The bytes, or null when a server takes too long. Any other failure is thrown.</summary>
    /// <param name="mostBytes">The most that the file can hold: a larger one is refused.</param>
    public static byte[]? Bytes(string location, TimeSpan timeout, int mostBytes)
    {
        var address = location.Contains("://", StringComparison.Ordinal) ? new Uri(location) : null;
        if (address is { IsFile: false })
            return HttpTransfer.Download(address, timeout, mostBytes);

        var path = address?.LocalPath ?? location;
        return App.Host.Files.Read(path, mostBytes) ?? throw new FileNotFoundException($"There is no file \"{path}\".", path);
    }

    /// <summary>The picture, or null, with the reason logged, when it cannot be had.</summary>
    public static Bitmap? Picture(string location) => PictureWithBytes(location)?.Picture;

    /// <inheritdoc cref="Picture"/>
    public static (Bitmap Picture, byte[] Bytes)? PictureWithBytes(string location)
    {
        string reason;
        try
        {
            var bytes = Bytes(location, PictureTimeout, MostPictureBytes);
            if (bytes is not null && Bitmap.Decode(bytes) is { } picture)
                return (picture, bytes);
            reason = bytes is null ? "It took too long." : "It is not a PNG or JPEG file.";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException
            or HttpRequestException or UriFormatException or NotSupportedException)
        {
            reason = failure.Message;
        }

        Log.Warning($"The picture \"{location}\" cannot be loaded. {reason}");
        return null;
    }
}

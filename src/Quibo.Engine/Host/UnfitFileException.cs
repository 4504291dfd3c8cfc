using System.Globalization;

namespace Quibo.Engine.Host;

/// <summary>
/// What lies at a path cannot be what the game reads from it: a folder, a pipe, a device, or a file far larger than any
/// that belongs there. Such a thing is met as a damaged file is, and is never read.
/// </summary>
/// <param name="what">What it is, worded to follow "It is", as in "a folder".</param>
public sealed class UnfitFileException(string path, string what) : IOException($"{path} is {what}.")
{
    public string Path { get; } = path;

    /// <summary>Worded to follow "It is", as in "a pipe, not a file".</summary>
    public string What { get; } = what;

    internal static UnfitFileException TooLarge(string path, long mostBytes) =>
        new(path, $"larger than {Shown(mostBytes)}, the most that it can hold");

    /// <summary>A file that held more than its length when read: another writer is at it, and what was read is not whole.</summary>
    internal static UnfitFileException Grew(string path) => new(path, "a file that grew while it was read");

    /// <summary>A file that is not written, as reading would refuse it.</summary>
    internal static IOException TooLargeToWrite(string path, long bytes, long mostBytes) =>
        new($"{path} would hold {Shown(bytes)}, more than {Shown(mostBytes)}, the most that it can hold.");

    private static string Shown(long bytes) => bytes switch
    {
        >= 1 << 20 when bytes % (1 << 20) == 0 => $"{bytes >> 20} MiB",
        >= 1 << 10 when bytes % (1 << 10) == 0 => $"{bytes >> 10} KiB",
        _ => string.Create(CultureInfo.InvariantCulture, $"{bytes:N0} bytes"),
    };
}

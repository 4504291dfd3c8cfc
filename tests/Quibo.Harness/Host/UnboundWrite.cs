namespace Quibo.Harness;

public static class UnboundWrite
{
    /// <summary>Writes a fixture, which is held to no bound of the game's: a test may well make one that is too large.</summary>
    public static void Write(this IFiles files, string path, ReadOnlySpan<byte> bytes) => files.Write(path, bytes, int.MaxValue);
}

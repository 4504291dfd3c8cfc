using System.Runtime.InteropServices;

namespace Quibo.Engine.Host;

/// <summary>
/// What lies at a path, which the runtime cannot tell: to it a pipe or a device is an empty file, and opening a pipe to
/// read it waits for a writer that may never come. Linux only; elsewhere everything that is not a folder passes as a file.
/// </summary>
internal static partial class EntryKind
{
    private const int CurrentFolder = -100;
    private const uint TypeWanted = 0x1;
    private const int StatusSize = 256;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int RegularFile = 0x8000;

    private static bool s_isUnavailable = !OperatingSystem.IsLinux();

    /// <summary>What lies at the path, links followed, worded to follow "It is"; null for a regular file or when unknown.</summary>
    public static string? OtherThanFile(string path)
    {
        if (Directory.Exists(path))
            return "a folder";
        return TypeOf(path) switch
        {
            null or RegularFile => null,
            0x1000 => "a pipe, not a file",
            0x2000 or 0x6000 => "a device, not a file",
            0xC000 => "a socket, not a file",
            _ => "not a file",
        };
    }

    private static int? TypeOf(string path)
    {
        if (s_isUnavailable)
            return null;

        var status = new byte[StatusSize];
        try
        {
            if (StatX(CurrentFolder, path, 0, TypeWanted, status) != 0)
                return null;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library older than statx: the bounded read still keeps a device from filling the memory.
            s_isUnavailable = true;
            return null;
        }

        return BitConverter.ToUInt16(status, ModeOffset) & TypeBits;
    }

    // The layout of statx's answer is the same on every Linux architecture, unlike stat's.
    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatX(int folder, string path, int flags, uint mask, [Out] byte[] status);
}

using System.Runtime.InteropServices;

namespace Quibo.Harness;

/// <summary>
/// While it lasts, this process can open no file or socket and start no thread, as when it has reached its limit on open
/// files. Linux only.
/// </summary>
public sealed partial class NoFreeFiles : IDisposable
{
    private const int OpenFilesLimit = 7;

    // Standard input, output and error are open in every process, so no new file can be had below this.
    private const ulong Scarce = 3;

    private readonly ulong[] _before = new ulong[2];

    public NoFreeFiles()
    {
        Check(GetLimit(OpenFilesLimit, _before));
        Check(SetLimit(OpenFilesLimit, [Scarce, _before[1]]));
    }

    public void Dispose() => Check(SetLimit(OpenFilesLimit, _before));

    private static void Check(int result)
    {
        if (result != 0)
            throw new InvalidOperationException($"The limit on open files cannot be changed: error {Marshal.GetLastPInvokeError()}.");
    }

    // Each limit is the soft one, then the hard one.
    [LibraryImport("libc", EntryPoint = "getrlimit", SetLastError = true)]
    private static partial int GetLimit(int resource, [Out] ulong[] limits);

    [LibraryImport("libc", EntryPoint = "setrlimit", SetLastError = true)]
    private static partial int SetLimit(int resource, ulong[] limits);
}

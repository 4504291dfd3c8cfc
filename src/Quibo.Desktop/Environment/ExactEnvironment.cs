using System.Runtime.InteropServices;
using System.Text.Unicode;

namespace Quibo.Desktop;

/// <summary>
/// The environment's variables as the system holds them. The runtime reads their bytes as UTF-8 and puts U+FFFD for any
/// that are not, so a name that it hands on can lead to another file or folder than the one given.
/// </summary>
internal static unsafe partial class ExactEnvironment
{
    /// <summary>Whether the variable is unset, or holds exactly the text that the runtime makes of it.</summary>
    public static bool IsExact(string variable)
    {
        if (OperatingSystem.IsWindows())
            return true;

        var value = GetEnv(variable);
        return value == null || Utf8.IsValid(MemoryMarshal.CreateReadOnlySpanFromNullTerminated(value));
    }

    /// <summary>Ends the game with one line when a variable that names a file or a folder cannot be read exactly.</summary>
    /// <exception cref="StartupException">It cannot.</exception>
    /// <param name="what">What it names, as in "folder".</param>
    public static void Require(string variable, string what)
    {
        if (!IsExact(variable))
            throw new StartupException($"{variable} names its {what} in bytes that are not UTF-8 text, so the game cannot find it: rename the {what}, or name another.");
    }

    /// <summary>Takes the variable out of the environment, for the runtime and for the libraries of the machine alike.</summary>
    public static void Remove(string variable)
    {
        Environment.SetEnvironmentVariable(variable, null);
        if (!OperatingSystem.IsWindows())
            _ = UnsetEnv(variable);
    }

    // Windows keeps the environment as UTF-16, which the runtime takes as it is.
    [LibraryImport("libc", EntryPoint = "getenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial byte* GetEnv(string variable);

    [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int UnsetEnv(string variable);
}

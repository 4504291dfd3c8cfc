using System.Globalization;
using System.Text;

namespace Quibo.Frame;

public sealed partial class YXUtils
{
    private const string MetaSuffix = ".meta";

    // What a text or property list of the game's own can hold, far above any that it has.
    private const int MostTextBytes = 16 << 20;

    private static readonly TimeSpan TextTimeout = TimeSpan.FromSeconds(10);
    private static readonly List<string> s_filePaths = [];

    /// <summary>A folder below the game's own, which is made if it is missing.</summary>
    public static string GetWritableFolderPath(string folder)
    {
        var path = $"{App.Host.Files.SaveFolder}/{folder}";
        App.Host.Files.MakeFolder(path);
        return path;
    }

    public static string GetCachesFolderPath(string folder) => GetWritableFolderPath(folder);

    public static string GetTemporaryFolderPath() => CallAction_Retstr(ACTION_RETSTR_TEMPORARY_PATH);

    /// <summary>The text of a file or a URL, as UTF-8 unless told otherwise. Empty when a server takes more than 10 s.</summary>
    public static string ReadFileAllText(string fullPath, Encoding? encoding = null)
    {
        var bytes = Fetch.Bytes(fullPath, TextTimeout, MostTextBytes) ?? [];
        using var reader = new StreamReader(new MemoryStream(bytes), encoding ?? Encoding.UTF8);
        return reader.ReadToEnd();
    }

    public static string ReadStreamingAssetsFileAllText(string path) => ReadFileAllText(StreamingPath(path));

    /// <summary>A name with a number that is padded with zeros to at least <paramref name="minDigits"/> digits.</summary>
    public static string CreateFileName(string path, int no, string suffix, int minDigits) =>
        path + no.ToString($"D{Math.Max(0, minDigits)}", CultureInfo.InvariantCulture) + suffix;

    /// <param name="count">The last number, not the number of names.</param>
    public static List<string> CreateFileList(string path, int count, string suffix, int startNo, int minDigits) =>
        Enumerable.Range(startNo, Math.Max(0, count - startNo + 1))
            .Select(no => CreateFileName(path, no, suffix, minDigits))
            .ToList();

    /// <summary>Every file below a folder. The list is the same at every call, and the next one clears it.</summary>
    /// <param name="needMeta">Keeps the ".meta" files, except those of folders.</param>
    /// <param name="excludeDir">A folder whose path ends with one of these is left out, with all below it.</param>
    public static List<string> QueryAllFilePaths(string rootDir, bool needMeta, params string[]? excludeDir)
    {
        s_filePaths.Clear();
        RecursionDirToFilePaths(rootDir, needMeta, excludeDir);
        return s_filePaths;
    }

    public static void RecursionDirToFilePaths(string rootDir, bool needMeta, params string[]? excludeDir)
    {
        if (!Directory.Exists(rootDir) || !IsDirTestPassed(rootDir, excludeDir))
            return;

        s_filePaths.AddRange(Directory.EnumerateFiles(rootDir).Where(file =>
            !file.EndsWith(MetaSuffix, StringComparison.Ordinal) || (needMeta && !Directory.Exists(file[..^MetaSuffix.Length]))));
        foreach (var folder in Directory.EnumerateDirectories(rootDir))
            RecursionDirToFilePaths(folder, needMeta, excludeDir);
    }

    public static bool IsDirTestPassed(string dir, params string[]? excludeDir) =>
        excludeDir?.Any(ending => dir.EndsWith(ending, StringComparison.Ordinal)) != true;

    private static string StreamingPath(string path) => Path.Join(Resources.StreamingFolder, path);
}

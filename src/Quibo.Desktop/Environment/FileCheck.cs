namespace Quibo.Desktop;

/// <summary>Whether a file that the environment names can be read whole without harm, looked at before anyone reads it.</summary>
internal static class FileCheck
{
    /// <summary>Why the file at the path is no regular file of at most so many bytes; null if it is one, or is missing.</summary>
    public static string? ProblemWith(string path, int mostBytes)
    {
        // A name that leads to nothing, or to a folder, is read by no one.
        if (!File.Exists(path))
            return null;

        try
        {
            RegularFile.OpenRead(path, mostBytes).Dispose();
            return null;
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            return refusal.Message;
        }
    }
}

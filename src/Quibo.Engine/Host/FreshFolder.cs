namespace Quibo.Engine.Host;

/// <summary>
/// A folder below one of the game's own, made step by step. A link on the way is replaced by a folder, never followed,
/// so that nothing made below it can land elsewhere. The game's own folder may be a link: the player chose it.
/// </summary>
public static class FreshFolder
{
    /// <summary>Makes the folder and those above it that are missing, from <paramref name="root"/> down.</summary>
    /// <param name="root">The game's own folder. A folder that does not lie below it is made as it stands, links and all.</param>
    /// <exception cref="IOException">Something that is neither a folder nor a link lies on the way.</exception>
    public static void Make(string root, string folder)
    {
        var steps = Path.GetRelativePath(root, folder);
        if (!IsBelow(steps))
        {
            Directory.CreateDirectory(folder);
            return;
        }

        Directory.CreateDirectory(root);
        var path = root;
        foreach (var step in steps.Split(Path.DirectorySeparatorChar))
        {
            path = Path.Combine(path, step);
            MakeStep(path);
        }
    }

    /// <summary>Whether a path lies below a folder, and is not the folder itself.</summary>
    public static bool IsBelow(string root, string path) => IsBelow(Path.GetRelativePath(root, path));

    private static bool IsBelow(string steps) =>
        steps != "." && !Path.IsPathRooted(steps) && steps.Split(Path.DirectorySeparatorChar)[0] != "..";

    private static void MakeStep(string path)
    {
        var entry = new DirectoryInfo(path);
        if (entry.LinkTarget is { } target)
        {
            // A link goes, never what it leads to, even when that is a folder.
            File.Delete(path);
            Log.Warning($"{path} was a link to {target}, and has been replaced by a folder of its own.");
        }
        else if (entry.Exists)
        {
            return;
        }
        else if (RegularFile.Exists(path))
        {
            throw new IOException($"{path} is not a folder, so nothing can be written below it.");
        }

        Directory.CreateDirectory(path);
    }
}

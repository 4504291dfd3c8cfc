using System.Text;

namespace Quibo.Baker;

/// <summary>The working copy whose data folder is baked.</summary>
public sealed record Workspace(string Root)
{
    /// <summary>The working copy in which the running program was built.</summary>
    public static Workspace Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Quibo.slnx")))
                return new(folder.FullName);
        }
        throw new BakeException("The baker must be built and run inside the Quibo repository.");
    }

    public string DataPath(string file) => Path.Combine(Root, "data", file);

    /// <summary>A file of the data folder, or null when it is missing.</summary>
    /// <param name="mostBytes">The most that such a file can hold: a larger one is refused.</param>
    /// <exception cref="BakeException">It is no regular file, is too large, or cannot be read.</exception>
    public byte[]? ReadData(string file, int mostBytes)
    {
        try
        {
            return RegularFile.Read(DataPath(file), mostBytes);
        }
        catch (UnfitFileException unfit)
        {
            throw new BakeException($"{file}: it is {unfit.What}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new BakeException($"{file}: it cannot be read ({failure.Message}).");
        }
    }

    public void WriteData(string file, string text) => WriteData(file, Encoding.UTF8.GetBytes(text));

    public void WriteData(string file, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(DataPath(file))!);
        File.WriteAllBytes(DataPath(file), bytes);
    }
}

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

    public void WriteData(string file, string text) => WriteData(file, Encoding.UTF8.GetBytes(text));

    public void WriteData(string file, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(DataPath(file))!);
        File.WriteAllBytes(DataPath(file), bytes);
    }
}

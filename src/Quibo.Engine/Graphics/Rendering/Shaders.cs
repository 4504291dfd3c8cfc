namespace Quibo.Engine.Graphics;

/// <summary>
/// Compiles shaders on first use. A shader is "shaders/NAME.frag", with "shaders/NAME.vert" when the default vertex
/// stage will not do.
/// </summary>
public static class Shaders
{
    /// <summary>The texture times the vertex colour.</summary>
    public const string Default = "Sprite";

    /// <summary>The vertex colour alone.</summary>
    internal const string Flat = "Flat";

    // A shader's source is a page or two of text.
    private const int MostBytes = 64 << 10;

    private static readonly Dictionary<string, int> Programs = [];

    public static bool Exists(string name) =>
        Programs.ContainsKey(name) || Read($"shaders/{name}.frag") is not null;

    internal static int ProgramOf(string name)
    {
        if (!Programs.TryGetValue(name, out var program))
        {
            var vertex = Read($"shaders/{name}.vert") ?? Source($"shaders/{Default}.vert");
            Programs[name] = program = App.Host.Gpu.CreateProgram(vertex, Source($"shaders/{name}.frag"));
        }

        return program;
    }

    // A name may come from a downloaded bundle, and must not lead out of the folder.
    private static string? Read(string file) => file.Contains("..", StringComparison.Ordinal) ? null : Resources.ReadText(file, MostBytes);

    private static string Source(string file) => Read(file) ?? throw DataException.In(Resources.DataPath(file), "the file is missing");
}

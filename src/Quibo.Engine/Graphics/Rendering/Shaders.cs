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

    /// <exception cref="DataException">A file of the shader is missing, or does not compile.</exception>
    internal static int ProgramOf(string name)
    {
        if (!Programs.TryGetValue(name, out var program))
            Programs[name] = program = Compile(name);
        return program;
    }

    private static int Compile(string name)
    {
        var (ownVertex, fragment) = ($"shaders/{name}.vert", $"shaders/{name}.frag");
        var (vertex, vertexSource) = Read(ownVertex) is { } own ? (ownVertex, own) : ($"shaders/{Default}.vert", null);
        try
        {
            return App.Host.Gpu.CreateProgram(vertexSource ?? Source(vertex), Source(fragment));
        }
        catch (ShaderException fault)
        {
            var (file, problem) = fault.Stage switch
            {
                ShaderStage.Vertex => (vertex, $"it does not compile ({fault.Message})"),
                ShaderStage.Fragment => (fragment, $"it does not compile ({fault.Message})"),
                _ => (fragment, $"it does not link with {vertex} ({fault.Message})"),
            };
            throw DataException.In(Resources.DataPath(file), problem, fault);
        }
    }

    // A name may come from a downloaded bundle, and must not lead out of the folder.
    private static string? Read(string file) => file.Contains("..", StringComparison.Ordinal) ? null : Resources.ReadText(file, MostBytes);

    private static string Source(string file) => Read(file) ?? throw DataException.In(Resources.DataPath(file), "the file is missing");
}

namespace Quibo.Engine.Graphics;

/// <summary>
/// Compiles shaders on first use. A shader is "shaders/NAME.frag", with "shaders/NAME.vert" when the default vertex
/// stage will not do.
/// </summary>
public static class Shaders
{
    /// <summary>The texture times the vertex colour.</summary>
    public const string Default = "Sprite";

    /// <summary>The default, shaded by a fixed light.</summary>
    public const string Lit = "Lit";

    private static readonly Dictionary<string, int> Programs = [];

    public static bool Exists(string name) =>
        Programs.ContainsKey(name) || Resources.ReadText($"shaders/{name}.frag") is not null;

    internal static int ProgramOf(string name)
    {
        if (!Programs.TryGetValue(name, out var program))
        {
            var vertex = Resources.ReadText($"shaders/{name}.vert") ?? Source($"shaders/{Default}.vert");
            Programs[name] = program = App.Host.Gpu.CreateProgram(vertex, Source($"shaders/{name}.frag"));
        }

        return program;
    }

    private static string Source(string file) => Resources.ReadText(file) ?? throw new DataException($"{file} is missing.");
}

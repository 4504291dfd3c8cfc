namespace Quibo.Engine.Graphics;

/// <summary>
/// Compiles shaders on first use. A shader is "shaders/NAME.frag", with "shaders/NAME.vert" when the default vertex
/// stage will not do.
/// </summary>
public static class Shaders
{
    /// <summary>The texture times the vertex colour.</summary>
    public const string Default = "Sprite";

    private static readonly Dictionary<string, int> Programs = [];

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

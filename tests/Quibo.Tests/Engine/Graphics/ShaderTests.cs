namespace Quibo.Tests.Engine;

/// <summary>A shader that cannot be made into a program names its file, with the real compiler's word for why.</summary>
public sealed class ShaderTests
{
    private const string Broken = "#version 330 core\nvoid main() { oops }\n";

    // The default vertex stage gives a vec4 colour.
    private const string Unmatched =
        "#version 330 core\nin vec3 color;\nout vec4 result;\nvoid main() { result = vec4(color, 1.0); }\n";

    // "Gray" has a fragment stage of its own, and "Lit" a vertex stage too.
    [Theory]
    [InlineData("Gray", "shaders/Gray.frag", null, "the file is missing.")]
    [InlineData("Gray", "shaders/Sprite.vert", null, "the file is missing.")]
    [InlineData("Gray", "shaders/Gray.frag", Broken, "it does not compile (")]
    [InlineData("Lit", "shaders/Lit.vert", Broken, "it does not compile (")]
    [InlineData("Gray", "shaders/Gray.frag", Unmatched, "it does not link with shaders/Sprite.vert (")]
    public void A_shader_that_is_missing_or_does_not_compile_names_its_file(
        string shader, string file, string? standIn, string problem)
    {
        var host = new HeadlessHost { Renders = true };
        WatchedFiles.On(host).StandIns[file] = standIn;
        using var game = HeadlessGame.Empty(host);
        using var target = new RenderTarget(8, 8);

        var fault = Assert.Throws<DataException>(() => Renderer.DrawInto(target, _ =>
        {
            ImmediateBatch.Begin(new Material(shader), BatchShape.Quads);
            foreach (var corner in new Vector2[] { new(0, 0), new(0, 1), new(1, 1), new(1, 0) })
                ImmediateBatch.Vertex(corner.WithZ());
        }));

        Assert.StartsWith($"{Resources.DataPath(file)}: {problem}", fault.Message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', fault.Message);
    }
}

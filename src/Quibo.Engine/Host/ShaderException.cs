namespace Quibo.Engine.Host;

/// <summary>The stages of a GLSL program, each compiled from a source of its own.</summary>
public enum ShaderStage
{
    Vertex,
    Fragment,
}

/// <summary>A GLSL program that the graphics device refused. The message is the compiler's or the linker's report.</summary>
/// <param name="stage">The stage that does not compile, or null when the stages compile but do not link.</param>
public sealed class ShaderException(ShaderStage? stage, string report) : Exception(report)
{
    public ShaderStage? Stage => stage;
}

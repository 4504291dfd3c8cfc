using System.Runtime.InteropServices;

namespace Quibo.Engine.Host;

/// <summary>The graphics device. Colours are premultiplied by their alpha, and pixel rows run from the bottom up.</summary>
public interface IGpu
{
    GpuInfo Describe();

    /// <summary>Makes a texture and returns its handle. With no pixels it starts transparent.</summary>
    int CreateTexture(int width, int height, ReadOnlySpan<byte> rgba, bool repeats);

    void DeleteTexture(int texture);

    /// <summary>Compiles a GLSL 3.3 program.</summary>
    /// <exception cref="ShaderException">A stage does not compile, or the two do not link.</exception>
    int CreateProgram(string vertexSource, string fragmentSource);

    /// <summary>Sends drawing to an area of a texture, or of the window when <paramref name="texture"/> is 0.</summary>
    void SetTarget(int texture, PixelRect viewport);

    /// <summary>Clears the viewport or the whole target: its colour when one is given, and its depth when asked.</summary>
    void Clear(Color? color, bool depth, bool wholeTarget = false);

    void Draw(in DrawCall call, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices);

    /// <summary>Reads an area of the current target.</summary>
    void ReadPixels(PixelRect area, Span<byte> rgba);
}

public readonly record struct PixelRect(int X, int Y, int Width, int Height);

/// <param name="Position">In world space.</param>
/// <param name="Color">Premultiplied, red in the lowest byte.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector2 Uv, uint Color, Vector3 Normal = default);

public enum Primitive
{
    Triangles,
    Lines,
}

public enum Blend
{
    Alpha,
    Opaque,
    Additive,
}

/// <summary>What two batches must have in common to be drawn as one.</summary>
/// <param name="CullsBackFaces">Front faces are wound clockwise.</param>
/// <param name="IsFiltered">False takes the nearest texel, which a software renderer does a third faster.</param>
public readonly record struct DrawState(
    int Program,
    int Texture,
    Blend Blend = Blend.Alpha,
    Primitive Primitive = Primitive.Triangles,
    PixelRect? Scissor = null,
    bool TestsDepth = false,
    bool WritesDepth = false,
    bool CullsBackFaces = false,
    bool IsFiltered = true);

/// <summary>A shader parameter's GLSL type: float, vec4 or sampler2D.</summary>
public enum UniformKind
{
    Float,
    Vector,
    Texture,
}

public readonly record struct Uniform(string Name, UniformKind Kind, Vector4 Value, int Texture);

public readonly record struct DrawCall(DrawState State, Matrix4x4 ViewProjection, IReadOnlyList<Uniform> Uniforms);

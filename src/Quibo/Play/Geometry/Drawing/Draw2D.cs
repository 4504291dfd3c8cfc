using System.Diagnostics.CodeAnalysis;

namespace Quibo.Play.Geometry;

/// <summary>
/// Draws lines and flat shapes in world space, from <see cref="Component.OnRendered"/>, without allocating. The settings
/// outlast a call, so every caller sets colour, smoothness, border and width before it draws.
/// </summary>
public static partial class Draw2D
{
    /// <summary>Reads its texture as the distance to the line's edge, and so smooths that edge at any width.</summary>
    private const string LineShader = "Line";
    private const float ThinnestLine = 0.01f;
    private const float SizePerHalfWidth = 5;

    private static Material? lineMaterial, lineEndMaterial, defaultMaterial;
    private static bool smooth, setBorder;

    /// <summary>Half the thickness of a smooth line.</summary>
    public static float lineWidth { get; private set; } = 0.2f;

    public static Color setColor { get; private set; } = Color.White;

    /// <summary>Whether lines get an under-layer of twice their width.</summary>
    public static void SetBorder(bool border) => setBorder = border;

    /// <summary>Smooth lines are textured quads; the others are one pixel thin.</summary>
    public static void SetSmooth(bool isSmooth) => smooth = isSmooth;

    public static void SetLineWidth(float size) => lineWidth = Math.Max(ThinnestLine, size / SizePerHalfWidth);

    public static void SetColor(Color color)
    {
        Check();
        lineMaterial.Color = lineEndMaterial.Color = setColor = color;
    }

    /// <summary>Makes the materials, if this is their first use.</summary>
    [MemberNotNull(nameof(lineMaterial), nameof(lineEndMaterial), nameof(defaultMaterial))]
    public static void Check()
    {
        defaultMaterial ??= new Material();
        lineMaterial ??= new Material(LineShader) { MainTexture = Resources.Require<Texture>("Textures/LineTexture") };
        lineEndMaterial ??= new Material(LineShader)
        {
            MainTexture = Resources.Require<Texture>("Textures/LineEndTexture"),
            TextureScale = new(0.5f, 1),
            TextureOffset = new(-0.5f, 0),
        };
    }

    /// <summary>Opens a batch for the bodies of lines, smooth or thin.</summary>
    private static void BeginLines(bool areSmooth)
    {
        Check();
        ImmediateBatch.Begin(areSmooth ? lineMaterial : defaultMaterial, areSmooth ? BatchShape.Quads : BatchShape.Lines);
    }

    private static void BeginLineEnds()
    {
        Check();
        ImmediateBatch.Begin(lineEndMaterial, BatchShape.Quads);
    }

    private static void BeginTriangles()
    {
        Check();
        ImmediateBatch.Begin(defaultMaterial, BatchShape.Triangles);
    }
}

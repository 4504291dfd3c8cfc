namespace Quibo.Engine.Graphics;

/// <summary>How text is set. Lengths are canvas units.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public FontWeight Weight { get; init; }

    /// <summary>Where the text stands in its box, as fractions from the lower left.</summary>
    public Vector2 Alignment { get; init; } = new(0.5f);

    /// <summary>From baseline to baseline, as a multiple of the size.</summary>
    public float LineSpacing { get; init; } = 1.28f;

    public float LetterSpacing { get; init; }

    /// <summary>Breaks lines at the box's width. Without it, a line that is too long is set smaller.</summary>
    public bool Wraps { get; init; }

    /// <summary>The size below which the text is not set to fit its box; without it, 0.4 of the size.</summary>
    public float? SmallestSize { get; init; }

    /// <summary>
    /// Whether what does not fit the box at the smallest size is cut off, the last line shown ending in "…". Otherwise it
    /// runs past the box, and whoever sets the style makes the room.
    /// </summary>
    public bool CutsOff { get; init; }

    /// <summary>The colour of a copy set <see cref="ShadowDrop"/> below the text.</summary>
    public Color? Shadow { get; init; }

    public float ShadowDrop { get; init; } = 3;

    public Color? Outline { get; init; }

    public float OutlineWidth { get; init; } = 4;
}

namespace Quibo.Engine.Physics;

/// <summary>A flat shape in its object's own space.</summary>
public abstract class Collider2D : Component
{
    /// <summary>Added to every point of the shape.</summary>
    public Vector2 Offset { get; set; }
}

public sealed class PolygonCollider2D : Collider2D
{
    /// <summary>Closed rings: the outline first, then holes or further islands.</summary>
    public List<Vector2[]> Paths { get; set; } = [];
}

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;
}

public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;
}

public enum CapsuleDirection
{
    Vertical,
    Horizontal,
}

public sealed class CapsuleCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = new(0.5f, 1);

    public CapsuleDirection Direction { get; set; }
}

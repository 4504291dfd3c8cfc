namespace Quibo.Engine;

/// <summary>A box whose edges run along the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Min => Center - Size / 2;

    public Vector3 Max => Center + Size / 2;

    public float Volume => Size.X * Size.Y * Size.Z;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    /// <summary>The smallest box that holds the points; for none, the empty box at the origin.</summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;

        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return Between(min, max);
    }

    public Bounds Union(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box around this one's corners as they lie in another space.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var size = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
            size += Vector3.Abs(matrix.GetRow(axis).AsVector3()) * Size[axis];
        return new(Vector3.Transform(Center, matrix), size);
    }
}

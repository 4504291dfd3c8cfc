namespace Quibo.Play.Geometry;

/// <summary>A mutable point. Lists, segments and polygons share points by reference and compare them by identity.</summary>
public sealed class Vector2f(Vector2 vector)
{
    public Vector2 vector = vector;

    public Vector2f(float x, float y) : this(new Vector2(x, y)) { }

    public Vector2f(Vector2f point) : this(point.vector) { }

    public static float Distance(Vector2f a, Vector2f b) => Vector2.Distance(a.vector, b.vector);

    public static Vector2 Lerp(Vector2f a, Vector2f b, float t) => a.vector + (b.vector - a.vector) * Math.Clamp(t, 0, 1);

    /// <summary>The direction from <paramref name="b"/> towards <paramref name="a"/>, in radians.</summary>
    public static float Atan2(Vector2f a, Vector2f b) => MathF.Atan2(a.vector.Y - b.vector.Y, a.vector.X - b.vector.X);

    public Vector2 Get() => vector;

    public float GetX() => vector.X;

    public float GetY() => vector.Y;

    public void Set(float x, float y) => vector = new(x, y);

    public void Set(Vector2f point) => vector = point.vector;

    public void Inc(float x, float y) => vector += new Vector2(x, y);

    public void Inc(Vector2f point) => vector += point.vector;

    public void Dec(float x, float y) => vector -= new Vector2(x, y);

    public void Dec(Vector2f point) => vector -= point.vector;

    /// <summary>Moves the point along the direction <paramref name="rot"/>, in radians.</summary>
    public void Push(float rot, float distance) => Inc(MathF.Cos(rot) * distance, MathF.Sin(rot) * distance);

    public override string ToString() => FormattableString.Invariant($"({vector.X}, {vector.Y})");
}

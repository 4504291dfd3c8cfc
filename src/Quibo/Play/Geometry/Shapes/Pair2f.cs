namespace Quibo.Play.Geometry;

/// <summary>A segment, or the edge from <see cref="A"/> to <see cref="B"/>.</summary>
public sealed class Pair2f(Vector2f pointA, Vector2f pointB)
{
    public Vector2f A = pointA;
    public Vector2f B = pointB;

    /// <summary>A segment between two new points.</summary>
    public Pair2f(Vector2 a, Vector2 b) : this(new Vector2f(a), new Vector2f(b)) { }

    public static Pair2f Zero() => new(Vector2.Zero, Vector2.Zero);

    /// <summary>The edges between consecutive points. With <paramref name="connect"/> the closing edge comes first.</summary>
    public static List<Pair2f> GetList(List<Vector2f> list, bool connect = true)
    {
        var edges = new List<Pair2f>(list.Count);
        if (connect && list.Count > 0)
            edges.Add(new(list[^1], list[0]));
        for (int i = 1; i < list.Count; i++)
            edges.Add(new(list[i - 1], list[i]));
        return edges;
    }

    public override string ToString() => $"{A} to {B}";
}

namespace Quibo.Play.Geometry;

/// <summary>A ring's vertex <see cref="B"/> between its predecessor <see cref="A"/> and its successor <see cref="C"/>.</summary>
public sealed class Pair3f(Vector2f pointA, Vector2f pointB, Vector2f pointC)
{
    public Vector2f A = pointA;
    public Vector2f B = pointB;
    public Vector2f C = pointC;

    /// <summary>One triple for each point. The walk is cyclic whatever <paramref name="connect"/> says.</summary>
    public static List<Pair3f> GetList(List<Vector2f> list, bool connect = true) => list.ConvertAll(point =>
    {
        int i = list.IndexOf(point);
        return new Pair3f(list[(i - 1 + list.Count) % list.Count], point, list[(i + 1) % list.Count]);
    });
}

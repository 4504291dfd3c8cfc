namespace Quibo.Play;

/// <summary>Keeps pieces from sliding into each other, as a limb that was cut off inside a hollow would.</summary>
public static class Parting
{
    private static readonly float[] DegreesToTry = [0, 30, -30, 60, -60, 90, -90, 120, -120, 150, -150, 180];

    /// <summary>
    /// The offsets, each turned no more than it takes for its shape to end clear of the larger ones when all have moved by
    /// <paramref name="share"/> of theirs. One that no turn helps is left as it is.
    /// </summary>
    public static List<Vector2> Steer(List<Polygon> shapes, List<Vector2> offsets, float share)
    {
        var steered = offsets.ToList();
        var settled = new List<Polygon>();
        foreach (var (index, shape) in shapes.Index().OrderByDescending(each => each.Item.GetArea()))
        {
            steered[index] = DegreesToTry
                .Select(degrees => Vector2.Transform(offsets[index], Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))))
                .FirstOrDefault(offset => IsClear(Moved(offset)), offsets[index]);
            settled.Add(Moved(steered[index]));

            Polygon Moved(Vector2 offset) => shape.Map(point => point + offset * share);
        }

        return steered;

        bool IsClear(Polygon moved) =>
            !settled.Exists(other => moved.pointsList.Exists(other.PointInPoly) || other.pointsList.Exists(moved.PointInPoly));
    }
}

using NetTopologySuite.Algorithm.Construct;
using Nts = NetTopologySuite.Geometries;

namespace Quibo.Play;

/// <summary>The room that a result leaves for the pieces, and the size of a percentage label, both in world units.</summary>
public sealed record ResultStage(Rect Area, Vector2 LabelSize)
{
    private const double MiddleTolerance = 0.05;
    private const int PartingPasses = 20;

    /// <summary>The least shrinking about the origin, then the least shift, that bring all shapes onto the stage.</summary>
    public (Vector2 Shift, float Scale) Fit(List<Polygon> shapes)
    {
        var bounds = MathHelper.GetListBounds([.. shapes.SelectMany(shape => shape.pointsList)]);
        var scale = Math.Min(1, Math.Min(Area.Width / bounds.Width, Area.Height / bounds.Height));
        var center = bounds.Center * scale;
        return (KeepOn(center, bounds.Size * scale) - center, scale);
    }

    /// <summary>The nearest point at which a label is wholly on the stage.</summary>
    public Vector2 KeepLabelOn(Vector2 point) => KeepOn(point, LabelSize);

    /// <summary>As <see cref="SpreadLabels"/>, after a wish that is off its own shape has been moved onto it.</summary>
    public List<Vector2> PlaceLabels(List<Vector2> wishes, List<Polygon> shapes) =>
        SpreadLabels(wishes.Zip(shapes, (wish, shape) => shape.PointInPoly(new(wish)) ? wish : MiddleOf(shape)));

    /// <summary>Labels stand where they are wished, unless that is off the stage or on one another.</summary>
    public List<Vector2> SpreadLabels(IEnumerable<Vector2> wishes)
    {
        var labels = wishes.Select(KeepLabelOn).ToList();
        for (var pass = 0; pass < PartingPasses; pass++)
        {
            for (var i = 0; i < labels.Count; i++)
            {
                for (var j = 0; j < i; j++)
                {
                    var push = Escape(labels[i] - labels[j]) / 2;
                    (labels[i], labels[j]) = (KeepLabelOn(labels[i] + push), KeepLabelOn(labels[j] - push));
                }
            }
        }

        return labels;
    }

    /// <summary>The point of a shape that is farthest from its edges; unlike the centroid, it is never outside.</summary>
    private static Vector2 MiddleOf(Polygon shape)
    {
        var polygon = new Nts.Polygon(ToRing(shape), [.. shape.holesList.Select(ToRing)]);
        var middle = MaximumInscribedCircle.GetCenter(polygon, MiddleTolerance);
        return new((float)middle.X, (float)middle.Y);

        static Nts.LinearRing ToRing(Polygon ring) =>
            new([.. ring.pointsList.Append(ring.pointsList[0]).Select(point => new Nts.Coordinate(point.GetX(), point.GetY()))]);
    }

    /// <summary>The shortest move along an axis that takes a label off another, from which it stands this far apart.</summary>
    private Vector2 Escape(Vector2 apart)
    {
        var overlap = Vector2.Max(LabelSize - Vector2.Abs(apart), Vector2.Zero);
        return Vector2.CopySign(overlap.X < overlap.Y ? overlap with { Y = 0 } : overlap with { X = 0 }, apart);
    }

    private Vector2 KeepOn(Vector2 center, Vector2 size) =>
        Vector2.Min(Vector2.Max(center, Area.Min + size / 2), Area.Max - size / 2);
}

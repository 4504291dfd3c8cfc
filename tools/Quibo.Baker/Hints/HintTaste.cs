namespace Quibo.Baker;

/// <summary>Ranks perfect cuts by how natural they look and how forgiving they are. The weights were set by eye.</summary>
internal static class HintTaste
{
    private const float PerDegreeOffWish = 1 / 30f;
    private const float PerDegreeOffSquare = 1 / 15f;
    private const float PerPointOfError = 4;
    private const float PerFragileMargin = 2;
    private const float PerExtraStretch = 1.5f;
    private const float PerUnitOfGrazing = 1;
    private const float MirrorAxisBonus = 3;

    /// <summary>World units beside a line within which the outline should hold no surprise.</summary>
    private const float Surroundings = 0.25f;

    /// <summary>An axis of symmetry mirrors at least this part of the outline's vertices to near its edge.</summary>
    private const float MirroredPart = 0.8f;

    private static readonly float[] Margins = [0.15f, 0.3f];

    /// <summary>Lower is better.</summary>
    public static float Cost(Polygon outline, HintLine[] hint, int pieces, Vector2 wishedDirection) =>
        PerDegreeOffWish * hint[0].AngleTo(wishedDirection)
        + PerPointOfError * HintRules.ErrorOf(HintRules.Shares(outline, hint.Select(line => line.ToCut())))
        + PerFragileMargin * Margins.Count(margin => !HintRules.KeepsItsPieces(outline, hint, pieces, margin))
        + (pieces == 4 ? PerDegreeOffSquare * (90 - hint[0].AngleTo(hint[1].Direction)) : 0)
        + hint.Sum(line => CostOfLine(outline, line));

    private static float CostOfLine(Polygon outline, HintLine line)
    {
        var crossings = HintRules.Crossings(outline, line);

        // The length through material changes quickly beside a line that runs along an edge or just misses a limb.
        float grazing = new[] { -Surroundings, Surroundings }.Sum(shift =>
            Math.Abs(LengthInside(HintRules.Crossings(outline, line, shift)) - LengthInside(crossings)));

        return PerUnitOfGrazing * grazing
            + PerExtraStretch * Math.Max(0, crossings.Count / 2 - 1 - outline.LineIntersectHoles(line.ToCut()).Count)
            - (IsMirrorAxis(outline, line) ? MirrorAxisBonus : 0);
    }

    private static float LengthInside(List<Vector2> crossings) => crossings.Chunk(2).Sum(ends => (ends[1] - ends[0]).Length());

    private static bool IsMirrorAxis(Polygon outline, HintLine line)
    {
        var edges = Pair2f.GetList(outline.pointsList);
        int missesLeft = (int)(edges.Count * (1 - MirroredPart));
        foreach (var vertex in outline.pointsList)
        {
            var mirrored = 2 * MathHelper.NearestPointOnLine(line.Start, line.Direction, vertex.vector) - vertex.vector;
            if (!edges.Exists(edge => IsNear(edge, mirrored)) && --missesLeft < 0)
                return false;
        }
        return true;
    }

    private static bool IsNear(Pair2f edge, Vector2 point)
    {
        var run = edge.B.vector - edge.A.vector;
        var nearest = Vector2f.Lerp(edge.A, edge.B, Vector2.Dot(point - edge.A.vector, run) / run.LengthSquared());
        return Vector2.Distance(nearest, point) < Surroundings / 2;
    }
}

using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Precision;
using NetTopologySuite.Simplify;
using static System.FormattableString;
using Region = NetTopologySuite.Geometries.Polygon;

namespace Quibo.Baker;

/// <summary>Turns a picture into its outline, or refuses it. Lengths here are picture units, 60 to a world unit.</summary>
public static class OutlineTracer
{
    private const double HalfWidth = 264, HalfHeight = 288;

    /// <summary>Specks and seams of less area than this come from anti-aliasing and cannot be seen.</summary>
    private const double DustArea = 2;

    private const double SmallestHoleArea = 400;

    /// <summary>A pocket that the outset seals off in a sharp inner corner is filled up to this area.</summary>
    private const double LargestPocketArea = 100;

    private const double NoiseTolerance = 0.1;

    /// <summary>The part of the outset that simplifying may use up.</summary>
    private const double SimplifyShare = 0.3;

    private const int WorldDecimals = 3;

    private static readonly PrecisionModel StoredPrecision = new(Math.Pow(10, WorldDecimals) / Picture.UnitsPerWorldUnit);

    /// <summary>
    /// Pieces are drawn as their outline filled with the picture, so the outline must clear the picture's soft edge.
    /// The first outset is used unless it would seal a narrow gap.
    /// </summary>
    private static readonly double[] Outsets = [1.9, 1.5, 1.1, 0.8, 0.5];

    public static LevelOutline Trace(Picture picture)
    {
        var edge = (Region)TopologyPreservingSimplifier.Simplify(FindEdge(picture), NoiseTolerance);
        LinearRing[] sealedOff = [];
        foreach (double outset in Outsets)
        {
            var grown = (Region)edge.Buffer(outset);
            LinearRing[] holes = [.. grown.Holes.Where(hole => AreaOf(hole) > LargestPocketArea)];
            sealedOff = [.. holes.Where(hole => !edge.Holes.Any(drawn => new Region(drawn).Contains(hole)))];
            if (sealedOff.Length > 0 || holes.Length != edge.NumInteriorRings)
                continue;

            var simplified = TopologyPreservingSimplifier.Simplify(new Region(grown.Shell, holes), outset * SimplifyShare);
            if (GeometryPrecisionReducer.ReducePointwise(simplified, StoredPrecision) is Region { IsValid: true } outline)
                return new(picture.Hash, ToWorld(outline.Shell), [.. outline.Holes.Select(ToWorld)]);
        }
        throw Picture.Refusal(picture.Name, $"it has a gap or a hole too narrow to outline{Near(sealedOff)}");
    }

    private static Region FindEdge(Picture picture)
    {
        var rings = Silhouette.Rings(picture).Where(ring => AreaOf(ring) > DustArea).OrderByDescending(AreaOf).ToList();
        var (regions, holes) = (rings.FindAll(ring => !ring.IsCCW), rings.FindAll(ring => ring.IsCCW));
        return FaultOf(regions, holes) is { } fault ? throw Picture.Refusal(picture.Name, fault) : new(regions[0], [.. holes]);
    }

    private static string? FaultOf(List<LinearRing> regions, List<LinearRing> holes)
    {
        if (regions.Count == 0)
            return "it is empty";
        if (regions.Count > 1)
            return Invariant($"it falls into {regions.Count} regions, a loose one{Near(regions.Skip(1))}");
        if (!new Envelope(-HalfWidth, HalfWidth, -HalfHeight, HalfHeight).Contains(regions[0].EnvelopeInternal))
            return Invariant($"it is out of bounds (x ±{HalfWidth}, y ±{HalfHeight})");

        var pinholes = holes.FindAll(hole => AreaOf(hole) < SmallestHoleArea);
        return pinholes.Count > 0 ? $"it has a pinhole{Near(pinholes)}" : null;
    }

    /// <summary>The first ring's place, as the picture's author sees it: with y down.</summary>
    private static string Near(IEnumerable<LinearRing> rings) =>
        rings.FirstOrDefault()?.EnvelopeInternal.Centre is { } centre
            ? Invariant($" near ({(int)Math.Round(centre.X)}, {(int)Math.Round(-centre.Y)})")
            : "";

    private static double AreaOf(LinearRing ring) => Area.OfRing(ring.CoordinateSequence);

    private static float[] ToWorld(LinearRing ring) =>
        [.. ring.Coordinates.SkipLast(1).SelectMany(point => new[] { ToWorld(point.X), ToWorld(point.Y) })];

    private static float ToWorld(double units) => (float)Math.Round((decimal)units / Picture.UnitsPerWorldUnit, WorldDecimals);
}

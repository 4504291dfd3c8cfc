/*
 * Compares the areas of the slicer's pieces with those of a reference for many seeded cases of
 * each CutKind. CutCase draws the shape and cuts, ReferenceAreas rebuilds the pieces from bare
 * lines, and Agree pairs the two lists by rank. Both lists must therefore be sorted from largest
 * to smallest. Only areas are compared, not where the pieces lie.
 */
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Operation.Polygonize;
using Nts = NetTopologySuite.Geometries;

namespace Quibo.Tests.Play.Geometry;

/// <summary>Holds the slicer against NetTopologySuite, which finds the pieces in a wholly different way.</summary>
public class LinearSlicerPropertyTests
{
    private const int CasesPerKind = 400;

    /// <summary>Slivers that the slicer leaves on their neighbours, and rounding.</summary>
    private const double AreaTolerance = 0.0003;

    public static TheoryData<CutKind> Kinds => [.. Enum.GetValues<CutKind>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Pieces_match_the_reference(CutKind kind)
    {
        int splits = 0;
        for (int seed = 0; seed < CasesPerKind; seed++)
        {
            var cutCase = CutCase.Draw(kind, seed);
            var expected = ReferenceAreas(cutCase);
            var actual = cutCase.Slice().Select(piece => (double)piece.GetArea()).OrderDescending().ToList();

            Assert.True(Agree(expected, actual), $"Seed {seed}: {string.Join(' ', actual)} for {string.Join(' ', expected)}");
            splits += actual.Count > 1 ? 1 : 0;
        }
        // At least 20 of the 400 cases must really split, or agreement on uncut shapes would prove
        // little.
        Assert.InRange(splits, CasesPerKind / 20, CasesPerKind);
    }

    /// <summary>
    /// An expected piece without a partner is compared with 0, so only one under the tolerance may
    /// be absent: 5 and 0.0002 agree with 5.0001 alone. Extra pieces never pass.
    /// </summary>
    private static bool Agree(List<double> expected, List<double> actual) =>
        actual.Count <= expected.Count
        && actual.TrueForAll(area => area >= 0.0001)
        && expected.Index().All(piece => Math.Abs(piece.Item - actual.ElementAtOrDefault(piece.Index)) < AreaTolerance);

    private static List<double> ReferenceAreas(CutCase cutCase)
    {
        var shape = new Nts.Polygon(ToRing(cutCase.Shape), [.. cutCase.Shape.holesList.Select(ToRing)]);
        Assert.True(shape.IsValid);

        var cuts = cutCase.Cuts.Select(cut => new Nts.LineString([ToCoordinate(cut.A), ToCoordinate(cut.B)]));
        var polygonizer = new Polygonizer();
        // The union breaks the lines where they cross, which the polygonizer needs to find faces.
        // Cut ends that dangle in the material bound no face and drop out.
        polygonizer.Add(OverlayNGRobust.Union(shape.Boundary.Factory.BuildGeometry([.. cuts, shape.Boundary])));
        // The polygonizer also returns the holes as faces; their interior points lie outside the
        // shape.
        var pieces = polygonizer.GetPolygons().Where(face => shape.Contains(face.InteriorPoint));
        return [.. pieces.Select(piece => piece.Area).OrderDescending()];
    }

    /// <summary>
    /// A LinearRing must end on its first point, which pointsList does not repeat.
    /// </summary>
    private static Nts.LinearRing ToRing(Polygon ring) =>
        new([.. ring.pointsList.Append(ring.pointsList[0]).Select(ToCoordinate)]);

    private static Nts.Coordinate ToCoordinate(Vector2f point) => new(point.GetX(), point.GetY());
}

/*
 * Builds repeatable cutting cases: a polygon, perhaps with holes, and one or two lines to cut it
 * with. Draw seeds one Random and passes it through the helpers, so a seed gives the same case
 * only while the order of the random calls stands; a call added or moved changes what is drawn
 * after it. Even seeds go through Blob and Wavy, odd ones through Skyline, and the CutKind then
 * decides how the lines are laid. Slice runs those lines on the shape.
 */
using static Quibo.Tests.Play.Geometry.Shapes;

namespace Quibo.Tests.Play.Geometry;

public enum CutKind
{
    Random,
    Partial,
    AxisParallel,
    ThroughVertex,
    AlongEdge,
    Second,
    SecondAfterOpeningAHole,
    SameLineTwice,
}

/// <summary>A shape and the cuts to make in it, drawn from a seed.</summary>
internal sealed record CutCase(Polygon Shape, Pair2f[] Cuts)
{
    private const float Reach = 16;

    /// <summary>Seeds take turns between smooth outlines and blocky ones, and between none and up to three holes.</summary>
    public static CutCase Draw(CutKind kind, int seed)
    {
        var random = new Random(seed);
        // Seeds 0 and 1 give no hole, 2 and 3 one, 6 and 7 three, and 8 starts again.
        // SecondAfterOpeningAHole needs at least one, because IntoHole reads holesList[0].
        int holes = Math.Max(seed / 2 % 4, kind == CutKind.SecondAfterOpeningAHole ? 1 : 0);
        var shape = seed % 2 == 0 ? Blob(random, holes) : Skyline(random, holes);
        var edges = shape.holesList.Prepend(shape).SelectMany(ring => Pair2f.GetList(ring.pointsList)).ToArray();
        var edge = edges[random.Next(edges.Length)];
        var (vertex, anyLine) = (edge.A.vector, Through(Spot(random, 3), Direction(random)));
        var axis = random.Next(2) == 0 ? Vector2.UnitX : Vector2.UnitY;

        // Through stretches a direction 16 times each way. That carries a blocky edge, at least 1
        // long, across the whole shape, but the short edges of a smooth outline need the extra
        // factor of 64. ThroughVertex draws x from 1 to 3, so its direction is never zero.
        return new(shape, kind switch
        {
            CutKind.Random => [anyLine],
            CutKind.Partial => [new(Spot(random, 5), Spot(random, 5))],
            CutKind.AxisParallel => [Through(vertex, random.Next(2) == 0 ? axis : -axis)],
            CutKind.ThroughVertex => [Through(vertex, new(random.Next(1, 4), random.Next(-3, 4)))],
            CutKind.AlongEdge => [Through(vertex, (edge.B.vector - vertex) * (seed % 2 == 0 ? 64 : 1))],
            CutKind.Second => [Through(Spot(random, 3), Direction(random)), anyLine],
            CutKind.SecondAfterOpeningAHole => [IntoHole(shape, random), anyLine],
            _ => [anyLine, anyLine],
        });
    }

    /// <summary>Makes the cuts one after the other with the game's slicer.</summary>
    public List<Polygon> Slice() => LinearSlicer.SliceAll(Shape, Cuts);

    /// <summary>A wavy outline of 12 to 400 vertices around wavy holes.</summary>
    private static Polygon Blob(Random random, int holes)
    {
        // A radius swings by at most 33%, so a hole stays within 0.8 of its place and clear of the
        // other holes and the outline.
        Vector2[] places = [new(-1.2f, 0.6f), new(1.2f, 0.6f), new(0, -1.3f)];
        return Wavy(random, Vector2.Zero, 4, random.Next(12, 400))
            .With([.. places.Take(holes).Select(place => Wavy(random, place, 0.6f, random.Next(5, 60)))]);
    }

    private static Polygon Wavy(Random random, Vector2 centre, float radius, int vertices)
    {
        // ToArray draws the waves once; a lazy query would draw new ones for each vertex.
        var waves = Enumerable.Range(0, 3).Select(_ => (Lobes: random.Next(2, 12), Phase: random.NextSingle() * 7)).ToArray();
        return new(Enumerable.Range(0, vertices).Select(i =>
        {
            float angle = MathF.Tau * i / vertices;
            float swell = 1 + waves.Sum(wave => 0.11f * MathF.Sin(wave.Lobes * angle + wave.Phase));
            return centre + radius * swell * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }));
    }

    /// <summary>Towers and gables on a coarse grid, so that cuts meet many vertices and edges exactly.</summary>
    private static Polygon Skyline(Random random, int holes)
    {
        // The base runs from right to left and the towers back from left to right, which makes the
        // ring clockwise. Tops lie at 0 or above and the holes at -1 or below, so they cannot
        // meet.
        var shape = Ring(4, -4, -4, -4);
        for (int x = -4; x < 4; x++)
        {
            int height = random.Next(0, 4);
            // A wall is added only where the height changes, since an equal height would repeat
            // the last point: a flat top at 2 followed by 0 gives (-3, 2), then (-3, 0).
            if (shape.pointsList[^1].GetY() != height)
                shape.AddPoint(x, height);
            shape.AddPoint(x + 1, random.Next(2) == 0 ? height : random.Next(0, 4));
        }
        Polygon[] choices = [Box(-3, -3, -2, -1), Ring(0, -1, 1, -2, 0, -3, -1, -2), Ring(2, -1, 3, -2, 2, -3)];
        return shape.With(choices[..holes]);
    }

    private static Pair2f IntoHole(Polygon shape, Random random)
    {
        var centre = Draw2D.GetCenterPoint(shape.holesList[0].pointsList).vector;
        return new(centre + Direction(random) * Reach, centre);
    }

    private static Pair2f Through(Vector2 point, Vector2 direction) => new(point - direction * Reach, point + direction * Reach);

    private static Vector2 Spot(Random random, float reach) =>
        new Vector2(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1) * reach;

    private static Vector2 Direction(Random random) =>
        Vector2.Transform(Vector2.UnitX, Matrix3x2.CreateRotation(random.NextSingle() * MathF.Tau));
}

/*
 * Times one straight cut through a lobed outline with the game's slicer as the baseline and
 * NetTopologySuite as the reference. For each vertex count the setup builds the same outline in
 * both libraries' types, then runs both methods once and compares the areas of their pieces. A
 * mismatch throws before anything is timed, so the figures compare equal work.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using NetTopologySuite.Operation.Polygonize;
using Nts = NetTopologySuite.Geometries;

namespace Quibo.Bench;

/// <summary>One cut through a five-lobed outline, by the game's slicer and by NetTopologySuite.</summary>
[MemoryDiagnoser]
public class SlicerBenchmarks
{
    private static readonly Vector2 s_from = new(-6, -1.3f), s_to = new(6, 1.7f);

    private readonly Pair2f _cut = new(s_from, s_to);
    private readonly Nts.LineString _referenceCut = new([new(s_from.X, s_from.Y), new(s_to.X, s_to.Y)]);
    private Polygon _outline = new();
    private Nts.Polygon _referenceOutline = Nts.Polygon.Empty;

    [Params(100, 400, 1600)]
    public int Vertices { get; set; }

    public static int Run()
    {
        var config = DefaultConfig.Instance
            .AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance))
            .WithArtifactsPath(Path.Combine(AppContext.BaseDirectory, "results"));
        var summary = BenchmarkRunner.Run<SlicerBenchmarks>(config);
        return summary.HasCriticalValidationErrors || summary.Reports.Any(report => !report.Success) ? 1 : 0;
    }

    [GlobalSetup]
    public void DrawOutline()
    {
        var points = Enumerable.Range(0, Vertices).Select(i => OutlineAt(-MathF.Tau * i / Vertices)).ToArray();
        _outline = new(points);
        // A ring must end where it starts, so the first point is repeated: 100 vertices give 101
        // coordinates.
        _referenceOutline = new(new([.. points.Append(points[0]).Select(point => new Nts.Coordinate(point.X, point.Y))]));

        // Sorting the areas makes the check independent of the order in which either side returns
        // its pieces.
        var ours = Slicer().Select(piece => (double)piece.GetArea()).Order().ToList();
        var theirs = NetTopologySuite().Select(piece => piece.Area).Order().ToList();
        if (ours.Count != theirs.Count || ours.Zip(theirs).Any(areas => Math.Abs(areas.First - areas.Second) > 0.001))
            throw new InvalidOperationException("The two sides of the comparison do not make the same split.");
    }

    [Benchmark(Baseline = true)]
    public List<Polygon> Slicer() => LinearSlicer.Slice(_outline, _cut).polygons;

    /// <summary>Spared the usual last step, dropping faces outside the outline, as this cut makes none.</summary>
    [Benchmark]
    public ICollection<Nts.Geometry> NetTopologySuite()
    {
        var polygonizer = new Polygonizer { IsCheckingRingsValid = false };
        // The union splits the boundary and the cut where they cross; the polygonizer joins lines
        // only at their end points.
        polygonizer.Add(_referenceOutline.Boundary.Union(_referenceCut));
        return polygonizer.GetPolygons();
    }

    /// <summary>
    /// The radius stays between 3.4 and 4.6, while both ends of the cut lie more than 6 from the
    /// centre, so the cut starts and ends outside.
    /// </summary>
    private static Vector2 OutlineAt(float angle) =>
        (4 + 0.6f * MathF.Sin(5 * angle)) * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
}

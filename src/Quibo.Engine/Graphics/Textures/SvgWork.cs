using static System.FormattableString;

namespace Quibo.Engine.Graphics;

/// <summary>
/// What drawing an SVG document would take, reckoned from its text before it is parsed: a reused element counts each time
/// that it is drawn, so that no small file can make a worker draw without end. The bounds stand far above the largest
/// shipped drawing or picture, which draws 187 elements, 908 steps, 2 see-through layers and 18 dashes, nested 10 deep,
/// and clips by no more than one shape at a time.
/// </summary>
internal static partial class SvgWork
{
    /// <summary>Deeper nesting costs time that grows with its square, and overflows the parser's stack.</summary>
    public const int MostDepth = 64;

    public const int MostElements = 2_048;

    /// <summary>
    /// A step is a segment of a path, a point of a polygon or a character of text. A segment can cross every row of the
    /// picture, and the rows' work grows faster than the segments that cross them.
    /// </summary>
    public const int MostSteps = 16_384;

    /// <summary>A layer, for group opacity or a mask, is blended over the whole of what it covers, so it costs the most.</summary>
    public const int MostLayers = 32;

    /// <summary>Each dash is an outline of its own, which a wide stroke makes as costly as a shape across the picture.</summary>
    public const int MostDashes = 2_048;

    /// <summary>
    /// Steps and shapes of clips that hold more than one shape. These are joined into one outline before anything is drawn,
    /// in time that grows with the fourth power of their steps where they cross.
    /// </summary>
    public const int MostJoinedSteps = 256;

    /// <summary>Text along a path is placed letter by letter, in time that grows faster than the letters.</summary>
    public const int MostLettersOnPaths = 256;

    /// <summary>How much outline a letter can have, in units of its font size.</summary>
    private const double OutlinePerLetter = 10;

    /// <exception cref="DataException">The document is past a bound, or cannot be read.</exception>
    public static void Check(string name, string document) => new Reckoning(name, Read(name, document)).Check();

    private sealed class Reckoning(string name, Document document)
    {
        public void Check() => Of(document.Root, depthAbove: 0);

        // Each element's tally is that of everything that drawing it draws, its own children and what it refers to.
        private Tally Of(Element element, int depthAbove)
        {
            if (element.Tally is not { } tally)
            {
                if (depthAbove >= MostDepth)
                    throw Past($"it nests elements more than {MostDepth} deep");
                if (element.IsOpen)
                    throw DataException.In(name, "it draws an element inside itself");

                element.IsOpen = true;
                tally = Own(element, depthAbove);
                foreach (var child in element.Children ?? [])
                    tally = Within(tally.With(Of(child, depthAbove + 1)));
                tally = Dashed(element, tally);
                (element.IsOpen, element.Tally) = (false, tally);
            }

            return depthAbove + tally.Depth > MostDepth ? throw Past($"it nests elements more than {MostDepth} deep") : tally;
        }

        private Tally Own(Element element, int depthAbove)
        {
            var tally = new Tally(1, element.Steps, 0, 1)
            {
                Shapes = element.IsShape ? 1 : 0,
                Length = document.HasDashes ? OutlineLength(element) : 0,
                LettersOnPaths = element.IsOnPath ? element.Steps : 0,
            };
            foreach (var style in (ReadOnlySpan<Style?>)[element.Style, document.Sheet])
            {
                if (style is null)
                    continue;

                tally = tally with { Layers = tally.Layers + (style.IsLayer ? 1 : 0) };
                foreach (var (id, use) in style.References)
                {
                    // A marker is drawn at every corner of a path.
                    var times = use == Use.Marker ? element.Steps + 1 : 1;
                    for (var target = document.WithId(id); target is not null; target = target.NextWithSameId)
                    {
                        // The sheet is taken to style every element, even those that it refers to, which it cannot.
                        if (style == document.Sheet && target.IsOpen)
                            continue;

                        var drawn = Of(target, depthAbove + 1).Times(times);
                        if (use == Use.Clip && drawn.Shapes > 1)
                            drawn = drawn with { JoinedSteps = drawn.JoinedSteps + drawn.Steps + drawn.Shapes };
                        tally = Within(tally.With(drawn));
                    }
                }
            }

            return Within(tally);
        }

        // A dash list of an element dashes all that it draws and that none of its descendants dashes in its own way, at
        // lengths in the user units of each outline, so the count of dashes is the same at any scale.
        private Tally Dashed(Element element, Tally tally)
        {
            var perUnit = Math.Max(element.Style?.DashesPerUnit ?? 0, document.Sheet.DashesPerUnit);
            return perUnit > 0 && tally.Length > 0
                ? Within(tally with { Dashes = tally.Dashes + tally.Length * perUnit, Length = 0 })
                : tally;
        }

        private double OutlineLength(Element element) => element.Perimeter
            + (element.Outline is { } outline ? PathLength(outline) : 0)
            + (element.Points is { } points ? PointsLength(points) : 0)
            + (element.Kind is Kind.Text or Kind.TextOnPath ? element.Steps * OutlinePerLetter * document.FontSizes.Most : 0);

        private Tally Within(Tally tally) =>
            tally.Elements > MostElements ? throw Past(Counted(MostElements, "elements"))
            : tally.Steps > MostSteps ? throw Past(Counted(MostSteps, "steps of paths and text"))
            : tally.Layers > MostLayers ? throw Past(Counted(MostLayers, "see-through groups and masks"))
            : !(tally.Dashes <= MostDashes) ? throw Past(Counted(MostDashes, "dashes"))
            : tally.JoinedSteps > MostJoinedSteps ? throw Past(Counted(MostJoinedSteps, "steps and shapes into clips", "joins"))
            : tally.LettersOnPaths > MostLettersOnPaths ? throw Past(Counted(MostLettersOnPaths, "letters along paths", "lays"))
            : tally;

        private static string Counted(int most, string what, string verb = "draws") =>
            Invariant($"it {verb} more than {most:N0} {what}, counting each reuse");

        private DataException Past(string problem) => DataException.In(name, $"{problem}, the most that a picture can hold");
    }

    private readonly record struct Tally(long Elements, long Steps, long Layers, int Depth)
    {
        public long Shapes { get; init; }

        /// <summary>Of outlines that no dash list has reached yet, in their own user units.</summary>
        public double Length { get; init; }

        public double Dashes { get; init; }

        public long JoinedSteps { get; init; }

        public long LettersOnPaths { get; init; }

        public Tally With(Tally inner) =>
            new(Elements + inner.Elements, Steps + inner.Steps, Layers + inner.Layers, Math.Max(Depth, inner.Depth + 1))
            {
                Shapes = Shapes + inner.Shapes,
                Length = Length + inner.Length,
                Dashes = Dashes + inner.Dashes,
                JoinedSteps = JoinedSteps + inner.JoinedSteps,
                LettersOnPaths = LettersOnPaths + inner.LettersOnPaths,
            };

        public Tally Times(long times) => new(Elements * times, Steps * times, Layers * times, Depth)
        {
            Shapes = Shapes * times,
            Length = Length * times,
            Dashes = Dashes * times,
            JoinedSteps = JoinedSteps * times,
            LettersOnPaths = LettersOnPaths * times,
        };
    }
}

using static System.FormattableString;

namespace Quibo.Engine.Graphics;

/// <summary>
/// What drawing an SVG document would take, reckoned from its text before it is parsed: a reused element counts each time
/// that it is drawn, so that no small file can make a worker draw without end. The bounds stand far above the largest
/// shipped drawing or picture, which draws 187 elements, 908 steps and 2 see-through layers, nested 10 deep.
/// </summary>
internal static partial class SvgWork
{
    /// <summary>Deeper nesting costs time that grows with its square, and overflows the parser's stack.</summary>
    public const int MostDepth = 64;

    public const int MostElements = 2_048;

    /// <summary>A step is a segment of a path, a point of a polygon or a character of text.</summary>
    public const int MostSteps = 65_536;

    /// <summary>A layer, for group opacity or a mask, is blended over the whole of what it covers, so it costs the most.</summary>
    public const int MostLayers = 32;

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
                (element.IsOpen, element.Tally) = (false, tally);
            }

            return depthAbove + tally.Depth > MostDepth ? throw Past($"it nests elements more than {MostDepth} deep") : tally;
        }

        private Tally Own(Element element, int depthAbove)
        {
            var tally = new Tally(1, element.Steps, 0, 1);
            foreach (var style in (ReadOnlySpan<Style?>)[element.Style, document.Sheet])
            {
                if (style is null)
                    continue;

                tally = tally with { Layers = tally.Layers + (style.IsLayer ? 1 : 0) };
                foreach (var (id, isMarker) in style.References)
                {
                    // A marker is drawn at every corner of a path.
                    var times = isMarker ? element.Steps + 1 : 1;
                    for (var target = document.WithId(id); target is not null; target = target.NextWithSameId)
                    {
                        // The sheet is taken to style every element, even those that it refers to, which it cannot.
                        if (style != document.Sheet || !target.IsOpen)
                            tally = Within(tally.With(Of(target, depthAbove + 1).Times(times)));
                    }
                }
            }

            return Within(tally);
        }

        private Tally Within(Tally tally) =>
            tally.Elements > MostElements ? throw Past(Counted(MostElements, "elements"))
            : tally.Steps > MostSteps ? throw Past(Counted(MostSteps, "steps of paths and text"))
            : tally.Layers > MostLayers ? throw Past(Counted(MostLayers, "see-through groups and masks"))
            : tally;

        private static string Counted(int most, string what) =>
            Invariant($"it draws more than {most:N0} {what}, counting each reuse");

        private DataException Past(string problem) => DataException.In(name, $"{problem}, the most that a picture can hold");
    }

    private readonly record struct Tally(long Elements, long Steps, long Layers, int Depth)
    {
        public Tally With(Tally inner) =>
            new(Elements + inner.Elements, Steps + inner.Steps, Layers + inner.Layers, Math.Max(Depth, inner.Depth + 1));

        public Tally Times(long times) => new(Elements * times, Steps * times, Layers * times, Depth);
    }
}

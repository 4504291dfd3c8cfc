namespace Quibo.Engine.Graphics;

internal static partial class SvgWork
{
    private enum Kind
    {
        Other,
        Sheet,
        Rect,
        Circle,
        Ellipse,
        Line,
        Path,
        Text,
        TextOnPath,
    }

    private static Kind KindOf(string name) => name switch
    {
        "style" => Kind.Sheet,
        "rect" => Kind.Rect,
        "circle" => Kind.Circle,
        "ellipse" => Kind.Ellipse,
        "line" => Kind.Line,
        "path" or "polyline" or "polygon" => Kind.Path,
        "text" or "tspan" => Kind.Text,
        "textPath" => Kind.TextOnPath,
        _ => Kind.Other,
    };
    private sealed partial class Element(Kind kind, bool isInsideTextOnPath)
    {
        public Kind Kind => kind;

        /// <summary>A style element, whose text is a style sheet.</summary>
        public bool IsSheet => kind == Kind.Sheet;

        /// <summary>Its text is laid along a path.</summary>
        public bool IsOnPath => kind == Kind.TextOnPath || isInsideTextOnPath;

        public List<Element>? Children { get; set; }

        public long Steps { get; set; }

        /// <summary>Its path data, whose length is reckoned only where some stroke is dashed.</summary>
        public string? Outline { get; set; }

        /// <summary>The points of its polygon or polyline, likewise.</summary>
        public string? Points { get; set; }

        /// <summary>At least the length of the outline of a basic shape, summed from its sizes as they are read.</summary>
        public double Perimeter { get; set; }

        public Style? Style { get; set; }

        public Element? NextWithSameId { get; set; }

        public Tally? Tally { get; set; }

        /// <summary>Its tally is being taken.</summary>
        public bool IsOpen { get; set; }

        /// <summary>It is drawn by its own outline, which the renderer fills, strokes, dashes or joins into a clip.</summary>
        public bool IsShape => kind is not (Kind.Other or Kind.Sheet);

        /// <summary>Whether the attribute is a size of this basic shape, and so of its outline.</summary>
        public bool Measures(string attribute) => PerimeterPer(attribute) > 0;

        /// <summary>How much the outline can grow with each unit of the attribute: no more than the box around it.</summary>
        public double PerimeterPer(string attribute) => (kind, attribute) switch
        {
            (Kind.Rect, "width" or "height") => 2,
            (Kind.Circle, "r") => 2 * Math.PI,
            (Kind.Ellipse, "rx" or "ry") => 4,
            (Kind.Line, "x1" or "y1" or "x2" or "y2") => 1,
            _ => 0,
        };
    }
}

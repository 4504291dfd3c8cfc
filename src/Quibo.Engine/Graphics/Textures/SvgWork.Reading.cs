/*
 * Reads the text of an SVG document in one forward pass into a tree of elements that holds what is
 * needed to reckon the cost of drawing it. Read keeps the open elements on a stack, hands each new
 * one to Document.Add and its relevant attributes to Document.Declare. Declare adds to the
 * element's steps and perimeter, chains ids, or passes the value to a Style, which may widen the
 * document's font sizes or flag dashes. References stay as ids until Reckoning looks them up after
 * the pass, so one may point forward.
 */
using System.Xml;
using static System.FormattableString;

namespace Quibo.Engine.Graphics;

internal static partial class SvgWork
{
    // Entities are expanded as the parser would expand them, but only to the size that a file may have.
    private static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Parse,
        XmlResolver = null,
        MaxCharactersFromEntities = SvgSprite.MostBytes,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
    };

    private static Document Read(string name, string text)
    {
        var document = new Document();
        var open = new Stack<Element>();
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), Settings);
            while (reader.Read())
            {
                switch (reader.NodeType)
                {
                    case XmlNodeType.Element:
                        // Only the root finds the stack empty, as XML allows a single top element.
                        var parent = open.TryPeek(out var above) ? above : null;
                        var element = new Element(KindOf(reader.LocalName), parent?.IsOnPath is true);
                        document.Add(element, parent);
                        while (reader.MoveToNextAttribute())
                        {
                            // Only what can add to the work is read, as every value read is a new string.
                            if (Document.Counts(reader.LocalName) || element.Measures(reader.LocalName))
                                document.Declare(element, reader.LocalName, reader.Value);
                        }

                        // On an attribute IsEmptyElement is false, so without this step back an
                        // element such as <rect/> would be pushed, and no EndElement would come to
                        // pop it.
                        reader.MoveToElement();
                        if (!reader.IsEmptyElement)
                            open.Push(element);
                        break;
                    case XmlNodeType.EndElement:
                        open.Pop();
                        break;
                    case XmlNodeType.Text or XmlNodeType.CDATA when open.TryPeek(out var holder):
                        var content = reader.Value;
                        // Text counts towards the innermost open element: "abc<tspan>de</tspan>f"
                        // gives the outer one 4 steps and the tspan 2.
                        holder.Steps += content.Length;
                        if (holder.IsSheet)
                            document.Sheet.DeclareAll(content);
                        break;
                }
            }
        }
        catch (XmlException cause) when (cause.Message.Contains(nameof(Settings.MaxCharactersFromEntities), StringComparison.Ordinal))
        {
            // The reader throws the same exception type for this limit as for malformed text, so
            // the filter looks for the setting's name in the message.
            throw DataException.In(name, Invariant($"its entities expand to more than {SvgSprite.MostBytes:N0} characters, the most that a picture can hold"));
        }
        catch (XmlException cause)
        {
            throw DataException.In(name, $"it cannot be read ({cause.Message})", cause);
        }

        return document;
    }

    private sealed class Document
    {
        /// <summary>
        /// Holds the latest element declared with each id, the head of a chain through
        /// NextWithSameId.
        /// </summary>
        private readonly Dictionary<string, Element> _ids = [];
        /// <summary>
        /// Infinity lets the first side replace it through Math.Min, and also marks that no view
        /// box was read.
        /// </summary>
        private double _smallestViewBoxSide = double.PositiveInfinity;

        public Document() => Sheet = new(this);

        /// <summary>
        /// Set by the first Add. Text without a root element makes the reader throw, so Read
        /// returns no document that lacks one.
        /// </summary>
        public Element Root { get; private set; } = null!;

        /// <summary>What style sheets declare, taken to apply to every element.</summary>
        public Style Sheet { get; }

        /// <summary>Some element or sheet asks for dashes, so the lengths of strokes are worth reckoning.</summary>
        public bool HasDashes { get; set; }

        /// <summary>
        /// Starts at the default size and only widens: 12px and then 40px leave a range of 12 to
        /// 40.
        /// </summary>
        public Sizes FontSizes { get; set; } = new(MediumFontSize, MediumFontSize);

        /// <summary>Of the view boxes declared; a user unit where none is.</summary>
        public double SmallestViewBoxSide => double.IsFinite(_smallestViewBoxSide) ? _smallestViewBoxSide : 1;

        public double LargestViewBoxSide { get; private set; }

        /// <summary>
        /// Whether an attribute can make drawing take longer: by its steps, by being seen through, by reuse, or by the size
        /// of what it measures in.
        /// </summary>
        public static bool Counts(string attribute) => attribute is "id" or "d" or "points" or "style" or "href" or "opacity"
            or "fill" or "stroke" or "clip-path" or "mask" or "marker" or "marker-start" or "marker-mid" or "marker-end"
            or "stroke-dasharray" or "font-size" or "viewBox";

        /// <summary>The first of the elements with this id; the others follow it.</summary>
        public Element? WithId(string id) => _ids.GetValueOrDefault(id);

        public void Add(Element element, Element? parent)
        {
            // Children is created on the first child, so it stays null for a leaf, which Reckoning
            // allows for.
            if (parent is null)
                Root = element;
            else
                (parent.Children ??= []).Add(element);
        }

        public void Declare(Element element, string attribute, string value)
        {
            switch (attribute)
            {
                case "id":
                    // The newest goes in front: elements a, b and c sharing an id are walked as c,
                    // b, a. Each reference draws them all, so none may be dropped.
                    element.NextWithSameId = _ids.GetValueOrDefault(value);
                    _ids[value] = element;
                    break;
                // The path text is kept because its length is measured later, and only if the
                // document has dashes.
                case "d":
                    (element.Steps, element.Outline) = (element.Steps + PathSteps(value), value);
                    break;
                // Two numbers make a point, so "0,0 10,0 5" adds 2 steps and the odd number is
                // dropped.
                case "points":
                    (element.Steps, element.Points) = (element.Steps + Numbers(value) / 2, value);
                    break;
                case "viewBox":
                    ViewBox(value);
                    break;
                case "width" or "height" or "r" or "rx" or "ry" or "x1" or "y1" or "x2" or "y2" when element.Measures(attribute):
                    // Math.Abs keeps a negative length from lowering the total; a value that does
                    // not begin with a number adds 0.
                    element.Perimeter += element.PerimeterPer(attribute) * Math.Abs(ParseLength(value, this));
                    break;
                case "style":
                    (element.Style ??= new(this)).DeclareAll(value);
                    break;
                case "href" when value.StartsWith('#'):
                    (element.Style ??= new(this)).References.Add((value[1..], Use.Drawn));
                    break;
                // Stops here so that an address containing "url(" does not reach the default case
                // and count as a reference.
                case "href":
                    break;
                // Style.Counts does not look for these two, so they must bypass the check in the
                // default case.
                case "stroke-dasharray" or "font-size":
                    (element.Style ??= new(this)).Declare(attribute, value);
                    break;
                default:
                    // Asking first avoids making a Style for a plain value such as fill="red".
                    if (Style.Counts(attribute, value))
                        (element.Style ??= new(this)).Declare(attribute, value);
                    break;
            }
        }

        private void ViewBox(string value)
        {
            var (i, index) = (0, 0);
            while (i < value.Length)
            {
                // NumberEnd gives back its start where no number begins, so separators are stepped
                // over one character at a time.
                var end = NumberEnd(value, i);
                if (end == i)
                {
                    i++;
                    continue;
                }

                // The first two numbers are the origin; "0 0 200 100" yields sides of 200 and 100.
                if (index++ >= 2)
                {
                    var side = Math.Abs(ParseOrInfinity(value.AsSpan(i, end - i)));
                    _smallestViewBoxSide = Math.Min(_smallestViewBoxSide, side);
                    LargestViewBoxSide = Math.Max(LargestViewBoxSide, side);
                }

                i = end;
            }
        }
    }
}

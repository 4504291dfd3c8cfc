using System.Globalization;
using System.Text.RegularExpressions;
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
                        var element = new Element(isSheet: reader.LocalName == "style");
                        document.Add(element, open.TryPeek(out var parent) ? parent : null);
                        while (reader.MoveToNextAttribute())
                        {
                            // Only what can add to the work is read, as every value read is a new string.
                            if (Document.Counts(reader.LocalName))
                                document.Declare(element, reader.LocalName, reader.Value);
                        }

                        reader.MoveToElement();
                        if (!reader.IsEmptyElement)
                            open.Push(element);
                        break;
                    case XmlNodeType.EndElement:
                        open.Pop();
                        break;
                    case XmlNodeType.Text or XmlNodeType.CDATA when open.TryPeek(out var holder):
                        var content = reader.Value;
                        holder.Steps += content.Length;
                        if (holder.IsSheet)
                            document.Sheet.DeclareAll(content);
                        break;
                }
            }
        }
        catch (XmlException cause) when (cause.Message.Contains(nameof(Settings.MaxCharactersFromEntities), StringComparison.Ordinal))
        {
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
        private readonly Dictionary<string, Element> _ids = [];

        public Element Root { get; private set; } = null!;

        /// <summary>What style sheets declare, taken to apply to every element.</summary>
        public Style Sheet { get; } = new();

        /// <summary>Whether an attribute can make drawing take longer: by its steps, by being seen through, or by reuse.</summary>
        public static bool Counts(string attribute) => attribute is "id" or "d" or "points" or "style" or "href" or "opacity"
            or "fill" or "stroke" or "clip-path" or "mask" or "marker" or "marker-start" or "marker-mid" or "marker-end";

        /// <summary>The first of the elements with this id; the others follow it.</summary>
        public Element? WithId(string id) => _ids.GetValueOrDefault(id);

        public void Add(Element element, Element? parent)
        {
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
                    element.NextWithSameId = _ids.GetValueOrDefault(value);
                    _ids[value] = element;
                    break;
                case "d":
                    element.Steps += PathSteps(value);
                    break;
                case "points":
                    element.Steps += Numbers(value) / 2;
                    break;
                case "style":
                    (element.Style ??= new()).DeclareAll(value);
                    break;
                case "href" when value.StartsWith('#'):
                    (element.Style ??= new()).References.Add((value[1..], false));
                    break;
                case "href":
                    break;
                default:
                    if (Style.Counts(attribute, value))
                        (element.Style ??= new()).Declare(attribute, value);
                    break;
            }
        }
    }

    private sealed class Element(bool isSheet)
    {
        /// <summary>A style element, whose text is a style sheet.</summary>
        public bool IsSheet => isSheet;

        public List<Element>? Children { get; set; }

        public long Steps { get; set; }

        public Style? Style { get; set; }

        public Element? NextWithSameId { get; set; }

        public Tally? Tally { get; set; }

        /// <summary>Its tally is being taken.</summary>
        public bool IsOpen { get; set; }
    }

    private sealed partial class Style
    {
        public bool IsLayer { get; private set; }

        public List<(string Id, bool IsMarker)> References { get; } = [];

        public static bool Counts(string property, string value) =>
            property is "mask" || (property is "opacity" && !IsOpaque(value)) || value.Contains("url(", StringComparison.Ordinal);

        /// <summary>Takes in the declarations of a style attribute or, leaving its selectors aside, of a style sheet.</summary>
        public void DeclareAll(string declarations)
        {
            foreach (var declaration in declarations.Split([';', '{', '}']))
            {
                var (name, value) = declaration.Split(':', 2) is [var before, var after] ? (before, after) : ("", declaration);
                Declare(name.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).LastOrDefault() ?? "", value.Trim());
            }
        }

        public void Declare(string property, string value)
        {
            // Filters are left out of drawing, as any of them can take seconds.
            if (property == "filter")
                return;

            IsLayer |= property == "mask" || (property == "opacity" && !IsOpaque(value));
            if (!value.Contains("url(", StringComparison.Ordinal))
                return;

            foreach (Match reference in Reference().Matches(value))
                References.Add((reference.Groups["id"].Value, property.StartsWith("marker", StringComparison.Ordinal)));
        }

        private static bool IsOpaque(string opacity) =>
            double.TryParse(opacity, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= 1;

        [GeneratedRegex("""url\(\s*["']?#(?<id>[^)"'\s]+)""")]
        private static partial Regex Reference();
    }
}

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
                        var element = new Element(reader.LocalName);
                        (open.TryPeek(out var parent) ? parent.Children : document.Tops).Add(element);
                        while (reader.MoveToNextAttribute())
                            document.Declare(element, reader.LocalName, reader.Value);
                        reader.MoveToElement();
                        if (!reader.IsEmptyElement)
                            open.Push(element);
                        break;
                    case XmlNodeType.EndElement:
                        open.Pop();
                        break;
                    case XmlNodeType.Text or XmlNodeType.CDATA when open.TryPeek(out var holder):
                        holder.Steps += reader.Value.Length;
                        if (holder.Name == "style")
                            document.Sheet.DeclareAll(reader.Value);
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
        private readonly Dictionary<string, List<Element>> _ids = [];

        public List<Element> Tops { get; } = [];

        public Element Root => Tops.Single();

        /// <summary>What style sheets declare, taken to apply to every element.</summary>
        public Style Sheet { get; } = new();

        public IEnumerable<Element> WithId(string id) => _ids.GetValueOrDefault(id) ?? [];

        public void Declare(Element element, string attribute, string value)
        {
            switch (attribute)
            {
                case "id":
                    _ids.TryAdd(value, []);
                    _ids[value].Add(element);
                    break;
                case "d":
                    element.Steps += PathSteps(value);
                    break;
                case "points":
                    element.Steps += Numbers(value) / 2;
                    break;
                case "style":
                    element.Style.DeclareAll(value);
                    break;
                case "href" when value.StartsWith('#'):
                    element.Style.References.Add((value[1..], false));
                    break;
                default:
                    element.Style.Declare(attribute, value);
                    break;
            }
        }
    }

    private sealed class Element(string name)
    {
        public string Name => name;

        public List<Element> Children { get; } = [];

        public long Steps { get; set; }

        public Style Style { get; } = new();
    }

    private sealed partial class Style
    {
        public bool IsLayer { get; private set; }

        public List<(string Id, bool IsMarker)> References { get; } = [];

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

using System.Globalization;
using System.Text.RegularExpressions;

namespace Quibo.Engine.Graphics;

internal static partial class SvgWork
{
    /// <summary>How a referring element draws what it refers to.</summary>
    private enum Use
    {
        Drawn,

        /// <summary>At every corner of its path.</summary>
        Marker,

        /// <summary>As a clip, whose shapes the renderer joins into one outline first.</summary>
        Clip,
    }

    private sealed partial class Style(Document document)
    {
        private List<string>? _dashLists;
        private double? _dashesPerUnit;

        public bool IsLayer { get; private set; }

        public List<(string Id, Use Use)> References { get; } = [];

        /// <summary>The most dashes to a user unit that any of its dash lists asks for.</summary>
        public double DashesPerUnit => _dashesPerUnit ??= _dashLists?.Max(list => SvgWork.DashesPerUnit(list, document)) ?? 0;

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
            switch (property)
            {
                // Filters are left out of drawing, as any of them can take seconds.
                case "filter":
                    return;
                case "stroke-dasharray":
                    (_dashLists ??= []).Add(value);
                    document.HasDashes = true;
                    return;
                case "font-size":
                    document.FontSizes = document.FontSizes.With(FontSize(value));
                    return;
            }

            IsLayer |= property == "mask" || (property == "opacity" && !IsOpaque(value));
            if (!value.Contains("url(", StringComparison.Ordinal))
                return;

            var use = property.StartsWith("marker", StringComparison.Ordinal) ? Use.Marker
                : property == "clip-path" ? Use.Clip
                : Use.Drawn;
            foreach (Match reference in Reference().Matches(value))
                References.Add((reference.Groups["id"].Value, use));
        }

        private static bool IsOpaque(string opacity) =>
            double.TryParse(opacity, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= 1;

        [GeneratedRegex("""url\(\s*["']?#(?<id>[^)"'\s]+)""")]
        private static partial Regex Reference();
    }
}

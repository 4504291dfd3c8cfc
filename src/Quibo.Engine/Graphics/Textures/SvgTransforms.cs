using System.Text.RegularExpressions;

namespace Quibo.Engine.Graphics;

/// <summary>Svg.Skia silently misreads a valid transform such as "translate(80-56)", whose numbers run together.</summary>
public static partial class SvgTransforms
{
    /// <summary>
    /// The document with a space before every minus sign that runs into the number before it in a transform; the document
    /// itself, not a copy, when no transform needs that.
    /// </summary>
    // Each transform is looked at on its own, as looking behind every minus sign of a long path for the attribute that
    // holds it takes time that grows with its square.
    public static string SplitRunTogetherNumbers(string document)
    {
        foreach (var transform in Transform().EnumerateMatches(document))
        {
            if (RunTogetherMinus().IsMatch(document.AsSpan(transform.Index, transform.Length)))
                return Transform().Replace(document, each => RunTogetherMinus().Replace(each.Value, " -"));
        }

        return document;
    }

    [GeneratedRegex(@"transform=""[^""]*""")]
    private static partial Regex Transform();

    [GeneratedRegex("""(?<=[0-9.])-""")]
    private static partial Regex RunTogetherMinus();
}

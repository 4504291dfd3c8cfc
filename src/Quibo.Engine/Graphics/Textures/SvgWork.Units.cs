namespace Quibo.Engine.Graphics;

internal static partial class SvgWork
{
    /// <summary>The renderer's size of text where nothing sets one, in user units.</summary>
    private const double MediumFontSize = 16;

    // What a keyword such as "smaller" or "larger" scales its parent's size by, at the most.
    private const double KeywordFontScale = 1.5;

    /// <summary>The least and the most that sizes come to, in user units.</summary>
    private readonly record struct Sizes(double Least, double Most)
    {
        public Sizes With(Sizes other) => new(Math.Min(Least, other.Least), Math.Max(Most, other.Most));
    }

    /// <summary>A size relative to the parent's may be nested as deep as elements are, so it is taken to compound.</summary>
    private static Sizes FontSize(string value)
    {
        var (number, unit) = Measure(value);
        if (double.IsNaN(number))
            return Compounded(1 / KeywordFontScale, KeywordFontScale);
        if (AbsoluteUserUnits(unit) is { } units)
            return new(Math.Abs(number) * units, Math.Abs(number) * units);

        var scale = Math.Abs(number) / (unit is "%" ? 100 : unit is "ex" or "ch" ? 2 : 1);
        return Compounded(Math.Min(scale, 1), Math.Max(scale, 1));

        static Sizes Compounded(double least, double most) =>
            new(MediumFontSize * Math.Pow(least, MostDepth), MediumFontSize * Math.Pow(most, MostDepth));
    }

    /// <summary>A size of a shape, at the most that its unit can stand for, in user units.</summary>
    private static double ParseLength(string value, Document document)
    {
        var (number, unit) = Measure(value);
        return double.IsNaN(number) ? 0 : number * (AbsoluteUserUnits(unit) ?? unit switch
        {
            "%" => document.LargestViewBoxSide / 100,
            _ => document.FontSizes.Most,
        });
    }

    // An absolute unit is never shorter than a user unit; a relative one is taken at the least that it can come to.
    private static double LeastUserUnits(ReadOnlySpan<char> unit, Document document) => AbsoluteUserUnits(unit) ?? unit switch
    {
        "%" => document.SmallestViewBoxSide / 100,
        "ex" or "ch" => document.FontSizes.Least / 2,
        _ => document.FontSizes.Least,
    };

    private static double? AbsoluteUserUnits(ReadOnlySpan<char> unit) => unit switch
    {
        "" or "px" => 1,
        "pt" => 96.0 / 72,
        "pc" => 16,
        "mm" => 96 / 25.4,
        "cm" => 96 / 2.54,
        "in" => 96,
        _ => null,
    };

    /// <summary>A number and the unit that follows it; NaN where the value does not begin with a number.</summary>
    private static (double Number, string Unit) Measure(string value)
    {
        var text = value.Trim();
        var end = text.Length == 0 ? 0 : NumberEnd(text, 0);
        return end == 0 ? (double.NaN, "") : (ParseOrInfinity(text.AsSpan(0, end)), text[end..].Trim());
    }
}

using System.Globalization;
using System.Text;
using System.Xml;
using SkiaSharp;
using Svg;
using Svg.Model;
using Svg.Skia;

namespace Quibo.Engine.Graphics;

/// <summary>A sprite from an SVG document, whose view box gives its natural size. Faults name the document.</summary>
public sealed class SvgSprite : Sprite
{
    private const string WarmUpDocument =
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8" stroke="#000" stroke-linecap="round">
        <clipPath id="c"><path id="p" d="M0 0H8Q8 8 4 8C2 8 0 6 0 4A4 4 0 0 1 2 2Z"/></clipPath>
        <g clip-path="url(#c)" transform="rotate(5)"><use href="#p" fill="#fff"/><circle r="2"/><ellipse rx="2" ry="1"/></g>
        <rect width="2" height="2" rx="1" opacity=".5"/></svg>
        """;

    /// <summary>Far above the largest shipped drawing or picture, which is some kilobytes.</summary>
    public const int MostBytes = 256 << 10;

    private readonly string _name;

    // It is checked against the bounds of SvgWork once, however many sizes it is drawn at.
    private readonly Lazy<string> _document;

    /// <param name="name">Names it in faults.</param>
    public SvgSprite(string name, string document)
        : this(name, ViewBoxSize(name, document), () => document) { }

    /// <summary>A sprite whose document is read when it is first drawn, by the thread that draws it.</summary>
    /// <param name="size">Its natural size, which layout needs before anything is drawn.</param>
    /// <param name="read">Throws a <see cref="DataException"/> for a document that must not be shown.</param>
    public SvgSprite(string name, Vector2 size, Func<string> read)
    {
        (_name, Size) = (name, size);
        _document = new(() =>
        {
            var document = read();
            if (!IsKnownWithinBounds)
                SvgWork.Check(name, document);
            return document;
        });
    }

    public override Vector2 Size { get; }

    /// <summary>
    /// Its document is one that is known to draw within the bounds of what a picture may hold, such as a shipped picture
    /// whose baked outline vouches for it, so it is not read a second time to reckon its work.
    /// </summary>
    public bool IsKnownWithinBounds { get; init; }

    /// <summary>The first document costs half a second of compilation; this pays it, on whatever thread calls.</summary>
    public static void WarmUp() => new SvgSprite("warm-up", WarmUpDocument).Rasterise(8, 8);

    private protected override void Paint(SKCanvas canvas)
    {
        var (name, document) = (_name, _document.Value);
        using var svg = new SKSvg { IgnoreAttributes = DrawAttributes.Filter };
        svg.Settings.EnableBrokenImagePlaceholders = false;
        SKPicture? picture;
        try
        {
            using var source = new MemoryStream(Encoding.UTF8.GetBytes(SvgTransforms.SplitRunTogetherNumbers(document)));
            picture = svg.Load(source, OwnContentOnly());
        }
        catch (XmlException cause)
        {
            throw Damaged(name, $"it cannot be read ({cause.Message})", cause);
        }

        if (picture is null)
            throw Damaged(name, "it cannot be read");

        canvas.Scale(Size.X / picture.CullRect.Width, Size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    // A picture draws only what it holds: an image, element or font that it names by an address or a file is left out,
    // with no stand-in drawn for it, so drawing neither reaches the network nor reads outside the data folder.
    private static SvgParameters OwnContentOnly() =>
        new(null, null, null, new SvgDocumentLoadOptions { ExternalResources = SvgExternalResourcePolicy.Disabled });

    // Layout needs the size long before anything is drawn, so it is read without parsing the document.
    private static Vector2 ViewBoxSize(string name, string document)
    {
        var afterAttribute = document.Split("viewBox=\"", 2).ElementAtOrDefault(1) ?? "";
        var numbers = afterAttribute.Split('"', 2)[0].Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return numbers is [_, _, var width, var height] && Positive(width) is { } x && Positive(height) is { } y
            ? new Vector2(x, y)
            : throw Damaged(name, "it is not an SVG picture with a view box");

        static float? Positive(string text) =>
            float.TryParse(text, CultureInfo.InvariantCulture, out var value) && value > 0 ? value : null;
    }

    private static DataException Damaged(string name, string problem, Exception? cause = null) =>
        DataException.In(name, problem, cause);
}

/*
 * Holds the drawing of SVG files to bounds on the work they cause. The name of a case is the key
 * by which Heavy builds a document that goes past one bound, and constructing and rasterising it
 * must throw a DataException with exactly the expected message. The other tests hold the opposite
 * side: pictures close in kind but within the bounds, and the shipped drawings, must be drawn. A
 * new case needs its name both in the table and in Heavy.
 */
namespace Quibo.Tests.Engine;

/// <summary>A small file that would take a worker minutes to draw, or overflow its stack, is refused in one line at once.</summary>
public sealed class PictureWorkTests
{
    private const string Name = "/data/heavy.svg";
    private const string Bound = "the most that a picture can hold.";

    /// <summary>
    /// What counts is the work after references are followed, not the elements written down.
    /// Doubling a square 12 times gives 2^12 = 4,096 squares from 13 short definitions. A path of
    /// 3,000 steps has 2,999 corners between its ends, each with a marker. A clip of two squares
    /// used 130 times joins 260 shapes, just past 256.
    /// </summary>
    [Theory]
    [InlineData("a path of 70,000 steps", "it draws more than 16,384 steps of paths and text, counting each reuse")]
    [InlineData("20,000 steps that each cross the picture", "it draws more than 16,384 steps of paths and text, counting each reuse")]
    [InlineData("a square used twice, that twice, and so on 12 times", "it draws more than 2,048 elements, counting each reuse")]
    [InlineData("a marker at 3,000 corners", "it draws more than 2,048 elements, counting each reuse")]
    [InlineData("100 groups, each in the last", "it nests elements more than 64 deep")]
    [InlineData("33 squares half seen through", "it draws more than 32 see-through groups and masks, counting each reuse")]
    [InlineData("a style sheet that masks 40 squares", "it draws more than 32 see-through groups and masks, counting each reuse")]
    [InlineData("entities that expand to 320,000 characters", "its entities expand to more than 262,144 characters")]
    [InlineData("a line with a dash of a thousandth", "it draws more than 2,048 dashes, counting each reuse")]
    [InlineData("a line used 50 times, dashed where it is used", "it draws more than 2,048 dashes, counting each reuse")]
    [InlineData("circles dashed by a style sheet in ems of a small font", "it draws more than 2,048 dashes, counting each reuse")]
    [InlineData("an arc whose radii grow to reach its end, dashed", "it draws more than 2,048 dashes, counting each reuse")]
    [InlineData("a curve that runs far out and back, dashed", "it draws more than 2,048 dashes, counting each reuse")]
    [InlineData("a clip that joins a path of 300 steps to a square", "it joins more than 256 steps and shapes into clips, counting each reuse")]
    [InlineData("a clip of two squares used 130 times", "it joins more than 256 steps and shapes into clips, counting each reuse")]
    [InlineData("300 letters along a path", "it lays more than 256 letters along paths, counting each reuse")]
    public void A_picture_that_would_draw_too_much_is_refused_naming_the_bound(string picture, string problem)
    {
        var document = Heavy(picture);
        // The document has to stay within the size limit, so that the refusal can be put down to
        // what it draws. The text is plain ASCII, so its length in characters is also its length
        // in UTF-8 bytes.
        Assert.InRange(document.Length, 0, SvgSprite.MostBytes);

        var refusal = Assert.Throws<DataException>(() => new SvgSprite(Name, document).Rasterise(60, 60));

        Assert.Equal($"{Name}: {problem}, {Bound}", refusal.Message);
    }

    // A dash list of no length, or with a negative length, draws the stroke whole; a scale makes dashes no more numerous.
    [Theory]
    [InlineData("""<path d="M0 0H600" stroke="#000" stroke-dasharray="0 0"/>""")]
    [InlineData("""<path d="M0 0H600" stroke="#000" stroke-dasharray="-1 .001"/>""")]
    [InlineData("""<g transform="scale(.001)"><path d="M0 0H600000" stroke="#000" stroke-dasharray="1000"/></g>""")]
    [InlineData("""<g stroke-dasharray="1"><circle r="300" stroke="#000"/></g>""")]
    [InlineData("""<clipPath id="c"><path d="M0 0h1v1h1v1h1v1h1v1h1v1h1v1h1v1h1v1h1v1h1v1h1v1h1v1h1v1h1v1h1v1h1v1h1v1h1v1h1v1Z"/></clipPath>"""
        + """<rect width="9" height="9" clip-path="url(#c)"/>""")]
    public void A_picture_within_the_bounds_of_dashes_and_clips_is_drawn(string body) =>
        new SvgSprite(Name, Svg(body)).Rasterise(60, 60);

    [Fact]
    public void A_picture_that_draws_itself_inside_itself_is_refused()
    {
        // The group holds a use of itself, so following the reference would never end. The refusal
        // must name the loop and not the bound on nesting.
        var document = Svg("""<g id="a"><rect width="9" height="9"/><use href="#a" x="1"/></g>""");

        var refusal = Assert.Throws<DataException>(() => new SvgSprite(Name, document).Rasterise(60, 60));

        Assert.Equal($"{Name}: it draws an element inside itself.", refusal.Message);
    }

    [Fact]
    public void Every_shipped_drawing_and_picture_is_drawn_within_the_bounds()
    {
        using var game = HeadlessGame.Empty();
        var files = Directory.GetFiles(Resources.DataPath(""), "*.svg", SearchOption.AllDirectories);

        // The bounds count steps, elements and the like, not pixels, so a tiny size tests them as
        // well as a large one. A bound set too low for a shipped drawing fails here.
        Assert.All(files, file => new SvgSprite(file, File.ReadAllText(file)).Rasterise(8, 8));
        // The check above passes on an empty list, so this makes sure that the search found the
        // drawings.
        Assert.InRange(files.Length, 500, int.MaxValue);
    }

    /// <summary>
    /// The dashed shapes are long in ways that their numbers hide. The arc must span 2 with a
    /// radius of 0.001, so SVG scales both radii by 1,000, to 1 and 100,000, and the half ellipse
    /// is about 200,000 long. The curve starts and ends at the same point but swings out to about
    /// 2,598 on each side, some 10,400 in all. The last arm takes a name that matches no other: it
    /// expands 32,000 characters ten times, and its document type has to stand before the root
    /// element.
    /// </summary>
    private static string Heavy(string picture) => picture switch
    {
        "a path of 70,000 steps" => Svg($"""<path d="M0 0{Repeat("h1", 70_000)}"/>"""),
        "20,000 steps that each cross the picture" => Svg($"""<path d="M-50-50{Repeat("v100h.01v-100h.01", 5_000)}"/>"""),
        "a square used twice, that twice, and so on 12 times" => Svg(
            """<rect id="u0" width="9" height="9"/>"""
            + string.Concat(Enumerable.Range(1, 12).Select(n => $"""<g id="u{n}"><use href="#u{n - 1}"/><use href="#u{n - 1}"/></g>"""))),
        "a marker at 3,000 corners" => Svg(
            $"""<marker id="m"><rect width="1" height="1"/></marker><path marker-mid="url(#m)" d="M0 0{Repeat("h1", 3_000)}"/>"""),
        "100 groups, each in the last" => Svg(Repeat("<g>", 100) + """<rect width="9" height="9"/>""" + Repeat("</g>", 100)),
        "33 squares half seen through" => Svg(Repeat("""<rect opacity=".5" width="9" height="9"/>""", 33)),
        "a style sheet that masks 40 squares" => Svg(
            """<style>rect { mask: url(#m) }</style><mask id="m"><circle r="9" fill="#fff"/></mask>"""
            + Repeat("""<rect width="9" height="9"/>""", 40)),
        "a line with a dash of a thousandth" => Svg("""<path d="M0 0H600" stroke="#000" stroke-dasharray=".001"/>"""),
        "a line used 50 times, dashed where it is used" => Svg(
            """<path id="l" d="M0 0H100" stroke="#000"/>""" + Repeat("""<use href="#l" stroke-dasharray="1"/>""", 50)),
        "circles dashed by a style sheet in ems of a small font" => Svg(
            """<style>circle { stroke-dasharray: 1em }</style><g font-size=".1">"""
            + Repeat("""<circle r="50" stroke="#000"/>""", 10) + "</g>"),
        "an arc whose radii grow to reach its end, dashed" => Svg(
            """<path d="M0 0a.001 100 0 0 1 2 0" stroke="#000" stroke-dasharray="1"/>"""),
        "a curve that runs far out and back, dashed" => Svg(
            """<path d="M0 0C9000 0-9000 0 0 0" stroke="#000" stroke-dasharray="1"/>"""),
        "a clip that joins a path of 300 steps to a square" => Svg(
            $"""<clipPath id="c"><path d="M0 0{Repeat("l1 9", 300)}"/><rect width="9" height="9"/></clipPath>"""
            + """<rect width="9" height="9" clip-path="url(#c)"/>"""),
        "a clip of two squares used 130 times" => Svg(
            """<clipPath id="c"><rect width="9" height="9"/><rect x="4" width="9" height="9"/></clipPath>"""
            + Repeat("""<rect width="9" height="9" clip-path="url(#c)"/>""", 130)),
        "300 letters along a path" => Svg(
            $"""<path id="p" d="M0 0H100"/><text font-size="9"><textPath href="#p">{new string('W', 300)}</textPath></text>"""),
        _ => $"""<!DOCTYPE svg [<!ENTITY a "{Repeat("h1", 16_000)}">]>""" + Svg($"""<path d="M0 0{Repeat("&a;", 10)}"/>"""),
    };

    /// <summary>
    /// The view runs from -50 to 50 both ways. Much of what the cases draw lies outside it, such as
    /// a line from 0 to 600, and must count all the same.
    /// </summary>
    private static string Svg(string body) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100">{body}</svg>""";

    private static string Repeat(string text, int times) => string.Concat(Enumerable.Repeat(text, times));
}

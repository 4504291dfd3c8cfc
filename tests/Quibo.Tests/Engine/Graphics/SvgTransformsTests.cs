/*
 * Checks that numbers run together in transform attributes are split by a space, and that a
 * document with nothing to split comes back as the same instance.
 */
namespace Quibo.Tests.Engine;

public sealed class SvgTransformsTests
{
    /// <summary>
    /// A minus sign parts two numbers in path data too, but that is left alone, and the one in 1e-5
    /// belongs to its exponent.
    /// </summary>
    [Theory]
    [InlineData("""<path d="M80-56l-3-4"/>""")]
    [InlineData("""<g transform="translate(80 -56) rotate(-5)"><path d="M0-9"/></g>""")]
    [InlineData("""<g transform="scale(1e-5)"/>""")]
    public void A_document_whose_transforms_need_no_mending_is_given_back_itself(string shapes)
    {
        var document = Svg(shapes);
        Assert.Same(document, SvgTransforms.SplitRunTogetherNumbers(document));
    }

    [Theory]
    [InlineData("""<g transform="translate(80-56)"/>""", """<g transform="translate(80 -56)"/>""")]
    [InlineData(
        """<g transform="rotate(5)"><path d="M0-9" transform="matrix(1 0 0 1 .5-2.-4)"/></g>""",
        """<g transform="rotate(5)"><path d="M0-9" transform="matrix(1 0 0 1 .5 -2. -4)"/></g>""")]
    public void Only_the_numbers_of_transforms_are_split(string shapes, string mended) =>
        Assert.Equal(Svg(mended), SvgTransforms.SplitRunTogetherNumbers(Svg(shapes)));

    private static string Svg(string body) => $"""<svg xmlns="http://www.w3.org/2000/svg">{body}</svg>""";
}

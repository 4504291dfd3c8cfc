/*
 * Checks how text is broken into lines, shrunk, cut off and read for colour tags. Each test lays
 * out a string and reads the result through the layout's size, its font size or the boxes of
 * single characters. Those boxes are asked for by index into the source text, tags included, and a
 * character that is not shown has none.
 */
namespace Quibo.Tests.Engine;

public sealed class TextLayoutTests
{
    private static readonly TextStyle Wrapping = new(20, Color.Black) { Wraps = true };

    /// <summary>
    /// In the Chinese case four characters would fit on the first line, but the comma may not begin
    /// the next one, so the character before it moves down too.
    /// </summary>
    [Theory]
    [InlineData("halves and thirds", 125, "halves and|thirds")]
    [InlineData("one\ntwo", 500, "one|two")]
    [InlineData("通过本章，可领取", 85, "通过本|章，可领|取")]
    [InlineData("mmmmmm", 80, "mmmm|mm")]
    public void Lines_break_where_a_reader_expects(string text, float width, string lines)
    {
        var layout = new TextLayout(text, Wrapping, new(width, 0));

        // Characters whose boxes share a Y form a row, and groups keep the order in which they
        // first appear. A line break, or the space at which a line wraps, has no box and drops
        // out.
        var rows = Enumerable.Range(0, text.Length)
            .SelectMany(index => layout.BoxesOf(index, 1), (index, box) => (Character: text[index], box.Y))
            .GroupBy(each => each.Y, each => each.Character);
        Assert.Equal(lines, string.Join('|', rows.Select(row => string.Concat(row))));
    }

    [Fact]
    public void Text_that_does_not_fit_its_box_is_set_smaller()
    {
        var layout = new TextLayout("The areas are much different.", Wrapping with { Wraps = false }, new(200, 30));

        // The lower bound keeps the text from shrinking much further than the width of 200 asks.
        Assert.InRange(layout.Size.X, 180, 200);
        Assert.True(layout.FontSize < Wrapping.Size);
    }

    [Theory]
    [InlineData("one two three four five six seven eight nine ten", true)]
    [InlineData("one two three four five six seven eight nine ten", false)]
    [InlineData("a\n\n\n\n\n\n\n\n\n\nb", true)]
    public void A_style_that_cuts_keeps_its_text_within_the_box_from_the_start_at_no_less_than_its_smallest(
        string text, bool wraps)
    {
        var layout = new TextLayout(text, Wrapping with { Wraps = wraps, SmallestSize = Wrapping.Size * 0.8f, CutsOff = true }, new(100, 50));

        Assert.True(layout.Size.X <= 100 && layout.Size.Y <= 50, $"The text takes {layout.Size}.");
        // The smallest size is 20 × 0.8 = 16.
        Assert.InRange(layout.FontSize, 16, 20);
        Assert.NotEmpty(layout.BoxesOf(0, 1));
        Assert.Empty(layout.BoxesOf(text.Length - 1, 1));
    }

    [Fact]
    public void Colour_tags_take_no_room_and_other_angle_brackets_are_shown()
    {
        static float WidthOf(string text) => new TextLayout(text, Wrapping, Vector2.Zero).Size.X;

        Assert.Equal(WidthOf("a QUIBO b"), WidthOf("a <color=#EA4C28FF>QUIBO</color> b"));
        Assert.True(WidthOf("<color=nonsense>a") > WidthOf("nonsense"));
    }

    // Outside text is shown as it is, whether it is set alone and literal or escaped into a text with markup of its own.
    [Theory]
    [InlineData("<color=#00000000>hidden</color>")]
    [InlineData("<quad name=x size=400 width=1 />")]
    [InlineData("</color>a<<color=#FF0000FF>b")]
    [InlineData("an escape mark of its own: <\u2060color=#00000000>")]
    public void Outside_text_shows_every_character_literal_or_escaped_into_markup(string outside)
    {
        const string Shipped = "<color=#EA4C28FF>Kept at:</color> ";
        var literal = new TextLayout(outside, Wrapping, Vector2.Zero, literal: true);
        var escaped = new TextLayout(Shipped + Markup.Escape(outside), Wrapping, Vector2.Zero);

        Assert.All(Enumerable.Range(0, outside.Length), index => Assert.Single(literal.BoxesOf(index, 1)));
        // Tags take no room and escaping adds none, so both texts must measure the same.
        Assert.Equal(new TextLayout("Kept at: " + outside, Wrapping, Vector2.Zero, literal: true).Size, escaped.Size);
        Assert.Empty(escaped.BoxesOf(0, Shipped.IndexOf('K', StringComparison.Ordinal)));
    }
}

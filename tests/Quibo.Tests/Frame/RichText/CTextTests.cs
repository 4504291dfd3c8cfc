/*
 * Tests CText, which turns link and picture tags inside a text into clickable boxes and Image
 * objects. Place puts a text on the game's canvas, HrefInfos then gives the boxes of each link in
 * the text's own coordinates, and Tap turns such a point into a world position and taps there. The
 * pictures are found as images below the text's owner.
 */
using System.Globalization;

namespace Quibo.Tests.Frame;

public sealed class CTextTests
{
    [Fact]
    public void Only_the_words_of_a_link_are_clickable()
    {
        using var game = HeadlessGame.Empty();
        // The second address contains a space, so its tag makes no link.
        var text = Place(game, "See <a href=https://example.com/t>terms</a>. <a href=a b>Not this</a>");
        CText.Find(text.Owner, isListenerUrlClick: true);
        var link = Assert.Single(text.HrefInfos);
        // Both ends are included: 20 indices, four for each of the five letters of "terms".
        Assert.Equal((76, 95), (link.startIndex, link.endIndex));

        var box = Assert.Single(link.boxes);
        // Three units to the left of the box: this tap must open nothing, and nor must the one
        // after Destroy.
        Tap(game, text, box.Center - new Vector2(box.Width / 2 + 3, 0));
        Tap(game, text, box.Center);
        text.Destroy();
        Tap(game, text, box.Center);
        Assert.Equal([new Uri("https://example.com/t")], game.Host.Opened);
    }

    [Fact]
    public void A_link_that_wraps_can_be_clicked_on_either_line()
    {
        using var game = HeadlessGame.Empty();
        var text = Place(game, "Read the <a href=X>terms of use</a> now", width: 260);
        var clicks = new List<string>();
        text.onHrefClick += clicks.Add;
        // Copied first, so that a tap cannot disturb the loop. Two clicks also prove that there
        // are two boxes, one for each line.
        foreach (var box in text.HrefInfos[0].boxes.ToList())
            Tap(game, text, box.Center);
        Assert.Equal(["X", "X"], clicks);
    }

    [Fact]
    public void Pictures_take_their_place_in_the_line_whatever_the_culture()
    {
        using var game = HeadlessGame.Empty();
        var culture = CultureInfo.CurrentCulture;
        // With a comma for decimals and a point for groups, reading "40.5" by the current culture
        // would give 405.
        CultureInfo.CurrentCulture =
            new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        var text = Place(game, "<quad name=star size=40.5 width=1 /><a href=X>and</a><quad name=crown size=50% width=1 />");
        var word = text.HrefInfos[0].boxes[0];
        CultureInfo.CurrentCulture = culture;

        var images = text.Owner.GetAllBelow<Image>().ToList();
        Assert.Equal([Art.Named("Icons/star"), Art.Named("Icons/crown")], images.Select(image => image.Sprite));
        // 50% is taken of the font size that Place sets: half of 30 is 15.
        Assert.Equal([40.5f, 15], images.Select(image => image.RectTransform.Size.X));
        // The pictures touch the word on either side, so each centre lies half a picture's width
        // from its edge.
        Assert.Equal(word.X - 40.5f / 2, images[0].Transform.LocalPosition.X, tolerance: 0.01);
        Assert.Equal(word.Max.X + 15f / 2, images[1].Transform.LocalPosition.X, tolerance: 0.01);

        text.Value = "None";
        Assert.All(images, image => Assert.False(image.Enabled));
        text.Value = "<quad name=crown size=9 width=1 />";
        // Images are switched off and used again rather than added: the crown takes the first of
        // the two.
        Assert.Equal([true, false], text.Owner.GetAllBelow<Image>().Select(image => image.Enabled));
    }

    private static CText Place(HeadlessGame game, string value, float width = 700) =>
        Kit.Group("Text").Sized(width, 200)
            .With(new CText { Value = value, Style = Style.Body.Sized(30) })
            .Place(game.Canvas)
            .Require<CText>();

    private static void Tap(HeadlessGame game, CText text, Vector2 point) => game.Tap(text.Transform.ToWorld(point.WithZ()).Xy());
}

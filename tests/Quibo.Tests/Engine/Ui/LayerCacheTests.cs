/*
 * Checks that a branch of the scene under a LayerCache looks the same as it does drawn layer by
 * layer, and that it costs fewer batches while it is still. The picture tests use a host that
 * renders, take screenshots with the cache on, switch it off and compare the bytes. The other
 * counts the batches of a drawn frame and needs no pixels. Row builds the branch that they share,
 * and the tests reach its parts by their paths.
 */
using static Quibo.Content.Kit;

namespace Quibo.Tests.Engine;

public sealed class LayerCacheTests
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    [Theory]
    [InlineData("nothing")]
    [InlineData("the dot's colour")]
    [InlineData("the dot's place")]
    [InlineData("the dot's place, long enough ago")]
    [InlineData("the branch's place, by a part of a pixel")]
    [InlineData("what the branch holds")]
    public void A_cached_branch_looks_as_it_would_drawn_layer_by_layer(string change)
    {
        using var game = HeadlessGame.Empty(new HeadlessHost { Renders = true });
        Overlay("front", Fill("night", Color.Black), Row()).Place();
        var (row, dot) = (game.Shown("front/row"), game.Shown("front/row/face/dot"));
        // Drawn once before the change, so that the cache has an old picture that it could wrongly
        // go on showing.
        game.Screenshot();

        // Frames drawn from the change up to and including the one compared. At 1 the loop below
        // does not run; at 12 it draws 11 frames first, by which time the moved dot has come to
        // rest.
        var settled = 1;
        switch (change)
        {
            case "the dot's colour":
                dot.Require<Image>().Color = Green;
                break;
            case "the dot's place":
                dot.Transform.LocalPosition += new Vector3(0, 70, 0);
                break;
            case "the dot's place, long enough ago":
                dot.Transform.LocalPosition += new Vector3(0, 70, 0);
                settled = 12;
                break;
            case "the branch's place, by a part of a pixel":
                row.Transform.LocalPosition += new Vector3(10.6f, -3.7f, 0);
                settled = 2;
                break;
            case "what the branch holds":
                game.Shown("front/row/badge").SetActive(false);
                break;
        }

        for (var frame = 1; frame < settled; frame++)
            game.Screenshot();
        var cached = game.Screenshot().Bytes.ToArray();
        row.Require<LayerCache>().Enabled = false;
        var layered = game.Screenshot().Bytes.ToArray();

        // Blending by way of a cached picture may round differently, so each byte may be off by
        // one step of 255.
        Assert.InRange(Enumerable.Range(0, cached.Length).Max(index => Math.Abs(cached[index] - layered[index])), 0, 1);
    }

    [Fact]
    public void A_still_branch_is_one_quad_and_a_moving_part_is_drawn_over_it_until_it_rests()
    {
        using var game = HeadlessGame.Empty();
        Overlay("front", Fill("night", Color.Black), Row()).Place();
        game.Draw();
        // One batch is the black fill, the other the whole branch.
        Assert.Equal(2, game.Draw().Count);

        // The dot now spans 20 to 120 in height and the badge 69.5 to 150.5. They overlap, so the
        // badge must be drawn again after the dot to stay in front. With the fill and the branch's
        // quad that makes four batches.
        game.Shown("front/row/face/dot").Transform.LocalPosition += new Vector3(0, 70, 0);
        game.Draw();
        var batches = game.Draw();

        // The dot, and the badge that lies over the place to which it moved.
        Assert.Equal(4, batches.Count);
        for (var frame = 0; frame < 12; frame++)
            game.Draw();
        Assert.Equal(2, game.Draw().Count);
    }

    [Fact]
    public void Branches_that_change_together_are_made_again_one_to_a_screen()
    {
        using var game = HeadlessGame.Empty(new HeadlessHost { Renders = true });
        Overlay("front", Fill("night", Color.Black), Row().At(0, -200), Row().Named("other").At(0, 200)).Place();
        var badges = new[] { game.Shown("front/row/badge"), game.Shown("front/other/badge") };
        Array.ForEach(badges, badge => badge.SetActive(false));
        // Two screens, one for each branch to be made again without its badge, so that both are
        // settled before the change under test.
        game.Screenshot();
        game.Screenshot();

        Array.ForEach(badges, badge => badge.SetActive(true));
        // ToList takes the three screens at once; left lazy, they would be taken after the caches
        // are switched off below. The first is the one to watch, as only one branch can have been
        // made again by then and the other must look right all the same.
        var screens = Enumerable.Range(0, 3).Select(_ => game.Screenshot().Bytes.ToArray()).ToList();
        foreach (var row in game.Shown("front").GetAllBelow<LayerCache>())
            row.Enabled = false;
        var layered = game.Screenshot().Bytes.ToArray();

        Assert.All(screens, cached => Assert.Equal(layered, cached));
    }

    /// <summary>
    /// The badge reaches 110 + 40.5 = 150.5, past the face's edge at 100 and half a unit past the
    /// group's own at 150, so the cached picture has to take in what sticks out. At rest the dot,
    /// which ends at 50, does not touch it.
    /// </summary>
    private static SceneObject Row() =>
        Group("row", Pill("face", 300, 200, Red).Holding(Pill("dot", 100, 100, Blue)), Pill("badge", 81, 81, Green).At(0, 110))
            .Sized(400, 300)
            .With(new LayerCache());
}

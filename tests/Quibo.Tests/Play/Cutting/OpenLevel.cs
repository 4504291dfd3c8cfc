using Quibo.Tests.Play.Geometry;

namespace Quibo.Tests.Play.Cutting;

/// <summary>Opens a level as a player would, and reads what lies on its plate.</summary>
internal static class OpenLevel
{
    /// <summary>One cut into two pieces, hinted by a line that is nearly upright.</summary>
    public const int OneCut = 2;

    /// <summary>Two cuts into four pieces.</summary>
    public const int TwoCuts = 33;

    public static HeadlessGame At(int level, HeadlessHost? host = null, string group = "a")
    {
        var game = HeadlessGame.Launch(host, Saves.AtLevel(level));
        GameData.SetAbType(group);
        game.PressStart();
        game.AdvanceUntil(() => !game.Shows("GamePlayMainUI/WhiteImage"));
        return game;
    }

    public static List<Polygon> Shapes(this HeadlessGame game) =>
        [.. game.Cutter.Pieces.Select(piece => piece.Require<Sliceable>().GetPolygonToSlice()!)];

    /// <summary>Makes the ideal cuts, which must earn the crown and leave meshes that add up to the picture.</summary>
    public static void AssertCrownAlongHint(this HeadlessGame game)
    {
        var wholeArea = game.Shapes()[0].GetArea();
        game.DragAlongHint();
        game.Step(2);

        Assert.Equal(Grade.Crown, game.Cutter.levelStar);
        Assert.Equal(wholeArea, game.Cutter.Pieces.Sum(piece => MeshTests.AreaOf(piece.Require<MeshRenderer>().Mesh!)), 0.002);
    }

    /// <summary>Where the two markers at the ends of the cut line are drawn, to a hundredth; empty without a cut line.</summary>
    public static List<Vector2> Markers(this HeadlessGame game)
    {
        var batches = game.Draw();
        var sizes = ((RecordingGpu)game.Host.Gpu).Textures;
        return
        [
            .. batches.Where(batch => sizes.GetValueOrDefault(batch.State.Texture) == (72, 72) && batch.Vertices.Length == 8)
                .SelectMany(batch => batch.Vertices.Chunk(4))
                .Select(quad => Vector2.Round((quad[0].Position + quad[2].Position).Xy() * 50) / 100),
        ];
    }
}

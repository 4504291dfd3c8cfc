using System.Globalization;

namespace Quibo.Tests.Play.Geometry;

/// <summary>A shipped outline in the running engine.</summary>
public sealed class PictureGeometryTests : IDisposable
{
    private const string Level5 = CutController.PictureFolder + "level5", Icon5 = "UI/Texture/LevelIcon/5";

    /// <summary>
    /// A well-formed picture, so that only its hash can give it away.
    /// </summary>
    private const string RedSquare = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-300 -300 600 600">
        <rect x="-200" y="-200" width="400" height="400" fill="#f00"/></svg>
        """;

    /// <summary>Bytes besides the outline's file: its path, and what reading a file takes, which is some 1.2 kB.</summary>
    private const long MostGarbageOfACheck = 2_048;

    /// <summary>
    /// Initialisers run in this order, so the game is up before the outline is loaded.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.Empty();
    private readonly Polygon _outline = LevelOutline.Load("level1").ToPolygon();

    public void Dispose() => _game.Dispose();

    // "HASH" stands for the hash of the shipped picture, "HALF" for its first half, and "MANY" for 2,049 points on a circle.
    [Theory]
    [InlineData("levels/level5.svg", null, "the file is missing")]
    [InlineData("levels/level5.svg", "HALF",
        "it is not the picture that outlines/level5.json was traced from: it is damaged, or was changed without baking")]
    [InlineData("levels/level5.svg", RedSquare,
        "it is not the picture that outlines/level5.json was traced from: it is damaged, or was changed without baking")]
    [InlineData("outlines/level5.json", null, "the file is missing")]
    [InlineData("outlines/level5.json", """{"PictureHash":"HASH","Ring":[0,0,4,0,4],"Holes":[]}""",
        "it is not an outline (An outline's rings need at least three points each.)")]
    [InlineData("outlines/level5.json", """{"PictureHash":"HASH","Ring":[0,0,4,0,8,0],"Holes":[]}""", "it encloses nothing")]
    [InlineData("outlines/level5.json", "{}", "it is not an outline (JSON deserialization for type "
        + "'Quibo.Play.Geometry.LevelOutline' was missing required properties including: 'PictureHash', 'Ring', 'Holes'.)")]
    [InlineData("outlines/level5.json", """{"PictureHash":"HASH","Ring":[MANY],"Holes":[]}""",
        "it has more than 2,048 points, the most that an outline can hold")]
    [InlineData("outlines/level5.json", """{"PictureHash":"0123456789abcdef","Ring":[0,0,4,0,8,0],"Holes":[]}""",
        "it encloses nothing")]
    [InlineData("outlines/level5.json", """{"PictureHash":"HASH","Holes":[[0,0,4,0,4,4]],"Ring":[0,0,1,0,1,1,0,1]}""",
        "it encloses nothing")]
    public void A_picture_that_could_not_be_played_fairly_names_its_file_when_it_is_drawn_or_placed(
        string file, string? standIn, string problem)
    {
        var picture = File.ReadAllBytes(Resources.DataPath("levels/level5.svg"));
        // A null row skips all the replacements and stays null, which makes the file count as
        // missing.
        WatchedFiles.On(_game.Host).StandIns["/" + file] = standIn?
            .Replace("HASH", LevelOutline.HashOf(picture), StringComparison.Ordinal)
            .Replace("HALF", System.Text.Encoding.UTF8.GetString(picture)[..(picture.Length / 2)], StringComparison.Ordinal)
            .Replace("MANY", string.Join(',', Circle(2_049)), StringComparison.Ordinal);

        // The sprite is what the title preloads, the template what a level places, and the icon what level selection draws.
        Action[] loads =
            [() => Resources.Load<Sprite>(Level5), () => Resources.Load<Template>(Level5), () => Resources.Load<Sprite>(Icon5)!.Read()];
        // Each way of loading must fail with the same message, which starts with the full path of
        // the file at fault, not that of the resource asked for.
        Assert.All(loads, load => Assert.Equal($"{Resources.DataPath(file)}: {problem}.", Assert.Throws<DataException>(load).Message));
    }

    // The baker refuses such a picture, so only a bake by hand could vouch for it; here that shows what is not read again.
    [Fact]
    public void A_picture_that_its_outline_vouches_for_is_not_read_again_to_reckon_its_work()
    {
        // Many large translucent squares on top of each other, too much work for the reader to
        // accept, as the last assertion shows.
        var heavy = $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-300 -300 600 600">
            {string.Concat(Enumerable.Repeat("""<rect x="-200" y="-200" width="400" height="400" opacity=".9"/>""", 33))}</svg>
            """;
        var outline = File.ReadAllText(Resources.DataPath(LevelOutline.FileOf("level5")));
        var shipped = LevelOutline.HashOf(File.ReadAllBytes(Resources.DataPath("levels/level5.svg")));
        var files = WatchedFiles.On(_game.Host);
        files.StandIns["/levels/level5.svg"] = heavy;
        // Swapping the hash makes the outline vouch for the heavy picture, though its ring still
        // belongs to the shipped one.
        files.StandIns["/outlines/level5.json"] = outline.Replace(
            shipped, LevelOutline.HashOf(System.Text.Encoding.UTF8.GetBytes(heavy)), StringComparison.Ordinal);

        Assert.NotNull(Resources.Load<Template>(Level5));
        Assert.All([Resources.Load<Sprite>(Level5)!, Resources.Load<Sprite>(Icon5)!], sprite => sprite.Read());
        // The counterpart: the same picture without an outline behind it is reckoned and refused.
        // Without this line the test would still pass if the limit were gone.
        Assert.Throws<DataException>(() => new SvgSprite("heavy.svg", heavy).Read());
    }

    [Fact]
    public void Checking_a_shipped_picture_makes_no_more_garbage_than_reading_its_outline()
    {
        var folder = Resources.DataPath("outlines");
        var extra = Directory.GetFiles(folder, "level*.json").Select(file =>
        {
            var spritePath = Path.GetFileNameWithoutExtension(file);
            // The picture is read before the count starts, so its bytes are not charged to the
            // check.
            var picture = File.ReadAllBytes(Resources.DataPath(LevelOutline.PictureFileOf(spritePath)));
            var before = GC.GetAllocatedBytesForCurrentThread();
            LevelOutline.Check(spritePath, picture);
            // The count covers this thread only, so tests on other threads do not disturb it. It
            // is taken before FileInfo is created, and the file's length comes off because the
            // outline has to be read anyway.
            return GC.GetAllocatedBytesForCurrentThread() - before - new FileInfo(file).Length;
        }).ToList();

        // An empty or half-filled folder must not pass unnoticed.
        Assert.InRange(extra.Count, 396, int.MaxValue);
        Assert.InRange(extra.Max(), 0, MostGarbageOfACheck);
    }

    [Fact]
    public void Goes_to_world_space_and_back_with_its_holes()
    {
        // A scale of 2 makes areas four times as large. The hole's middle goes from (0.5, 0.5) to
        // (1, 1), turns by 90 degrees to (-1, 1) and moves to (9, 1); the depth of 3 plays no
        // part.
        var transform = SceneObject.Create("Picture").Transform;
        (transform.Position, transform.LocalScale, transform.LocalAngle) = (new(10, 0, 3), new(2), 90);
        var local = _outline.With(Shapes.Box(0, 0, 1, 1));
        var world = local.ToWorldSpace(transform);

        Assert.Equal(4 * local.GetArea(), world.GetArea(), 0.001);
        Assert.NotNull(world.PointInHole(new(9, 1)));
        Assert.Equal(0, Vector2f.Distance(local.pointsList[0], world.ToLocalSpace(transform).pointsList[0]), 0.0001);
    }

    [Fact]
    public void An_explosion_loses_no_area()
    {
        var pieces = LinearSlicerExtended.PointExplode(_outline, new(0, 0)).polygons;
        Assert.InRange(pieces.Count, 5, 2 * Sliceable.explosionPieces);
        // The sum would show both lost and overlapping pieces.
        Assert.Equal(_outline.GetArea(), pieces.Sum(piece => piece.GetArea()), 0.001);
        Assert.Empty(LinearSlicerExtended.PointExplode(_outline, new(9, 9)).polygons);
    }

    private static IEnumerable<string> Circle(int points) => Enumerable.Range(0, points).SelectMany(point =>
    {
        var angle = 2 * MathF.PI * point / points;
        // The invariant culture keeps a decimal comma out of the JSON. Each point adds two
        // numbers, so 2,049 points give 4,098.
        return new[] { 4 * MathF.Cos(angle), 4 * MathF.Sin(angle) }.Select(xy => xy.ToString(CultureInfo.InvariantCulture));
    });
}

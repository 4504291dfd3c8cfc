/*
 * Checks what becomes of bundles once they are on disk: models, atlases and scenes are read from
 * them, kept, and unloaded again. FetchAll publishes three bundles and downloads them through an
 * update, as a player's game would. The tests of refusals write a bundle straight into the save
 * folder instead, and expect null and a logged reason rather than an exception. The game, the
 * server and the helpers for building bundles come from BundleRig.
 */
using static Quibo.Tests.WidgetFixtures;

namespace Quibo.Tests.Components;

public sealed class BundleLoadingTests() : BundleRig(new HeadlessHost { Renders = true, PixelSize = (360, 640) })
{
    // Turned by 90° about z, the corner at (6, 0, 0) ends up at (−4, 6, 0), a spire on the left of
    // the screen. If the rotation were lost, the triangle would lie flat and miss the point that
    // is probed for red.
    private const string Crate =
        """
        { "name": "Crate", "transform": { "LocalPosition": [-4, 0, 0], "LocalRotation": [0, 0, 90] },
          "components": { "MeshRenderer": {
            "Mesh": { "Vertices": [[0, -1, 0], [0, 1, 0], [6, 0, 0]], "Triangles": [0, 1, 2] },
            "Material": { "MainTexture": "red.png" } } },
          "children": [{ "name": "Lid", "active": false }] }
        """;

    private const string Icons = """{ "components": { "WidgetAtlas": { "Entries": { "coin": "art/green.png" } } } }""";

    // The blue background shows wherever nothing is drawn, which is how the test knows that this
    // scene's camera is the one in use.
    private const string Garden =
        """
        [{ "components": { "Camera": { "IsMain": true, "Background": "#0000FF" } },
           "transform": { "LocalPosition": [0, 0, -10] } },
         { "name": "Canvas", "rect": {}, "components": { "Canvas": {} }, "children": [
           { "name": "Title", "rect": { "AnchoredPosition": [0, -300], "SizeDelta": [600, 100] },
             "components": { "Text": { "Value": "Garden", "Style": { "Size": 64 } } } },
           { "rect": { "AnchoredPosition": [200, 300], "SizeDelta": [120, 120] },
             "components": { "Image": { "Sprite": "UI/Texture/Icons/bulb" } } }] }]
        """;

    [Fact]
    public void Fetched_bundles_give_a_scene_a_model_and_an_atlas_that_are_drawn()
    {
        Assert.Null(AssetsBundleManager.LoadModel("props", "Crate"));
        FetchAll();

        var atlas = AssetsBundleManager.LoadAtlas("icons");
        // LoadScene only makes the scene known by its name; Scene.Load then opens it, so the order
        // matters.
        Assert.True(AssetsBundleManager.LoadScene("places"));
        Scene.Load("Garden");
        Game.Step();
        var crate = AssetsBundleManager.LoadModel("props", "Crate")!;
        WidgetKit.UiRoot(WidgetKit.Piece("Coin", new WidgetSprite { Atlas = atlas, SpriteName = "coin" }, 100, 100)).Place();
        Game.Step();

        var screen = Game.Screenshot("bundles");
        Assert.Equal([Red, Green, Blue], [screen.At(-240, 200), screen.At(0, 0), screen.At(200, 0)]);
        Assert.Equal(("Garden", false), (Game.TextOf("Canvas/Title"), crate.Child("Lid").IsActive));
        Assert.Null(AssetsBundleManager.LoadModel("props", "Barrel"));
        // A bundle that is not there yet and a model that the bundle lacks were both asked for
        // above. Both give null without an error.
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void What_is_loaded_is_kept_until_an_update_or_a_cleared_cache_unloads_it()
    {
        FetchAll();
        var (atlas, crate) = (AssetsBundleManager.LoadAtlas("icons")!, AssetsBundleManager.LoadModel("props", "Crate")!);
        AssetsBundleManager.LoadScene("places");
        // With the file gone, the next loads can succeed only from memory. The atlas is shared,
        // while each LoadModel gives a new object.
        File.Delete(Local(Key("props")));
        Assert.Same(atlas, AssetsBundleManager.LoadAtlas("icons"));
        Assert.NotSame(crate, Assert.IsType<SceneObject>(AssetsBundleManager.LoadModel("props", "Crate")));

        // The update brings back the deleted file and unloads what was loaded. The atlas and the
        // registered scene go, but a crate already handed out lives on.
        Update();
        Assert.Equal((true, false, false), (atlas.IsDestroyed, crate.IsDestroyed, Scene.IsRegistered("Garden")));
        Assert.True(AssetsBundleManager.LoadScene("places"));

        AssetsBundleManager.ClearCache();
        Assert.False(Directory.Exists(Local("AssetsBundle")));
        Assert.False(AssetsBundleManager.LoadScene("places"));
    }

    // Each row spoils one template of two, and AssertRefused asks for the good one, so null means
    // that the whole bundle was turned down. The last row leaves a brace open and expects the
    // message to name the file.
    [Theory]
    [InlineData("""{ "System.Diagnostics.Process": {} }""", "no component")]
    [InlineData("""{ "Drawable": {} }""", "no component")]
    [InlineData("""{ "Camera": { "Owner": {} } }""", "Camera.Owner: There is no such plain setting")]
    [InlineData("""{ "WidgetButton": { "Clicked": "Quit" } }""", "no such plain setting")]
    [InlineData("""{ "WidgetSprite": { "Atlas": {} } }""", "no such plain setting")]
    [InlineData("""{ "Camera": { "Far": 1e99 } }""", "Camera.Far")]
    [InlineData("""{ "Image": { "FillOrigin": "99" } }""", "must be one of")]
    [InlineData("""{ "Image": { "Sprite": "UI/../ui/Texture/Icons/bulb" } }""", "has a picture")]
    [InlineData("""{ "MeshRenderer": { "Material": { "Shader": "../shaders/Gray" } } }""", "no shader")]
    [InlineData("""{ "MeshRenderer": { "Mesh": { "Triangles": [0, 1, 2] } } }""", "do not fit")]
    [InlineData("{ ", "templates/Bad")]
    public void A_bundle_that_asks_for_more_than_plain_settings_is_refused_whole(string components, string reason) =>
        AssertRefused(Zip(("templates/Good.json", "{}"), ("templates/Bad.json", $$"""{"components":{{components}}}""")), reason);

    [Fact]
    public void Damaged_files_huge_pictures_hostile_names_and_the_games_own_scenes_are_refused()
    {
        var sound = Zip(("templates/Good.json", "{}"));
        // A zip keeps its directory at the end, so the first 40 bytes alone cannot be read as one.
        AssertRefused(sound[..40], "cannot be loaded");
        AssertRefused(Zip(("wide.png", new Bitmap(5000, 1).EncodePng())), "wide.png is not");

        // The bundle really exists at the place the name leads to, so null comes from the name and
        // not from a missing file.
        App.Host.Files.Write(Local(Key("other", "UI")), sound);
        Assert.Null(AssetsBundleManager.LoadModel("../UI/other", "Good"));
        Assert.True(Game.Logged("leads out of its folder"));

        // The bundle holds a harmless scene and one named like the game's own. Neither may be
        // registered, not even the one that comes first.
        App.Host.Files.Write(Local(Key("usurper", "Scene")), Zip(("scenes/New.json", "[]"), ("scenes/GameScene.json", "[]")));
        Assert.Equal((false, false), (AssetsBundleManager.LoadScene("usurper"), Scene.IsRegistered("New")));
    }

    [Fact]
    public void No_damaged_byte_makes_loading_throw()
    {
        var sound = Zip(("templates/Crate.json", Crate), ("red.png", Png(Red)));
        var path = Path.Join(AssetsBundlePathSetting.ModelPath, "props.assetbundle");
        for (var i = 0; i < sound.Length; i++)
        {
            // Inverts all bits of one byte and leaves the rest as it was. No result is checked in
            // the loop, since a change may also go unnoticed; an exception is what fails the test.
            File.WriteAllBytes(path, [.. sound[..i], (byte)~sound[i], .. sound[(i + 1)..]]);
            AssetsBundleManager.LoadModel("props", "Crate");
            // Needed so that the next round reads the file again instead of what is in memory.
            AssetsBundleManager.UnloadAllBundles();
        }

        Assert.NotEmpty(Game.Errors);
    }

    private static byte[] Png(Color color) => new Bitmap(1, 1) { [0, 0] = color }.EncodePng();

    // The props travel compressed and the other two as they are, so both ways of delivery are
    // covered.
    private void FetchAll()
    {
        var props = Zip(("templates/Crate.json", Crate), ("red.png", Png(Red)));
        Publish(Key("props"), props, Packed(props));
        Publish(Key("icons", "UI"), Zip(("templates/icons.json", Icons), ("art/green.png", Png(Green))));
        Publish(Key("places", "Scene"), Zip(("scenes/Garden.json", Garden)));
        Assert.EndsWith("True", Update(), StringComparison.Ordinal);
    }

    private void AssertRefused(byte[] bundle, string reason)
    {
        // Each call overwrites the same file. A refusal must therefore not be remembered, or a
        // second call would not find its own reason.
        App.Host.Files.Write(Local(Key("bad")), bundle);
        Assert.Null(AssetsBundleManager.LoadModel("bad", "Good"));
        Assert.Contains(reason, Game.Errors.Last(), StringComparison.Ordinal);
    }
}

/*
 * Tests the YXUtils helpers for numbered names, folder listings, text and property lists. The
 * tests that touch the disk start a HeadlessGame first, write their own input under its folders
 * and compare the helper's result with literals. A missing key or a root of the wrong kind gives
 * null, whereas a missing file, a refused request or a value of the wrong type throws.
 */
using System.Text;
using Claunia.PropertyList;

namespace Quibo.Tests.Frame;

public sealed class FileUtilityTests
{
    [Fact]
    public void Numbered_names_are_padded_and_run_up_to_the_last_number()
    {
        // The count is the last number, not how many names there are: 8 up to 10 gives three
        // names.
        Assert.Equal(["a08.png", "a09.png", "a10.png"], YXUtils.CreateFileList("a", count: 10, ".png", startNo: 8, minDigits: 2));
        Assert.Empty(YXUtils.CreateFileList("a", count: 1, ".png", startNo: 3, minDigits: 2));
        // Braces in the prefix stay plain text, and minDigits only pads, so 1234 keeps its four
        // digits.
        Assert.Equal("{0}1234", YXUtils.CreateFileName("{0}", 1234, "", minDigits: 3));
    }

    /// <summary>
    /// keep.meta stands beside the folder keep and is left out even when metadata is wanted.
    /// Excluding "tree", the root itself, empties the listing.
    /// </summary>
    [Theory]
    [InlineData(false, "", "a.txt keep/b.txt keep/skip/c.txt")]
    [InlineData(true, "skip", "a.txt a.txt.meta keep/b.txt")]
    [InlineData(true, "tree", "")]
    public void A_listing_leaves_out_metadata_and_excluded_folders(bool needMeta, string excluded, string expected)
    {
        using var game = HeadlessGame.Empty();
        var root = YXUtils.GetWritableFolderPath("tree");
        foreach (var file in new[] { "a.txt", "a.txt.meta", "keep.meta", "keep/b.txt", "keep/skip/c.txt" })
            game.Host.Files.Write(Path.Combine(root, file), []);

        var found = YXUtils.QueryAllFilePaths(root, needMeta, excluded.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        // Sorted, so that the order in which the files are found does not matter.
        var names = found.Select(path => Path.GetRelativePath(root, path)).Order(StringComparer.Ordinal);
        Assert.Equal(expected, string.Join(' ', names));
    }

    [Fact]
    public void Text_is_read_from_a_file_or_a_server_and_a_failure_is_thrown()
    {
        using var game = HeadlessGame.Empty();
        // The lone byte 0xE9 is é in Latin-1 but not valid UTF-8, so the match below shows that
        // the given encoding is used.
        using var server = new LoopbackServer(request => request.Path == "/" ? new(200, [0xE9]) : new(404));
        var file = YXUtils.GetCachesFolderPath("texts") + "/note.txt";
        // The byte order mark written here must not turn up in the text that is read back.
        File.WriteAllText(file, "切", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Assert.Equal(("切", "é"), (YXUtils.ReadFileAllText(file), YXUtils.ReadFileAllText(server.Address, Encoding.Latin1)));
        Assert.Throws<FileNotFoundException>(() => YXUtils.ReadStreamingAssetsFileAllText("missing.txt"));
        Assert.Throws<HttpRequestException>(() => YXUtils.ReadFileAllText(server.Address + "/missing"));
    }

    [Fact]
    public void Property_lists_are_read_as_nested_maps_and_lists()
    {
        using var game = HeadlessGame.Empty();
        // Has to come before Ship, which writes into the streaming folder.
        game.Host.Files = (DiskFiles)game.Host.Files with { DataFolder = game.Host.Files.CacheFolder };
        Ship("map.plist",
            """
            <dict><key>hero</key><dict>
            <key>name</key><string>橙</string><key>lives</key><integer>3</integer><key>speed</key><real>1.5</real>
            </dict></dict>
            """);
        Ship("list.plist", "<array><string>a</string><true/></array>");

        var map = YXUtils.ReadStreamingAssetsPlist("map.plist");

        Assert.Equal("橙", YXUtils.ReadDictStringByKeys(map, "hero", "name"));
        Assert.Equal(3, YXUtils.ReadDictIntByKeys(map, "hero", "lives"));
        Assert.Equal(1.5f, YXUtils.ReadDictFloatByKeys(map, "hero", "speed"));
        // With no keys the lookup ends where it starts, at the map itself.
        Assert.Same(map, YXUtils.ReadDictObjectByKeys(map));
        Assert.Null(YXUtils.ReadDictObjectByKeys(map, "villain", "name"));
        Assert.Throws<InvalidCastException>(() => YXUtils.ReadDictIntByKeys(map, "hero", "name"));
        Assert.Equal(["a", true], YXUtils.ReadStreamingAssetsPlistArray("list.plist"));
        Assert.Null(YXUtils.ReadStreamingAssetsPlist("list.plist"));

        // 200 is more than a signed byte holds: read as one it would come out as -56.
        var binary = BinaryPropertyListWriter.WriteToArray(new NSArray(new NSString("橙"), new NSNumber(200)));
        game.Host.Files.Write(Path.Combine(Resources.StreamingFolder, "binary.plist"), binary);
        Assert.Equal(["橙", 200], YXUtils.ReadStreamingAssetsPlistArray("binary.plist"));

        void Ship(string name, string root) => game.Host.Files.Write(
            Path.Combine(Resources.StreamingFolder, name),
            Encoding.UTF8.GetBytes($"""<?xml version="1.0" encoding="UTF-8"?><plist version="1.0">{root}</plist>"""));
    }
}

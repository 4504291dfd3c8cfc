/*
 * Plants symbolic links where the game is about to write and checks that it ends up with files of
 * its own. A test lays out a temporary home with the game's folder and a target outside it, plants
 * the link, writes through the game's own classes, and then looks at the target, the link's place
 * and the written file. The exception is the game's folder itself, which may be a link and is
 * written through. Dispose removes the home with everything in it.
 */
using System.Text.Json.Nodes;
using Quibo.Desktop;

namespace Quibo.Tests.Engine.Storage;

/// <summary>A link planted where the game writes a file is replaced: what it leads to is neither changed nor made.</summary>
public sealed class PlantedLinkTests : IDisposable
{
    private const string Mine = "the player's own";

    private readonly string _home = Directory.CreateTempSubdirectory("quibo-links-").FullName;

    /// <summary>
    /// Not made in advance, since one test needs a link in its place.
    /// </summary>
    private string Folder => Path.Combine(_home, "Quibo");

    private string Elsewhere => Path.Combine(_home, "elsewhere.txt");

    public void Dispose() => Directory.Delete(_home, recursive: true);

    [Theory]
    [InlineData("prefs.tmp", true)]
    [InlineData("prefs.tmp", false)]
    [InlineData(LogFile.FileName, true)]
    [InlineData(LogFile.FileName, false)]
    [InlineData(SaveFolder.LockName, true)]
    [InlineData(SaveFolder.LockName, false)]
    [InlineData("AssetsBundle/UI/atlas.assetbundle", true)]
    [InlineData("AssetsBundle/UI/atlas.assetbundle", false)]
    public void A_link_at_a_file_that_the_game_writes_leads_the_write_nowhere(string name, bool leadsToAFile)
    {
        var planted = Path.Combine(Folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(planted)!);
        // Without the file the link dangles, and a write that followed it would create the target.
        if (leadsToAFile)
            File.WriteAllText(Elsewhere, Mine);
        File.CreateSymbolicLink(planted, Elsewhere);

        // Only writes; the answer is a check that is run after the link has been looked at.
        var written = Write(name, planted);

        // Null stands for no file: a target that was missing must still be missing.
        Assert.Equal(leadsToAFile ? Mine : null, File.Exists(Elsewhere) ? File.ReadAllText(Elsewhere) : null);
        Assert.Null(new FileInfo(planted).LinkTarget);
        Assert.True(written(), $"{name} was not written as it should be.");
    }

    /// <summary>
    /// The link is planted at the first path and the file written to the second. The third value
    /// tells whether the link leads to an existing folder, the fourth picks the way of writing.
    /// </summary>
    public static TheoryData<string, string, bool, string> LinkedFolders => new()
    {
        { "cache", "cache/sharedimg.png", true, "write" },
        { "cache", "cache/sharedimg.png", false, "write" },
        { "AssetsBundle", "AssetsBundle/UI/atlas.assetbundle", true, "write" },
        { "AssetsBundle/UI", "AssetsBundle/UI/atlas.assetbundle", true, "write" },
        { "AssetsBundle/UI", "AssetsBundle/UI/atlas.assetbundle", false, "write" },
        { "AssetsBundle/UI", "AssetsBundle/UI/atlas.assetbundle", true, "move" },
        { "AssetsBundle", "AssetsBundle/UI/atlas.assetbundle", false, "move" },
        { "shots", "shots/screenshot.png", true, "folder" },
    };

    // Below the game's folder, a link at a folder on the way is met as one at the file: the file lands in a folder of
    // the game's own, and the player's file of the same name is left as it was.
    [Theory]
    [MemberData(nameof(LinkedFolders))]
    public void A_link_at_a_folder_on_the_way_leads_the_write_nowhere(string linked, string name, bool leadsToAFolder, string how)
    {
        var (theirs, planted, path) = (Path.Combine(_home, "theirs"), Path.Combine(Folder, linked), Path.Combine(Folder, name));
        // Where the file would land if the link were followed: for a link at AssetsBundle and the
        // file AssetsBundle/UI/atlas.assetbundle, that is UI/atlas.assetbundle in their folder.
        var theirFile = Path.Combine(theirs, Path.GetRelativePath(planted, path));
        if (leadsToAFolder)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(theirFile)!);
            File.WriteAllText(theirFile, Mine);
        }

        // Makes only the folders above the link, as its own place must be free.
        Directory.CreateDirectory(Path.GetDirectoryName(planted)!);
        Directory.CreateSymbolicLink(planted, theirs);
        var files = new DiskFiles(_home, Folder, Path.Combine(Folder, "cache"));
        switch (how)
        {
            case "write":
                files.Write(path, "game"u8, mostBytes: 4);
                break;
            case "move":
                // The staged file lies directly in the game's folder, so it is the move that meets
                // the link.
                files.Write(Path.Combine(Folder, "staged"), "game"u8, mostBytes: 4);
                files.Move(Path.Combine(Folder, "staged"), path);
                break;
            default:
                // File.WriteAllText follows links, so MakeFolder alone must have replaced the link
                // before it runs.
                files.MakeFolder(Path.GetDirectoryName(path)!);
                File.WriteAllText(path, "game");
                break;
        }

        // Their folder holds the one file it had or, behind a dangling link, does not exist.
        Assert.Equal(leadsToAFolder ? [Path.GetRelativePath(theirs, theirFile)] : [], Listed(theirs));
        Assert.Equal(leadsToAFolder ? Mine : null, File.Exists(theirFile) ? File.ReadAllText(theirFile) : null);
        Assert.Null(new DirectoryInfo(planted).LinkTarget);
        Assert.Equal("game", File.ReadAllText(path));
    }

    // The player may keep the whole folder elsewhere.
    [Fact]
    public void A_save_folder_that_is_itself_a_link_is_written_through()
    {
        var real = Directory.CreateDirectory(Path.Combine(_home, "real")).FullName;
        Directory.CreateSymbolicLink(Folder, real);

        new DiskFiles(_home, Folder, Path.Combine(Folder, "cache")).Write(Path.Combine(Folder, "cache/sharedimg.png"), "game"u8, 4);

        // The link is still in place, and the file lies in the folder it leads to.
        Assert.Equal(real, new DirectoryInfo(Folder).LinkTarget);
        Assert.Equal("game", File.ReadAllText(Path.Combine(real, "cache/sharedimg.png")));
    }

    // A save that was moved away and left a link behind holds nothing: it is no reason to stop saving.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_link_at_the_save_that_leads_nowhere_is_replaced_and_play_goes_on(bool hasBackup)
    {
        var save = Path.Combine(Folder, "prefs.json");
        Directory.CreateDirectory(Folder);
        File.CreateSymbolicLink(save, Elsewhere);
        if (hasBackup)
            File.WriteAllText(Path.Combine(Folder, "prefs.backup.json"), """{"stars": 2}""");

        var host = new HeadlessHost { Files = new DiskFiles(Path.Combine(AppContext.BaseDirectory, "data"), Folder, _home) };
        using (HeadlessGame.Empty(host))
        {
            // A link that leads nowhere counts as no save: the backup is used if there is one,
            // otherwise the count is 0, and no failure is reported.
            Assert.Equal((hasBackup ? 2 : 0, false), (KeyValueStore.GetCount("stars"), KeyValueStore.TakeFailureNotice()));
            KeyValueStore.SetInt("level", 3);
            KeyValueStore.Flush();
        }

        var saved = JsonNode.Parse(File.ReadAllText(save))!;
        // The stars from the backup must be in the new save next to the level set in this run;
        // without a backup the key is absent.
        Assert.Equal((hasBackup ? 2 : null, 3), ((int?)saved["stars"], (int?)saved["level"]));
        Assert.Null(new FileInfo(save).LinkTarget);
        Assert.False(File.Exists(Elsewhere));
    }

    /// <summary>
    /// A missing folder, or a dangling link, lists as empty instead of throwing.
    /// </summary>
    private static string[] Listed(string folder) => Directory.Exists(folder)
        ? [.. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(folder, file))]
        : [];

    /// <summary>Writes the file as the game does, and answers how to tell that it did.</summary>
    private Func<bool> Write(string name, string path)
    {
        // The cases finish their writing and close what they opened before they return, so that
        // the check finds the file complete and free to read.
        switch (name)
        {
            case "prefs.tmp":
                var host = new HeadlessHost { Files = new DiskFiles(Path.Combine(AppContext.BaseDirectory, "data"), Folder, _home) };
                using (HeadlessGame.Empty(host))
                {
                    KeyValueStore.SetInt("stars", 3);
                    KeyValueStore.Flush();
                }

                // The save ends up in prefs.json, so the check reads that and not the planted
                // name.
                return () => (int?)JsonNode.Parse(File.ReadAllText(Path.Combine(Folder, "prefs.json")))!["stars"] == 3;
            case LogFile.FileName:
                using (new LogFile(Folder))
                    Log.Warning("A line of this run.");
                return () => File.ReadAllText(path).Contains("A line of this run.", StringComparison.Ordinal);
            case SaveFolder.LockName:
                var claim = InstanceLock.Claim(Folder);
                // The lock is told by its effect: a second claim made while the first is held must
                // be refused.
                var again = Record.Exception(() => InstanceLock.Claim(Folder));
                claim?.Dispose();
                return () => claim is not null && again?.Message == "The game is already running.";
            default:
                new DiskFiles(_home, Folder, _home).Write(path, "bundle"u8);
                return () => File.ReadAllText(path) == "bundle";
        }
    }
}

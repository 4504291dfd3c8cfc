using System.Text.Json.Nodes;
using Quibo.Desktop;

namespace Quibo.Tests.Engine.Storage;

/// <summary>A link planted where the game writes a file is replaced: what it leads to is neither changed nor made.</summary>
public sealed class PlantedLinkTests : IDisposable
{
    private const string Mine = "the player's own";

    private readonly string _home = Directory.CreateTempSubdirectory("quibo-links-").FullName;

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
        if (leadsToAFile)
            File.WriteAllText(Elsewhere, Mine);
        File.CreateSymbolicLink(planted, Elsewhere);

        var written = Write(name, planted);

        Assert.Equal(leadsToAFile ? Mine : null, File.Exists(Elsewhere) ? File.ReadAllText(Elsewhere) : null);
        Assert.Null(new FileInfo(planted).LinkTarget);
        Assert.True(written(), $"{name} was not written as it should be.");
    }

    /// <summary>Writes the file as the game does, and answers how to tell that it did.</summary>
    private Func<bool> Write(string name, string path)
    {
        switch (name)
        {
            case "prefs.tmp":
                var host = new HeadlessHost { Files = new DiskFiles(Path.Combine(AppContext.BaseDirectory, "data"), Folder, _home) };
                using (HeadlessGame.Empty(host))
                {
                    KeyValueStore.SetInt("stars", 3);
                    KeyValueStore.Flush();
                }

                return () => (int?)JsonNode.Parse(File.ReadAllText(Path.Combine(Folder, "prefs.json")))!["stars"] == 3;
            case LogFile.FileName:
                using (new LogFile(Folder))
                    Log.Warning("A line of this run.");
                return () => File.ReadAllText(path).Contains("A line of this run.", StringComparison.Ordinal);
            case SaveFolder.LockName:
                var claim = InstanceLock.Claim(Folder);
                var again = Record.Exception(() => InstanceLock.Claim(Folder));
                claim?.Dispose();
                return () => claim is not null && again?.Message == "The game is already running.";
            default:
                new DiskFiles(_home, Folder, _home).Write(path, "bundle"u8);
                return () => File.ReadAllText(path) == "bundle";
        }
    }
}

/*
 * Pins how a bundle manifest is read and written back, and what a failed read leaves behind.
 */
namespace Quibo.Tests.Components;

public sealed class ManifestTests
{
    private const string First = """{"path":"b","size":"7","hash":"H"}""";

    [Theory]
    [InlineData("[ ]", "[]")]
    [InlineData("""[{"hash":"H", "size":7, "path":"b"}]""", $"[{First}]")]
    [InlineData($$"""[{{First}},{"path":"a/图\"","size":"5000000000","hash":"h"}]""", null)]
    public void A_manifest_is_written_as_it_was_read(string text, string? written)
    {
        // The seeded entry must be gone afterwards, as "[ ]" gives "[]": a read replaces what was
        // held. A numeric size of 7 is written as "7".
        var manifest = new AssetsBundleManifest { ResHashValues = { ["earlier"] = new("E", 1) } };
        manifest.Serialize(text);
        Assert.Equal(written ?? text, manifest.ToJson());
    }

    [Theory]
    [InlineData(First)]
    [InlineData("7")]
    [InlineData("""{"path":"a","size":1}""")]
    [InlineData("""{"path":null,"size":1,"hash":"H"}""")]
    [InlineData("""{"path":"a","size":1.5,"hash":"H"}""")]
    public void A_bad_entry_fails_and_those_before_it_stay(string second)
    {
        var manifest = new AssetsBundleManifest();
        // Entries are stored as they are read, and a path that repeats an earlier one is a bad
        // entry too.
        Assert.Throws<InvalidDataException>(() => manifest.Serialize($"[{First},{second}]"));
        Assert.Equal(["b"], manifest.ResHashValues.Keys);
    }
}

namespace Quibo.Tests.Tables;

public sealed class KeyedTableTests : IDisposable
{
    private const string Skin = """{"key": "1", "SkinPath": "a", "SkinPrice": "0"}""";

    private readonly HeadlessGame _game = HeadlessGame.Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Exact_lookups_join_their_keys_and_miss_quietly()
    {
        Assert.Same(MessageTemplate.Dic()["notify:nextday"], MessageTemplate.Tem("notify", "nextday"));
        Assert.Same(SkinTemplate.Dic()["3"], SkinTemplate.Tem(3));
        Assert.Null(SkinTemplate.Tem(13));
        Assert.Null(RemarkTemplate.Tem("grade1"));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void Prefix_lookups_match_whole_parts_in_the_order_of_the_file()
    {
        // The expected order puts "5" before "3", so sorting the rows by key would fail here.
        Assert.Equal(["1", "2", "4", "5", "3", "6", "7", "8"], AwardTemplate.Lis().Select(row => row.key));
        Assert.Equal("1", Assert.Single(SkinTemplate.Lis(1)).key);
        Assert.Equal(3, MessageTemplate.Lis("notify").Count);
        // "noti" begins "notify" as text but is not a whole part of the key, so it matches no row.
        Assert.Empty(MessageTemplate.Lis("noti"));
    }

    [Theory]
    [InlineData(DeviceLanguage.Chinese, "关卡 ")]
    [InlineData(DeviceLanguage.ChineseSimplified, "Level ")]
    [InlineData(DeviceLanguage.German, "Level ")]
    public void A_localised_table_keeps_the_language_of_its_first_use(DeviceLanguage language, string text)
    {
        SettingReader.Asset!.Language = language;
        StringsTemplate.Dic();
        // The table is already built, so this switch must not reach it: the Chinese case turns to
        // English and still reads Chinese.
        SettingReader.Asset.Language = language == DeviceLanguage.Chinese ? DeviceLanguage.English : DeviceLanguage.Chinese;
        Assert.Equal(text, StringsTemplate.Tem("@1003")!.text);
    }

    [Theory]
    [InlineData(null, "the file is missing")]
    [InlineData($"[\n{Skin},\n{{", "line 3 is not valid JSON")]
    [InlineData("3", "the file must hold an array of rows")]
    [InlineData("""{"Chinese": []}""", "\"English\" must hold an array of rows")]
    [InlineData($"[{Skin}, 2]", "row 2 must be a JSON object")]
    [InlineData($"[{Skin}, {Skin}]", "row 2 repeats the key \"1\"")]
    [InlineData("""[{"key": "1", "SkinPath": "a"}]""", "\"SkinPrice\" is missing from row 1")]
    [InlineData("""{"English": [{"key": null}]}""", "\"key\" in English row 1 must be a text")]
    public void A_fault_names_the_file_and_the_row_and_leaves_no_half_table(string? text, string problem)
    {
        WatchedFiles.On(_game.Host).StandIns["SkinTemplate.json"] = text;
        var fault = Assert.Throws<DataException>(SkinTemplate.Dic);
        Assert.EndsWith($"SkinTemplate.json: {problem}.", fault.Message, StringComparison.Ordinal);
        // A failed build must fail again at the next lookup. In the case with 2 as its second row,
        // row 1 was sound, yet its key "1" must not be found.
        Assert.Throws<DataException>(() => SkinTemplate.Tem(1));
    }
}

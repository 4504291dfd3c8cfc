/*
 * Compares the resource names that the game uses with the files it ships, in both directions.
 * ReadLiterals takes the string literals out of the compiled assembly, and PathsInCode,
 * PathsInTables and BuildEverything turn them, the table rows and the class names into resources
 * to load. One test demands that each path resolves; another collects the files that were read in
 * _read and demands that none in the ui and audio folders is left over.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Quibo.Tests.Content;

/// <summary>Holds the texts compiled into the game against the data folder, so that a rare path is checked too.</summary>
public sealed partial class ShippedResourcesTests : IDisposable
{
    private const string Drawings = "UI/Texture/";

    private static readonly List<string> Literals = ReadLiterals();

    /// <summary>
    /// Holds full paths, as FilesIn does, so that the two can be subtracted from each other.
    /// </summary>
    private readonly HashSet<string> _read = [];
    private readonly HeadlessGame _game;

    public ShippedResourcesTests()
    {
        var host = new HeadlessHost();
        // The hook goes in before the game is created, so that files read at its start are
        // recorded too.
        WatchedFiles.On(host).BeforeRead = path => _read.Add(Path.GetFullPath(path));
        _game = HeadlessGame.Empty(host);
    }

    [GeneratedRegex(@"^(Common|SFX|BGM):\w+$")]
    private static partial Regex SoundKey { get; }

    /// <summary>
    /// The last character must belong to a name, so a prefix such as "UI/Texture/", which code
    /// completes later, is not taken for a path.
    /// </summary>
    [GeneratedRegex(@"^(UI|Material|Textures|Particles|Prefabs|Animation)/.*\w$")]
    private static partial Regex ResourcePath { get; }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_sound_key_has_a_row_but_the_three_silent_ones() => Assert.Equal(
        ["Common:close", "Common:popup", "SFX:getreward"],
        Literals.Where(text => SoundKey.IsMatch(text) && !SoundTemplate.Dic().ContainsKey(text)).Order());

    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.Chinese)]
    public void Every_path_in_the_code_or_in_a_table_resolves_and_every_template_and_scene_builds(DeviceLanguage language)
    {
        SettingReader.Asset!.Language = language;

        Assert.DoesNotContain(PathsInCode().Concat(PathsInTables()), path => Resources.Load<object>(path) is null);
        // A template or scene that cannot be built throws here; the check for content guards
        // against finding none at all.
        Assert.NotEmpty(BuildEverything());
    }

    [Fact]
    public void Every_drawing_and_clip_is_asked_for()
    {
        // Some drawings belong to one language, so both are played through and _read adds up over
        // the two rounds.
        foreach (var language in (DeviceLanguage[])[DeviceLanguage.English, DeviceLanguage.Chinese])
        {
            _game.Restart();
            SettingReader.Asset!.Language = language;
            BuildEverything();
            foreach (var path in PathsInCode().Concat(PathsInTables()).Concat(Literals.Select(SettingsIcon)))
                Resources.Load<object>(path);
        }

        // The failure message lists the names of files that nothing asked for.
        Assert.Empty(FilesIn("ui").Concat(FilesIn("audio")).Except(_read).Select(Path.GetFileName));

        // The title swaps these by their bare names.
        static string SettingsIcon(string name) => $"{Drawings}Login/{(name.All(IsNamePart) ? name : "")}";
    }

    private static bool IsNamePart(char character) => char.IsAsciiLetterOrDigit(character) || character == '_';

    private static string[] FilesIn(string folder) =>
        Directory.GetFiles(Path.GetFullPath(Resources.DataPath(folder)), "*", SearchOption.AllDirectories);

    // Content names a drawing by its path below the drawings' folder, as in "Icons/star".
    private static IEnumerable<string> PathsInCode()
    {
        var folders = Directory.GetDirectories(Resources.DataPath("ui/Texture")).Select(Path.GetFileName).ToList();
        // Takes literals of exactly two parts whose first is an existing folder: "Icons/star"
        // becomes "UI/Texture/Icons/star", while "Icons/" has an empty second part and is left
        // out.
        var drawings = Literals.Where(text => text.Split('/') is [var folder, [.., var last]]
            && folders.Contains(folder) && IsNamePart(last));
        return Literals.Where(text => ResourcePath.IsMatch(text)).Concat(drawings.Select(name => Drawings + name));
    }

    /// <summary>
    /// A slash marks a text in the strings table as a drawing's path, so an ordinary sentence with
    /// a slash in it would fail the path test.
    /// </summary>
    private static IEnumerable<string> PathsInTables() =>
    [
        .. StringsTemplate.Lis().Where(row => row.text.Contains('/')).Select(row => Drawings + row.text),
        .. ChapterTemplate.Lis().Select(row => Drawings + "ChapterIcon/" + row.titleBgPath),
        .. SkinTemplate.Lis().Select(row => "UI/SkinIcon/" + row.SkinPath),
        .. AwardTemplate.Lis().Select(row => Drawings + "TurnTable/" + row.Icon),
        .. CAwardTemplate.Lis().Select(row => Drawings + "TurnTable/" + row.Icon),
        .. SoundTemplate.Lis().Select(row => YXSound2D.audioClipPathPrefix + row.Name),
    ];

    // Dialogs and tutorials are registered under the names of their classes.
    private static List<SceneObject> BuildEverything()
    {
        // Each literal and class name is tried as a template. Those that are none load as null,
        // and OfType drops them.
        var paths = Literals.Concat(typeof(Game).Assembly.GetTypes().Select(type => "UI/Prefab/" + type.Name));
        var templates = paths.Select(Resources.Load<Template>).OfType<Template>();
        var scenes = Literals.Select(name => Resources.Load<SceneDefinition>("Scenes/" + name)).OfType<SceneDefinition>();
        // The queries above are lazy; spreading them into a list is what makes the drafts and
        // scene roots get built.
        return [.. templates.Select(template => template.Draft()), .. scenes.SelectMany(scene => scene.BuildRoots())];
    }

    private static List<string> ReadLiterals()
    {
        // Reads the assembly as a file, since reflection does not list the literals inside method
        // bodies.
        using var assembly = new PEReader(File.OpenRead(typeof(Game).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        var texts = new List<string>();
        // The heap of literals begins with an empty entry at offset 0, so the walk starts at 1 and
        // ends when the next handle is nil.
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            texts.Add(metadata.GetUserString(text));
        return texts;
    }
}

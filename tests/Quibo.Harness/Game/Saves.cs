using System.Text.Json;
using static Quibo.Frame.GameData;

namespace Quibo.Harness;

/// <summary>Saves for a test to start from: <c>Saves.AtLevel(12).With(GameData.KEY_GOLD, 500)</c>.</summary>
public static class Saves
{
    public static Save Fresh => new();

    /// <summary>
    /// A player who has passed every earlier level at the first try with this grade (4 is the crown), and has been through
    /// those levels' tutorials, chapter gifts and unlock notices. The gifts' hints are spent.
    /// </summary>
    public static Save AtLevel(int level, int grade = 3)
    {
        var (stars, crowns) = (Math.Min(grade, 3), grade == 4 ? 1 : 0);
        var save = Fresh
            .With(KEY_MAXPLAYABLELEVEL, level)
            .With(KEY_TOTALSTARCOUNT, (level - 1) * stars)
            .With(KEY_CROWNCOUNT, (level - 1) * crowns);

        for (var passed = 1; passed < level; passed++)
        {
            save.With(KEY_SINGLELEVEL_STARCOUNT, passed, stars)
                .With(KEY_SINGLELEVEL_CROWNCOUNT, passed, crowns)
                .With(KEY_SINGLELEVEL_GOLD_STARTCOUNT, passed, grade)
                .With(KEY_LEVELPLAYED, passed, 1)
                .With(KEY_LEVELFIRSTPASS, passed, 1)
                .With(KEY_LEVELFIRSTFULLSTAR, passed, grade == 3 ? 1 : 0)
                .With(KEY_LEVELFIRSTCROWN, passed, crowns)
                .With(KEY_FINISHED_TUTORIAL, passed, 1);
            if (passed % Levels.PerChapter == 0)
                save.With(KEY_CHAPTERHINTCOUNT, Levels.ChapterOf(passed), 1).With(KEY_SHOWUNLOCK, passed, 1);
        }

        return save;
    }
}

/// <summary>The values of a save, before the game has started.</summary>
public sealed class Save
{
    private readonly Dictionary<string, object> _values = [];

    public Save With(string key, object value)
    {
        _values[key] = value;
        return this;
    }

    /// <summary>Sets the value of one level, chapter or skin.</summary>
    public Save With(string prefix, int number, int value) => With(GameData.Key(prefix, number), value);

    /// <summary>What the save file holds.</summary>
    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(_values);

    /// <summary>Puts the save where a <see cref="GameProcess"/> with this data home finds it.</summary>
    public void WriteTo(string dataHome)
    {
        using var host = HeadlessHost.At(dataHome);
        WriteTo(host);
    }

    internal void WriteTo(HeadlessHost host) => host.Files.Write(host.SavePath, ToJson());
}

namespace Quibo.Harness;

/// <summary>A native layer behind the bridge that notes what it is sent and answers queries as a test says.</summary>
public sealed class RecordingPlatform : INativePlatform
{
    public List<(int Action, string Param)> Sent { get; } = [];

    /// <summary>Answers by action code. Any other query gets the empty text.</summary>
    public Dictionary<int, string> Answers { get; } = [];

    /// <summary>Puts a new one behind the running game's bridge.</summary>
    public static RecordingPlatform Attach()
    {
        var platform = new RecordingPlatform();
        YXUtils.Platform = platform;
        return platform;
    }

    /// <summary>Delivers a message as a platform does: to the application object, by name.</summary>
    public static void Report(int action, int tag = 0, string value = "") =>
        Scene.Find(YXApplication.ObjectName)!
            .SendMessage("Native_Callback", FormattableString.Invariant($"{tag}#$#{value}#$#{action}"));

    public List<string> ParamsOf(int action) => [.. Sent.Where(each => each.Action == action).Select(each => each.Param)];

    public void Command(int action, string param, int callbackTag) => Sent.Add((action, param));

    public string Query(int action, string param)
    {
        Sent.Add((action, param));
        return Answers.GetValueOrDefault(action, "");
    }
}

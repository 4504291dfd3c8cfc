using System.Text.Json;

namespace Quibo.Harness;

/// <summary>One event of the tracker, with its values as the service receives them.</summary>
public sealed record TrackedEvent(string Action, int Level, IReadOnlyList<string> Values)
{
    public static TrackedEvent Parse(string document)
    {
        var happening = JsonElement.Parse(document).GetProperty("events")[0];
        var values = happening.EnumerateObject().Where(member => member.Name[0] == 'v').Select(member => member.Value.ToString());
        return new(happening.GetProperty("action").ToString(), happening.GetProperty("level").GetInt32(), [.. values]);
    }

    /// <summary>As in "levelStart(1)".</summary>
    public override string ToString() => $"{Action}({string.Join(',', Values)})";
}

public sealed partial class HeadlessGame
{
    /// <summary>The events that the tracker has recorded and not had to queue, read from the log.</summary>
    public IReadOnlyList<TrackedEvent> Tracked =>
    [
        .. Log.Where(entry => entry.Message.StartsWith("<color=#00FF00>TRACK-BK-EVENT:", StringComparison.Ordinal))
            .Select(entry => TrackedEvent.Parse(entry.Message[entry.Message.IndexOf('{', StringComparison.Ordinal)..])),
    ];

    /// <summary>Sits through the rewarded video that is up, until its reward has been handed over.</summary>
    public void WatchVideo() => AwaitClosing(Shown("VideoCard"));

    /// <summary>
    /// Presses the close button of an advert's card or another sheet, and waits until that has had its effects.
    /// </summary>
    public void CloseSheet(string name)
    {
        var sheet = Shown(name);
        AdvanceUntil(() => sheet.Require<Animator>().Playing is null);
        Tap(sheet.Child("Card/BtnClose"));
        AwaitClosing(sheet);
    }

    private void AwaitClosing(SceneObject sheet)
    {
        var animator = sheet.Require<Animator>();
        AdvanceUntil(() => animator.Playing == Sheet.CloseClip);
        AdvanceUntil(() => animator.Playing is null);
        Await(() => sheet.IsDestroyed);
        Step(frames: 2);
    }
}

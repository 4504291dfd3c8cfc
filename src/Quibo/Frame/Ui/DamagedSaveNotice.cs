namespace Quibo.Frame;

/// <summary>
/// Tells the player on the first screen that the saved progress could not be read, and where the damaged copy is kept,
/// at every launch until OK is pressed. A backup that served, or a first launch, says nothing.
/// </summary>
public sealed class DamagedSaveNotice : Component
{
    /// <summary>The longest path that is shown whole, as long as one may be on Linux; a longer one loses the middle of its folder.</summary>
    public const int LongestShown = 4096;

    private const char Gap = '…', NoBreakSpace = '\u00A0';

    private MessageDialog? _dialog;

    /// <summary>The words before the copy's path.</summary>
    public string Message { get; set; } = "";

    /// <summary>
    /// The path as it reads in the message: a line may break after each separator, and the file's name stands on a line of
    /// its own, so that no line breaks inside a name that fits one. Its markup, if it has any, is shown.
    /// </summary>
    public static string Shown(string path)
    {
        var (folder, name) = (Path.GetDirectoryName(path)!, Path.GetFileName(path));
        var separator = Path.DirectorySeparatorChar;
        if (path.Length > LongestShown)
            folder = WithoutMiddle(folder, LongestShown - name.Length - 1);

        // A space within a name is one that does not break.
        var breakable = folder.Replace(' ', NoBreakSpace)
            .Replace($"{separator}", $"{separator}{TextLayout.BreakChance}", StringComparison.Ordinal);
        return Markup.Escape($"{breakable}{separator}\n{name.Replace(' ', NoBreakSpace)}");
    }

    // Keeps as much of each end as the room allows, the gap included, and splits no pair of surrogates.
    private static string WithoutMiddle(string folder, int room)
    {
        var kept = Math.Max(0, room - 1);
        var (head, tail) = (kept / 2, kept - kept / 2);
        if (head > 0 && char.IsHighSurrogate(folder[head - 1]))
            head--;
        if (tail > 0 && char.IsLowSurrogate(folder[^tail]))
            tail--;
        return $"{folder[..head]}{Gap}{folder[^tail..]}";
    }

    // A scene that loads before OK is pressed takes the dialog along, and the next scene shows it again.
    protected override void OnFrame()
    {
        if (_dialog is null)
        {
            if (KeyValueStore.DamagedCopy is { } copy)
                _dialog = MessageDialog.ShowDialog(Message + "\n" + Shown(copy));
        }
        else if (_dialog.IsHiding)
        {
            KeyValueStore.ForgetDamagedCopy();
            _dialog = null;
        }
    }
}

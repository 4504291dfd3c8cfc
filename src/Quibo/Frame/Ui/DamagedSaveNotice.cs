namespace Quibo.Frame;

/// <summary>
/// Tells the player on the first screen that the saved progress could not be read, and where the damaged copy is kept,
/// at every launch until OK is pressed. A backup that served, or a first launch, says nothing.
/// </summary>
public sealed class DamagedSaveNotice : Component
{
    // Latin characters of a line that the dialog's text box holds at the smallest size of a message.
    private const int WidestLine = 36;

    private MessageDialog? _dialog;

    /// <summary>The words before the copy's path.</summary>
    public string Message { get; set; } = "";

    /// <summary>
    /// The whole path, broken after its separators into lines that fit the dialog, and the file name on a line of its own,
    /// so that no line break falls inside a name.
    /// </summary>
    public static string Shown(string path)
    {
        var lines = new List<string> { "" };
        foreach (var part in Path.GetDirectoryName(path)!.Split(Path.DirectorySeparatorChar))
        {
            var piece = part + Path.DirectorySeparatorChar;
            if (lines[^1].Length > 0 && WidthOf(lines[^1] + piece) > WidestLine)
                lines.Add("");
            lines[^1] += piece;
        }

        lines.Add(Path.GetFileName(path));
        return string.Join('\n', lines);
    }

    // A Chinese or Japanese character takes about the room of two Latin ones.
    private static int WidthOf(string line) => line.Sum(character => character >= '\u2E80' ? 2 : 1);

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

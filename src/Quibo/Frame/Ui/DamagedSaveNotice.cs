namespace Quibo.Frame;

/// <summary>
/// Tells the player on the first screen, once, that the saved progress could not be read, and where the damaged copy is
/// kept. A backup that served, or a first launch, says nothing.
/// </summary>
public sealed class DamagedSaveNotice : Component
{
    // What the dialog has room for at a readable size: Latin characters of a line, and lines of the folder.
    private const int WidestLine = 36;
    private const int MostFolderLines = 2;

    // Told once OK is pressed: a scene that loads before then takes the dialog along, and the next scene shows it again.
    private static bool s_isTold;

    private MessageDialog? _dialog;

    /// <summary>The words before the copy's path.</summary>
    public string Message { get; set; } = "";

    /// <summary>
    /// The path, broken after its separators into lines that fit the dialog, and the file name on a line of its own, so
    /// that no line break falls inside a name. A folder too deep for the dialog loses its middle lines.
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

        if (lines.Count > MostFolderLines)
            lines = [lines[0] + "…" + Path.DirectorySeparatorChar, .. lines[^(MostFolderLines - 1)..]];
        lines.Add(Path.GetFileName(path));
        return string.Join('\n', lines);
    }

    // A Chinese or Japanese character takes about the room of two Latin ones.
    private static int WidthOf(string line) => line.Sum(character => character >= '\u2E80' ? 2 : 1);

    protected override void OnFrame()
    {
        if (_dialog is not null)
            s_isTold |= _dialog.IsHiding;
        else if (!s_isTold && KeyValueStore.DamagedCopy is { } copy)
            _dialog = MessageDialog.ShowDialog(Message + "\n" + Shown(copy));
    }
}

namespace Quibo.Frame;

/// <summary>
/// Tells the player on the first screen, once, that the saved progress could not be read, and where the damaged copy is
/// kept. A backup that served, or a first launch, says nothing.
/// </summary>
public sealed class DamagedSaveNotice : Component
{
    // Characters of the path that the dialog has room for; a longer one loses the middle of its folders.
    private const int LongestPathShown = 72;

    // Told once OK is pressed: a scene that loads before then takes the dialog along, and the next scene shows it again.
    private static bool s_isTold;

    private MessageDialog? _dialog;

    /// <summary>The words before the copy's path.</summary>
    public string Message { get; set; } = "";

    /// <summary>The path whole, or its start and its file name around an ellipsis.</summary>
    public static string Shortened(string path)
    {
        if (path.Length <= LongestPathShown)
            return path;

        var name = Path.GetFileName(path);
        var start = Math.Max(0, LongestPathShown - name.Length - 2);
        return path[..start] + "…" + Path.DirectorySeparatorChar + name;
    }

    protected override void OnFrame()
    {
        if (_dialog is not null)
            s_isTold |= _dialog.IsHiding;
        else if (!s_isTold && KeyValueStore.DamagedCopy is { } copy)
            _dialog = MessageDialog.ShowDialog(Message + "\n" + Shortened(copy));
    }
}

namespace Quibo.Frame;

/// <summary>
/// Tells the player on the first screen, once, that the saved progress could not be read, and where the damaged copy is
/// kept. A backup that served, or a first launch, says nothing.
/// </summary>
public sealed class DamagedSaveNotice : Component
{
    // Characters of the folder that the dialog has room for; a longer one loses its middle.
    private const int LongestFolderShown = 40;

    // Told once OK is pressed: a scene that loads before then takes the dialog along, and the next scene shows it again.
    private static bool s_isTold;

    private MessageDialog? _dialog;

    /// <summary>The words before the copy's path.</summary>
    public string Message { get; set; } = "";

    /// <summary>The folder, then the file name on a line of its own, so that no line break falls inside the name.</summary>
    public static string Shown(string path)
    {
        var folder = Path.GetDirectoryName(path) ?? "";
        if (folder.Length > LongestFolderShown)
            folder = folder[..(LongestFolderShown / 2)] + "…" + folder[^(LongestFolderShown / 2 - 1)..];
        return folder + Path.DirectorySeparatorChar + "\n" + Path.GetFileName(path);
    }

    protected override void OnFrame()
    {
        if (_dialog is not null)
            s_isTold |= _dialog.IsHiding;
        else if (!s_isTold && KeyValueStore.DamagedCopy is { } copy)
            _dialog = MessageDialog.ShowDialog(Message + "\n" + Shown(copy));
    }
}

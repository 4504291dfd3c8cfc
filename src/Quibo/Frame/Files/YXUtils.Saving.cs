namespace Quibo.Frame;

// The temporary and album folders are the platform's answers. With none, a file goes into the working folder.
public sealed partial class YXUtils
{
    private static string NewAlbumPath =>
        Path.Combine(CallAction_Retstr(ACTION_RETSTR_GET_ALBUM_PATH), GetSystemYMDHMS() + ".png");

    /// <summary>Writes the last screenshot as PNG, or the file that it came from as it was. False when there is none.</summary>
    /// <param name="isTransparent">Has no effect: the image stays as it was captured.</param>
    public static bool SaveLastScreenshot(string toFileNameFullPath, bool isTransparent)
    {
        if ((s_lastCSFromFile ?? s_lastCSTexture?.Bitmap.EncodePng()) is not { } file)
            return false;

        WriteFile(toFileNameFullPath, file);
        return true;
    }

    /// <summary>Writes the last screenshot into the temporary folder and answers the path, or null when there is none.</summary>
    public static string? SaveLastScreenshot(bool isTransparent)
    {
        var path = Path.Combine(GetTemporaryFolderPath(), "screenshot.png");
        return SaveLastScreenshot(path, isTransparent) ? path : null;
    }

    public static string SaveTextureToTemporaryFolderPath(PixelTexture texture) =>
        SaveTextureToDisk(texture, Path.Combine(GetTemporaryFolderPath(), "temptexture.png"));

    public static string SaveTextureToDisk(PixelTexture texture, string fileNameFullPath)
    {
        WriteFile(fileNameFullPath, texture.Bitmap.EncodePng());
        return fileNameFullPath;
    }

    /// <param name="folderName">Has no effect.</param>
    public static void SaveTextureToSystemAlbum(PixelTexture texture, string folderName) =>
        SaveTextureToDisk(texture, NewAlbumPath);

    /// <param name="folderName">Has no effect.</param>
    public static void SaveLastScreenshotToSystemAlbum(string folderName) =>
        SaveLastScreenshot(NewAlbumPath, isTransparent: false);

    // A screenshot is read back as any picture is.
    private static void WriteFile(string path, byte[] bytes) =>
        App.Host.Files.Write(Path.GetFullPath(path), bytes, Fetch.MostPictureBytes);
}

namespace Quibo.Frame;

/// <summary>Sharing, for scenes that reach it through a component.</summary>
public sealed class NCUtils : Component
{
    public static void ShareMore(string text, string url, string imagePath) =>
        YXUtils.SharePhoto(imagePath, text, facebookId: "");
}

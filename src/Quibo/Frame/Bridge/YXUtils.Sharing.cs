/*
 * Packs the arguments of each request into one string and sends it with an action number to the
 * native layer. WithBars joins fields with '|' and writes a bool as 1 or 0; it escapes nothing, so
 * texts must hold no bar. Requests that expect an answer go through CallAction_Void_Callback, the
 * others through CallAction_Void.
 */
namespace Quibo.Frame;

// Links, e-mail, photos and the platform's own dialogs.
public sealed partial class YXUtils
{
    public static void OpenURL(string url) => CallAction_Void(ACTION_VOID_OPENURL, url);

    public static void SendEMail(string toAddress, string subject, string content, string attachment) =>
        SendEMail(WithBars(toAddress, subject, content, attachment));

    /// <summary>
    /// Takes fields that are already joined, in the order recipient, subject, content, attachment.
    /// </summary>
    public static void SendEMail(string allInOne) => CallAction_Void(ACTION_VOID_SENDMAIL, allInOne);

    /// <summary>
    /// The id moves to the front: ("a.png", "Hi", "7") is sent as "7|a.png|Hi".
    /// </summary>
    public static void FacebookUploadPhoto(string photoFileName, string description, string facebookId) =>
        CallAction_Void(ACTION_VOID_UPLOAD_PHOTO_FACEBOOK, WithBars(facebookId, photoFileName, description));

    public static void SharePhoto(string photoFileName, string description, string facebookId) =>
        FacebookUploadPhoto(photoFileName, description, facebookId);

    /// <summary>The protocol has no place for the link and the hash tag, so only the photo and its description go.</summary>
    public static void RichSharePhoto(string photoFileName, string description, string URL, string hashTag) =>
        SharePhoto(photoFileName, description, facebookId: "");

    public static void ShowMessageBox(string titleAndMessage) => CallAction_Void(ACTION_VOID_SHOWINFO, titleAndMessage);

    public static void ShowMessageBox(string title, string message) => ShowMessageBox(WithBars(title, message));

    /// <summary>
    /// The callback goes into the one field the bridge has for it, so the next request with a
    /// callback replaces it. Without a platform it isn't stored.
    /// </summary>
    public static void ShowMessageBoxYesNo(string titleAndMessage, int callbackTag, OnActionCallbackDelegate? callback) =>
        CallAction_Void_Callback(ACTION_VOID_CALLBACK_DIALOG_YESNO, callbackTag, titleAndMessage, callback);

    public static void ShowMessageBoxYesNo(string title, string message, int callbackTag, OnActionCallbackDelegate? callback) =>
        ShowMessageBoxYesNo(WithBars(title, message), callbackTag, callback);

    public static void ShowARCamera(
        int callbackTag,
        string topFileName,
        bool topTouchAble,
        bool topFullscreen,
        bool bgTouchAble,
        bool bgFullscreen,
        OnActionCallbackDelegate? callback,
        bool cameraFrame,
        string otherParams)
    {
        // The field order is fixed by position, and the tag and callback stay out of it:
        // "a.png|1|0|1|0|1|" ends in a bar when otherParams is empty.
        var param = WithBars(topFileName, topTouchAble, topFullscreen, bgTouchAble, bgFullscreen, cameraFrame, otherParams);
        CallAction_Void_Callback(_ACTION_VOID_CALLBACK_ARCAMERA, callbackTag, param, callback);
    }
}

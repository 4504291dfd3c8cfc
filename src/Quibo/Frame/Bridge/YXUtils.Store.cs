/*
 * Turns store, game centre, analytics and sign-in requests into an action number and one parameter
 * string for the native layer. Most strings are joined with commas, those of the award and parent
 * dialogs with bars, and neither form is escaped, so a text must not hold its own separator.
 * Requests go straight to CallAction_Void, except UpdateMoreGameData, which needs YXUtils.Start to
 * have run.
 */
namespace Quibo.Frame;

// What an app store offers: rating, more games, the game centre, analytics and sign-in.
public sealed partial class YXUtils
{
    /// <summary>
    /// ShowMoreGameButton doesn't scale x and y, so these two reach the platform as -1.
    /// </summary>
    public const int MOREGAME_BUTTON_POS_X_RIGHT = -1;
    public const int MOREGAME_BUTTON_POS_Y_BOTTOM = -1;
    /// <summary>
    /// The text colours are chars because AsParam writes a char as itself: '1' is sent as "1",
    /// where an int cast of it would be sent as "49".
    /// </summary>
    public const char MOREGAME_TEXT_HIDE = '0';
    public const char MOREGAME_TEXT_COLOR_WHITE = '1';
    public const char MOREGAME_TEXT_COLOR_BLACK = '2';

    /// <summary>
    /// Both commands take the same four fields, and prompt only picks the command. A title "Rate",
    /// message "Hi", URL "u" and false give "Rate,Hi,u,0".
    /// </summary>
    public static void CallRating(bool prompt, string title, string msg, string rateUrl, bool bnewVersionRateAgain) =>
        CallAction_Void(
            prompt ? _ACTION_VOID_RATE_PROMPT : _ACTION_VOID_RATE_CHECK_ONSTARTUP,
            WithCommas(title, msg, rateUrl, bnewVersionRateAgain));

    public static void CheckRatingOnStartup(string title, string msg, string rateUrl, bool bnewVersionRateAgain) =>
        CallRating(prompt: false, title, msg, rateUrl, bnewVersionRateAgain);

    public static void PromptForRating(string title, string msg, string rateUrl, bool bnewVersionRateAgain) =>
        CallRating(prompt: true, title, msg, rateUrl, bnewVersionRateAgain);

    public static void FirstTimeRating(string title, string msg, string rateUrl) =>
        CheckRatingOnStartup(title, msg, rateUrl, bnewVersionRateAgain: false);

    public static void SetRateClickCallbackEnabled(bool enabled) =>
        CallAction_Void(_ACTION_VOID_RATE_SET_CLICK_CALLBACK, AsParam(enabled));

    /// <summary>
    /// The two empty fields stand where CallRating has title and message, so the URL stays third:
    /// ",,url".
    /// </summary>
    public static void RateDoRating(string rateUrl) => CallAction_Void(_ACTION_VOID_RATE_DO_RATING, WithCommas("", "", rateUrl));

    /// <summary>The size is in widget units; the position is passed on as it is.</summary>
    public static void ShowMoreGameButton(
        int x, int y, int w, int h, string thisAppId, string defUrl, char textColor, bool clickCallback) =>
        CallAction_Void(
            _ACTION_VOID_MOREGAME_SHOW_BUTTON,
            WithCommas(x, y, (int)Ui2Pixel(w), (int)Ui2Pixel(h), textColor, thisAppId, defUrl, clickCallback));

    public static void HideMoreGameButton() => CallAction_Void(_ACTION_VOID_MOREGAME_HIDE_BUTTON);

    /// <summary>
    /// Before YXUtils.Start has run, this call quits the application instead of sending anything.
    /// The id is the third field: ",0,id".
    /// </summary>
    public static void UpdateMoreGameData(string thisAppId) =>
        CallOrQuitIfNotStarted(_ACTION_VOID_MOREGAME_UPDATE, WithCommas("", 0, thisAppId));

    public static void ShowMoreGameDialog(string thisAppId, string defUrl) =>
        CallAction_Void(_ACTION_VOID_MOREGAME_SHOW_DIALOG, WithCommas(thisAppId, defUrl));

    /// <summary>On unless the platform says otherwise.</summary>
    public static bool IsMoreGameEnabled() => CallAction_Retstr(_ACTION_RETSTR_GET_MOREGAME_ENABLED) != "0";

    public static void SetMoreGameDialogClickCallbackEnabled(bool enabled) =>
        CallAction_Void(_ACTION_VOID_MOREGAME_DIALOG_SET_CLICK_CALLBACK, AsParam(enabled));

    public static void MoreGameDialogClickContinue() => CallAction_Void(_ACTION_VOID_MOREGAME_DIALOG_CLICK_CONTINUE);

    /// <summary>
    /// Separated by bars, unlike the two same fields in ShowMoreGameDialog.
    /// </summary>
    public static void ShowAwardDialog(string thisAppId, string url) =>
        CallAction_Void(ACTION_VOID_AWARD_SHOW_DIALOG, WithBars(thisAppId, url));

    public static void ShowForParentDialog(string thisAppId, string url) =>
        CallAction_Void(_ACTION_VOID_FORPARENTS_SHOW_DIALOG, WithBars(thisAppId, url));

    public static void GameCenterLogin() => CallAction_Void(_ACTION_VOID_GAMECENTER_LOGIN);

    public static void GameCenterShowLeaderBoard() => CallAction_Void(_ACTION_VOID_GAMECENTER_SHOW_LEADERBOARD);

    public static void GameCenterShowAchievement() => CallAction_Void(_ACTION_VOID_GAMECENTER_SHOW_ACHIEVEMENT);

    /// <summary>
    /// Formatted with the invariant culture, so the score has no group separators that could pass
    /// for a field break: 12345 in "top" gives "12345,top".
    /// </summary>
    public static void GameCenterSubmitScore(long score, string category) =>
        CallAction_Void(_ACTION_VOID_GAMECENTER_SUBMIT_SCORE, WithCommas(score, category));

    /// <summary>
    /// The invariant culture keeps the decimal point a point. In a culture with a decimal comma,
    /// 33.333 would become "33,33" and add a field; here it gives "33.33,first" for the achievement
    /// "first".
    /// </summary>
    public static void GameCenterSubmitAchievement(float percent, string achievement) =>
        CallAction_Void(_ACTION_VOID_GAMECENTER_SUBMIT_ACHIEVEMENT, FormattableString.Invariant($"{percent:F2},{achievement}"));

    /// <summary>
    /// The spread makes each value a field of its own: "level" with ["3", "win"] gives
    /// "level,3,win". An empty array sends the id alone; a null one throws.
    /// </summary>
    public static void UmengEvent(string eventId, string[] values) =>
        CallAction_Void(ACTION_VOID_UMENG, WithCommas([eventId, .. values]));

    public static void ShowHuaweiSignInButton() => CallAction_Void(_ACTION_VOID_SHOW_HUAWEI_SIGNIN_BUTTON);

    public static void HideHuaweiSignInButton() => CallAction_Void(_ACTION_VOID_HIDE_HUAWEI_SIGNIN_BUTTON);
}

/*
 * Receives the platform's text messages and turns them into game actions and events.
 * Native_Callback splits a message into tag, value and action; a notification is broadcast to the
 * scene, and other actions go to HandleActionCallback. Only an action unknown there reaches the
 * last callback delegate. Advert reports also silence or restore the sound, and reward reports use
 * the key stored when the video was requested.
 */
using System.Globalization;

namespace Quibo.Frame;

public sealed partial class YXUtils
{
    /// <summary>
    /// An array, as the overload of Split used here takes its string separators that way.
    /// </summary>
    private static readonly string[] ACTION_MESSAGE_SEPARATOR = ["#$#"];

    /// <summary>
    /// The second argument is the tag of the platform's report, passed on unchanged.
    /// </summary>
    public delegate void RewardVideoCallbackDelegate(string getFreeLockKey, int rewarded);

    public delegate void MoreGameButtonClickedCallbackDelegate();

    public delegate void ChartboostParentControlCallbackDelegate();

    public delegate void MoreGameDialogClickedCallbackDelegate();

    public delegate void RateClickedCallbackDelegate();

    public delegate void OfferwallCallbackDelegate(int credits);

    public delegate void ShareResultCallbackDelegate(bool result, string msg);

    /// <summary>
    /// Start and stop are raised after the volume has been changed, so a subscriber's own volume
    /// setting wins.
    /// </summary>
    public static event Action? onInterstitialStart, onInterstitialStop, onInterstitialFail;

    public static event Action<int>? onAdsClick;

    public static event RewardVideoCallbackDelegate?
        OnGetFreeRewardVideoCallback, OnGetFreeRewardVideoStart, OnGetFreeRewardVideoClose;

    public static event MoreGameButtonClickedCallbackDelegate? OnMoreGameButtonClickedCallback;

    public static event ChartboostParentControlCallbackDelegate? OnChartboostParentControlCallback;

    public static event MoreGameDialogClickedCallbackDelegate? OnMoreGameDialogClickedCallback;

    public static event RateClickedCallbackDelegate? OnRateClickedCallback;

    public static event OfferwallCallbackDelegate? OnOfferwallCallback;

    public static event Action? OnShowGDPRDialog;

    public static event ShareResultCallbackDelegate? OnShareResultCallback;

    /// <summary>Takes a platform's message, "tag#$#value#$#action". A malformed one is dropped.</summary>
    public static void Native_Callback(string param)
    {
        // "5#$#a,b#$#7" gives tag 5, value "a,b" and action 7. An empty value is kept, but a value
        // that contains the separator makes a fourth part, and the message is dropped.
        if (param.Split(ACTION_MESSAGE_SEPARATOR, StringSplitOptions.None) is not [var tagText, var value, var actionText]
            || WholeNumber(tagText) is not { } tag
            || WholeNumber(actionText) is not { } action)
        {
            return;
        }

        // Tested first because this code has no entry in HandleActionCallback, and its value names
        // a method instead of carrying a result.
        if (action == _ACTION_BACK_WITH_NOTIFICATION)
            BroadcastNotification(value);
        else if (!HandleActionCallback(tag, value, action))
            last_callback_delegate?.Invoke(tag, value);
    }

    /// <summary>Acts on a platform's report, and answers whether its action is one that the bridge knows.</summary>
    public static bool HandleActionCallback(int tag, string value, int action)
    {
        // The switch only picks the reaction. Adding delegates makes them run from left to right,
        // so the sound changes before subscribers hear of it; adding an event without subscribers
        // adds nothing, and the sound still changes.
        Action? react = action switch
        {
            ACTION_VOID_CONFIRM_QUIT => App.Quit,
            _ACTION_VOID_CALLBACK_ADCOLONY_REWARD => () => GrantReward(tag),
            _ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_START => Silence + VideoReport(OnGetFreeRewardVideoStart, tag),
            _ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_STOP => RestoreSound + VideoReport(OnGetFreeRewardVideoClose, tag),
            _ACTION_VOID_CALLBACK_MOREGAME_SHOW => MoreGameReport(YXApplication.MoreGameEvent.Show),
            _ACTION_VOID_CALLBACK_MOREGAME_CLOSE => MoreGameReport(YXApplication.MoreGameEvent.Close),
            _ACTION_VOID_CALLBACK_MOREGAME_SELECTED => MoreGameReport(YXApplication.MoreGameEvent.Selected),
            _ACTION_VOID_CALLBACK_MOREGAME_BUTTON_CLICKED => () => OnMoreGameButtonClickedCallback?.Invoke(),
            _ACTION_VOID_CALLBACK_CB_SHOWPARENTCONTROL => () => OnChartboostParentControlCallback?.Invoke(),
            _ACTION_VOID_CALLBACK_MOREGAME_DIALOG_CLICKED => () => OnMoreGameDialogClickedCallback?.Invoke(),
            _ACTION_VOID_CALLBACK_RATE_CLICKED => () => OnRateClickedCallback?.Invoke(),
            _ACTION_VOID_CALLBACK_OFFERWALL => () => OnOfferwallCallback?.Invoke(tag),
            _ACTION_VOID_CALLBACK_PAUSE_SOUND => Silence,
            _ACTION_VOID_CALLBACK_RESUME_SOUND => RestoreSound,
            _ACTION_VOID_CALLBACK_INTERSTITIAL_START => Silence + onInterstitialStart,
            _ACTION_VOID_CALLBACK_INTERSTITIAL_STOP => RestoreSound + onInterstitialStop,
            _ACTION_VOID_CALLBACK_INTERSTITIAL_FAIL => () => onInterstitialFail?.Invoke(),
            _ACTION_VOID_CALLBACK_ADS_CLICK => () => ReportAdClick(value),
            _ACTION_VOID_CALLBACK_SHOW_GDPR_DIALOG => () => OnShowGDPRDialog?.Invoke(),
            ACTION_VOID_CALLBACK_SHARE_RESULT => () => OnShareResultCallback?.Invoke(tag == 1, value),
            _ => null,
        };

        react?.Invoke();
        // A known action answers true even if nobody subscribes to its event, which keeps it from
        // the last callback delegate.
        return react is not null;
    }

    /// <summary>
    /// Null for text that is no whole number, such as "1.5" or "", and for one too large for an
    /// int. Spaces around the number and a leading sign are accepted.
    /// </summary>
    private static int? WholeNumber(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static void BroadcastNotification(string methodAndArgument)
    {
        // Splits at the first comma only, so "Open,a,b" calls Open with "a,b". A text without a
        // comma is ignored, while "Open," passes an empty argument.
        if (methodAndArgument.Split(',', 2) is [var method, var argument])
            Scene.Broadcast(method, argument);
    }

    private static void GrantReward(int tag)
    {
        // Unlocks before the event is raised, so a subscriber that asks IsGetFreeUnlocked already
        // gets true.
        SetGetFreeUnlocked(s_lastWatchGetFreeLockKey, true);
        OnGetFreeRewardVideoCallback?.Invoke(s_lastWatchGetFreeLockKey, tag);
    }

    private static Action VideoReport(RewardVideoCallbackDelegate? subscribers, int tag) =>
        () => subscribers?.Invoke(s_lastWatchGetFreeLockKey, tag);

    /// <summary>
    /// Does nothing while there is no application instance, yet the action still counts as known.
    /// </summary>
    private static Action MoreGameReport(YXApplication.MoreGameEvent kind) =>
        () => YXApplication.AppInstance?.OnMoreGameEvent(kind);

    private static void ReportAdClick(string value)
    {
        // A value that is not a number raises no event.
        if (WholeNumber(value) is { } number)
            onAdsClick?.Invoke(number);
    }

    private static void Silence() => AudioListener.Volume = 0;

    private static void RestoreSound()
    {
        // A player who has muted the sound stays without it after an advert. Calls are not
        // counted: one restore undoes any number of silences.
        if (!YXSound2D.Mute)
            AudioListener.Volume = 1;
    }
}

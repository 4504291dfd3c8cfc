/*
 * Checks how requests for rewarded videos and the platform's advertising callbacks turn into
 * answers, tracked events and game state. RecordingPlatform stands for the device: its Answers
 * must be filled before a request asks for them, and Report plays a callback into the game. The
 * results are read from the callbacks given to ShowRewardAds, from the game's tracked events and
 * from GameManager's flags.
 */
using static Quibo.Frame.YXUtils;
using static Quibo.Services.AdsManager;

namespace Quibo.Tests.Services;

public sealed class AdsManagerTests
{
    [Theory]
    [InlineData(false, "@1035", "NetworkNotReachable")]
    [InlineData(true, "@1015", "NotReady")]
    public void Without_a_video_the_player_is_told_why(bool isOnline, string message, string failure)
    {
        using var game = HeadlessGame.Launch(new HeadlessHost { IsReachable = isOnline });
        var calls = new List<string>();
        Assert.False(ShowRewardAds(ERewardVideoType.GetLife, _ => calls.Add("closed"), () => calls.Add("message")));
        Assert.Equal($"rewardedVideo(3,8,{failure},NotReachable)", game.Tracked[^1].ToString());
        // A stop with no video running must not call the first callback, so "message" stays the
        // only call.
        RecordingPlatform.Report(_ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_STOP);

        Assert.Equal(["message"], calls);
        Assert.Equal(Common.GetString(message), game.TextOf("MessageDialog/content/Message"));
    }

    [Theory]
    [InlineData(true, "rewardedVideo(2,7,,ReachableViaLocalAreaNetwork)")]
    [InlineData(false, "rewardedVideo(3,7,UserCancel,ReachableViaLocalAreaNetwork)")]
    public void A_platforms_video_is_reported_and_answered_once(bool isGranted, string closing)
    {
        using var game = HeadlessGame.Launch();
        var platform = RecordingPlatform.Attach();
        (platform.Answers[ACTION_RETSTR_ADCOLONY_IS_READY], platform.Answers[_ACTION_RETSTR_CHECK_WIFI_AVAILABLE]) = ("1", "Y");
        var answers = new List<bool>();
        Assert.True(ShowRewardAds(ERewardVideoType.Shop, answers.Add));
        Assert.Equal("Shop", GetLastRewardVideoLockKey());

        RecordingPlatform.Report(_ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_START);
        Assert.True(GameManager.IsPlayingFreeRewardVideo);
        // The reward comes before the stop. Without it the same stop counts as UserCancel and the
        // answer is false.
        if (isGranted)
            RecordingPlatform.Report(_ACTION_VOID_CALLBACK_ADCOLONY_REWARD);
        RecordingPlatform.Report(_ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_STOP);
        // The repeated stop must add neither a second answer nor another event.
        RecordingPlatform.Report(_ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_STOP);

        Assert.Equal([isGranted], answers);
        Assert.Equal(closing, game.Tracked[^1].ToString());
        Assert.False(GameManager.IsPlayingFreeRewardVideo);
    }

    [Fact]
    public void Interstitials_and_clicks_become_events_of_the_level_in_play()
    {
        using var game = HeadlessGame.Playing(Saves.AtLevel(14));
        game.Advance(1);
        // Level 1 and half speed are set as decoys: the events must still carry level 14, and the
        // scale must be back at 1 after the interstitial.
        var before = game.Tracked.Count;
        (BrassKettleHelper.Level, Time.Scale) = (1, 0.5f);
        RecordingPlatform.Report(_ACTION_VOID_CALLBACK_INTERSTITIAL_START);
        Assert.True(GameManager.IsPlayingInterstitialVideo);
        RecordingPlatform.Report(_ACTION_VOID_CALLBACK_INTERSTITIAL_STOP);
        // Six clicks leave four events, so at least two of these values add none of their own.
        foreach (var clicked in "123447")
            RecordingPlatform.Report(_ACTION_VOID_CALLBACK_ADS_CLICK, value: clicked.ToString());

        Assert.Equal((1, false), (Time.Scale, GameManager.IsPlayingInterstitialVideo));
        Assert.All(game.Tracked.Skip(before), each => Assert.Equal(14, each.Level));
        Assert.Equal(
            "interstitial(1,0) interstitial(2,0) banner(4,1) interstitial(4,0) rewardedVideo(4,0) showCross(0,2)",
            string.Join(' ', game.Tracked.Skip(before)).Replace(",,NotReachable", ""));
    }
}

/*
 * Checks what the game sends to the platform: the action codes, the layout of their parameters,
 * how answers are read, and when requests are held back. The game is created before the
 * RecordingPlatform is attached, and the tests compare its list of sent commands or the answers
 * set in it. Time, network and clock come from the game's host, so delays pass without waiting.
 * Limits that depend on time are tested just below and just above.
 */
using System.Globalization;
using static Quibo.Frame.YXUtils;

namespace Quibo.Tests.Frame;

public sealed class OutgoingBridgeTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Empty();
    private readonly RecordingPlatform _platform = RecordingPlatform.Attach();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void As_shipped_every_query_takes_the_reading_of_the_empty_answer()
    {
        // Without a platform a query reads the empty answer. That means no for the queries that
        // need an exact yes, but yes for IsMoreGameEnabled, which an answer of 0 turns off.
        Platform = null;
        ShowMessageBoxYesNo("Sure?", 7, (_, _) => Assert.Fail("Nothing keeps the callback."));
        Native_Callback("7#$#Y#$#3");

        Assert.False(IsAdsVisible() || IsInterstitialReady() || IsGetFreeRewardVideoReady("") || IsNetworkAvailable());
        Assert.True(IsMoreGameEnabled());
        Assert.Equal(("", Vector2.Zero), (GetDeviceUID(), Common.GetAdsRealSize()));
    }

    [Fact]
    public void Parameters_keep_their_layout_under_any_locale()
    {
        (Action Send, int Action, string Param)[] cases =
        [
            (() => Common.ShowAds(Common.AdsPosition.Top), 12, "5,-2,-1,0,0,,0,0"),
            (() => ShowChartboost(ChartboostLocation.LevelComplete), 31, "3"),
            (() => PromptForRating("t", "m", "u", true), 23, "t,m,u,1"),
            (() => FirstTimeRating("t", "m", "u"), 22, "t,m,u,0"),
            (() => RateDoRating("u"), 88, ",,u"),
            (() => UpdateMoreGameData("app"), 21, ",0,app"),
            (() => AddLocalNotification("hi", 1.5f, true, "s"), 50, "hi|1.5|1|s"),
            (() => SendEMail("to", "s", "c", "a"), 2, "to|s|c|a"),
            (() => RichSharePhoto("p.png", "d", "url", "#tag"), 8, "|p.png|d"),
            (() => ShowARCamera(1, "f", true, false, false, true, null, true, "o"), 30, "f|1|0|0|1|1|o"),
            (() => GameCenterSubmitAchievement(50, "a"), 62, "50.00,a"),
            (() => UmengEvent("e", ["x", "y"]), 43, "e,x,y"),
            (() => UmengEvent("e", []), 43, "e"),
        ];
        // ShowAds needs the start to have happened. Start itself must send nothing, since the
        // whole list is compared below.
        Start(Common.PACKAGE_NAME);

        var own = CultureInfo.CurrentCulture;
        // A format that followed the culture would show at once: -2 would become ~2, 1.5 would
        // become 1,5 and so add a field where commas part them.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        Array.ForEach(cases, each => each.Send());
        CultureInfo.CurrentCulture = own;

        Assert.Equal(cases.Select(each => (each.Action, each.Param)), _platform.Sent);
    }

    [Fact]
    public void Answers_are_read_exactly_and_the_device_type_is_asked_once()
    {
        (int, string)[] answers = [(33, "iPad7"), (36, "y"), (64, "Y"), (79, "0"), (102, "{320,50}"), (112, "v")];
        foreach (var (action, answer) in answers)
            _platform.Answers[action] = answer;

        Assert.True(Common.IsIpad() && IsNetworkAvailable());
        // A lowercase y is not a yes, so the banner counts as hidden. The iPhone question needs
        // the device type again, but must take it from the first answer.
        Assert.False(Common.IsIphoneXSeries() || IsAdsVisible() || IsMoreGameEnabled());
        Assert.Equal((new Vector2(320, 50), "v"), (Common.GetAdsRealSize(), GetDeviceUID()));
        Assert.Single(_platform.ParamsOf(ACTION_RETSTR_GET_DEVICE_TYPE));
    }

    [Fact]
    public void A_banner_asked_for_before_the_start_ends_the_application()
    {
        Common.ShowAdsLastPos();

        Assert.False(App.IsRunning);
        Assert.Empty(_platform.Sent);
    }

    /// <summary>
    /// Due hours count from midnight: 34 is 10:00 on the next day, 60 is noon two days on and 90 is
    /// 18:00 three days on. From 6 to 22 the first reminder comes 24 hours later; at 23:30 it is
    /// drawn back to 22:00. Before 6:00 the whole plan moves a day earlier, so at 5:59 it starts at
    /// 22:00 the same day.
    /// </summary>
    [Theory]
    [InlineData(10, 0, new[] { 34, 60, 108, 156, 90, 138, 186 })]
    [InlineData(6, 0, new[] { 30, 60, 108, 156, 90, 138, 186 })]
    [InlineData(22, 0, new[] { 46, 60, 108, 156, 90, 138, 186 })]
    [InlineData(23, 30, new[] { 46, 60, 108, 156, 90, 138, 186 })]
    [InlineData(5, 59, new[] { 22, 36, 84, 132, 66, 114, 162 })]
    public void Reminders_fall_at_their_hours_counted_from_midnight(int hour, int minute, int[] dueHours)
    {
        _game.Host.Now = new DateTimeOffset(2026, 12, 30, hour, minute, 0, TimeSpan.FromHours(8));

        AddCommonLocalNotifications("a", "b", "c");

        // One text goes with each due hour: a once, b three times at noon, c three times at 18:00.
        // For 23:30 the first delay is (46 - 23) * 3600 - 30 * 60 = 81000 seconds.
        var expected = "abbbccc".Zip(dueHours, (text, due) => $"{text}|{(due - hour) * 3600 - minute * 60}|0|notifi.mp3");
        Assert.Equal(expected, _platform.ParamsOf(_ACTION_VOID_LOCAL_NOTIFI_ADD));
    }

    [Fact]
    public void The_play_button_asks_once_in_a_run_but_not_at_the_first_play_nor_too_soon()
    {
        int AskedAfter(double seconds)
        {
            _game.Host.Pass(seconds);
            ShowChartboostOnPlayButton();
            return _platform.Sent.Count;
        }

        // The times add up: 2.9 seconds after the first play is too soon, 3.1 is enough. A refused
        // call does not restart the wait, and the last call shows that one request is the limit
        // for a run.
        Assert.Equal([0, 0, 1, 1], [AskedAfter(0), AskedAfter(2.9), AskedAfter(0.2), AskedAfter(10)]);
    }

    [Fact]
    public void Every_third_or_forced_interstitial_request_is_passed_on()
    {
        var asked = Array.ConvertAll([false, false, false, false, true, false, false, false], force =>
        {
            Common.ShowChartBoost(forceCount: false, force, ChartboostLocation.Default);
            return _platform.Sent.Count;
        });

        // The third call passes and the fourth counts as one again. The forced fifth call passes
        // and resets the count, so three more calls are needed; had it not, the sixth would have
        // passed.
        Assert.Equal([0, 0, 1, 1, 2, 2, 2, 3], asked);
    }

    [Theory]
    [InlineData(false, 60, "插屏失败-网络不畅通", 0)]
    [InlineData(true, 44, "插屏失败-CD", 0)]
    [InlineData(true, 46, "show chart boost integration.", 1)]
    public void An_interstitial_needs_a_network_and_time_since_the_last_video(bool isOnline, int seconds, string line, int asked)
    {
        // A hundred seconds first keep the preset time after the start, as in 100 - 60 = 40. The
        // calls below are forced, so the count of three cannot be what refuses them.
        _game.Host.Pass(100);
        (_game.Host.IsReachable, Common.s_preShowChartBoost) = (isOnline, Time.SinceStartup - seconds);

        Common.ShowChartBoostTime(forceCount: false, forceShow: true, ChartboostLocation.Default, type: 1);

        Assert.True(_game.Logged(line));
        Assert.Equal(asked, _platform.ParamsOf(ACTION_VOID_CHARTBOOST).Count);
    }

    [Fact]
    public void The_rating_prompt_comes_once_in_an_installation()
    {
        Common.ShowFirstTimeRate();
        _game.Restart();
        // The platform is attached again after the restart; otherwise a second prompt would go
        // unrecorded and the test would prove nothing.
        Platform = _platform;
        Common.ShowFirstTimeRate();

        Assert.Single(_platform.Sent);
    }
}

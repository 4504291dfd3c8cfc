/*
 * Walks a player through the consent pages and checks what is stored, reported and passed on, and
 * when the question, the tip and the privacy button appear. LaunchInEu starts a French game with a
 * service configured, optionally from a save made by Refusing. Press then taps through the pages
 * in the order given, so a list of paths also checks that each page leads to the next. Choice
 * reads the stored consents and Reports the gdpr events tracked so far.
 */
namespace Quibo.Tests.Services;

public sealed class ConsentTests
{
    // An address that makes a player worth asking, and that nothing in these tests calls.
    private static readonly object WithAService = new { ProbeUrl = "http://127.0.0.1:1/" };

    private static (bool Analytics, bool Advertising) Choice =>
        (Gdpr.GetChoose(Gdpr.ANALYTICS), Gdpr.GetChoose(Gdpr.ADVERTISING));

    /// <summary>
    /// Both a country in the EU and a configured service are needed. Switzerland is outside, and
    /// plain "de" names no country, so neither is asked.
    /// </summary>
    [Theory]
    [InlineData("de-DE", true, true)]
    [InlineData("en-IE", true, true)]
    [InlineData("de-DE", false, false)]
    [InlineData("de-CH", true, false)]
    [InlineData("de", true, false)]
    public void A_player_in_the_EU_is_asked_when_anything_could_be_sent(string culture, bool hasService, bool isAsked)
    {
        using var game = HeadlessGame.Launch(new HeadlessHost { Culture = culture }, settings: hasService ? WithAService : null);
        game.Step();
        // IsEu follows the question and not just the country: with no service it is false even for
        // de-DE.
        Assert.Equal((isAsked, isAsked), (game.Shows("FirstPage"), Gdpr.IsEu()));
    }

    [Fact]
    public void The_player_is_asked_until_there_is_an_answer_and_then_plays_on()
    {
        using var game = LaunchInEu();
        Assert.Equal("Awesome! I support that :)", game.TextOf("FirstPage/BtnAccept"));
        // Leaving without an answer must bring the first page back, or the next press finds no
        // button.
        game.Restart();
        game.Step();
        Press(game, "FirstPage/BtnAccept");
        Assert.Equal("gdpr(4) gdpr(3)", Reports(game));

        game.PressStart();
        game.PassLevel();
        game.Restart();
        game.Advance(1);
        Assert.True(game.Shows("LoginPanel"));
        Assert.False(game.Shows("GDPRTip"));
    }

    /// <summary>
    /// The code adds 1 for analytics and 2 for advertising: refusing only analytics gives 2,
    /// refusing only advertising gives 1.
    /// </summary>
    [Theory]
    [InlineData(true, true, 3)]
    [InlineData(false, true, 2)]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 0)]
    public void The_switches_are_stored_reported_and_passed_to_the_platform(bool analytics, bool advertising, int code)
    {
        using var game = LaunchInEu();
        var platform = RecordingPlatform.Attach();
        Press(game, "FirstPage/BtnNext", "SecondPage/BtnNext");
        // Both switches start on, so only a refusal needs a press.
        if (!analytics)
            Press(game, "Analytics/Switch");
        if (!advertising)
            Press(game, "Advertising/Switch");
        Press(game, "ThirdPage/BtnAccept");
        // The fourth page comes up only after a refusal; with both allowed, the third page leads
        // straight to the login panel.
        if (code != 3)
            Press(game, "FourthPage/BtnNext");

        Assert.Equal(((analytics, advertising), $"gdpr({code})"), (Choice, Reports(game)));
        // The platform is told of advertising alone, and just once; analytics does not reach it by
        // this action.
        Assert.Equal([advertising ? "1" : "0"], platform.ParamsOf(YXUtils._ACTION_VOID_GDPR_AD_STATUS));
        Assert.Equal((true, code != 3), (game.Shows("LoginPanel"), game.Shows("GDPRTip")));
    }

    [Fact]
    public void A_player_who_had_refused_analytics_is_reported_only_on_allowing_them()
    {
        using var game = LaunchInEu(Refusing(Gdpr.ANALYTICS));
        Press(game, "FirstPage/BtnNext", "SecondPage/BtnNext", "ThirdPage/BtnAccept");
        // These two presses lead back from the fourth page to the third and on to the second,
        // whose accept button then allows everything.
        Press(game, "FourthPage/BtnAccept", "ThirdPage/BtnNext");
        // Nothing is reported while the old refusal stands, whereas a player new to the question
        // is reported with code 2 for the same choice.
        Assert.Equal(((false, true), ""), (Choice, Reports(game)));

        Press(game, "SecondPage/BtnAccept");
        Assert.Equal(((true, true), "gdpr(3)"), (Choice, Reports(game)));
    }

    [Fact]
    public void A_refusal_brings_the_pages_then_the_tip_then_the_button()
    {
        const string PrivacyButton = "LoginPanel/BtnConsent";
        using var game = LaunchInEu(Refusing(Gdpr.ADVERTISING));
        Press(game, "FirstPage/BtnNext", "SecondPage/BtnNext", "ThirdPage/BtnAccept", "FourthPage/BtnNext", "GDPRTip/bg");
        Assert.True(game.Shows("ThirdPage") && !game.Shows("GDPRTip"));

        Press(game, "ThirdPage/BtnAccept", "FourthPage/BtnNext", PrivacyButton);
        // The tip has now been up for about 0.6 + 0.6 + 4 = 5.2 s, counting the waits in Press,
        // and still rests at 0; one second later it has gone.
        game.Advance(4);
        Assert.Equal(0, game.Shown("GDPRTip/bg").RectTransform.AnchoredPosition.Y);
        game.Advance(1);
        Assert.False(game.Shows("GDPRTip"));

        // With the tip gone the button opens the first page. Once all is accepted there, pressing
        // its place again must open nothing.
        Press(game, PrivacyButton, "FirstPage/BtnAccept", PrivacyButton);
        Assert.True(game.Shows("LoginPanel") && !TopGdprTips.ButtonShow);
    }

    [Fact]
    public void The_list_of_partners_scrolls_to_its_last_link_which_opens_or_says_why_not()
    {
        using var game = LaunchInEu();
        Press(game, "FirstPage/BtnNext", "SecondPage/BtnNext");
        // The last link has to be scrolled into view and come to rest first, because the tap goes
        // to a point on the screen measured afterwards.
        game.Scroll(HeadlessGame.CenterOf(game.Shown("LinkBox")), notches: -10);
        game.Advance(1);

        var list = game.Shown("@1017").Require<CText>();
        var lastLink = list.Transform.ToWorld(list.HrefInfos[^1].boxes[0].Center.WithZ()).Xy();
        game.Tap(lastLink);
        Assert.Equal([new Uri(list.HrefInfos[^1].name)], game.Host.Opened);

        game.Host.HasBrowser = false;
        game.Tap(lastLink);
        Assert.Equal("No program could open this.", game.TextOf("TipsPanel/Bubble"));
    }

    [Theory]
    [InlineData("zh-TW", true, true)]
    [InlineData("zh-CN", false, false)]
    [InlineData("en-US", true, false)]
    public void The_regulatory_notice_shows_only_in_Chinese_and_when_switched_on(string culture, bool isOn, bool isShown)
    {
        var settings = new { HealthNotice = isOn, NoticeRightsHolder = "甲", NoticePublishingUnit = "乙" };
        using var game = HeadlessGame.Launch(new HeadlessHost { Culture = culture }, settings: settings);
        var line = Scene.Find("HealthNotice/Strip/Copyright2")?.Require<WidgetLabel>();
        // When the notice is absent, Find gives null and so does line?.Text, which is what the
        // hidden cases expect.
        Assert.Equal(isShown ? "游戏著作权人:甲 出版服务单位:乙" : null, line?.Text);
    }

    /// <summary>
    /// A stored 1 means refused and 0 allowed. For ANALYTICS the key is written twice, 0 and then
    /// 1, so the later value has to win.
    /// </summary>
    private static Save Refusing(string consent) =>
        Saves.AtLevel(7).With(Gdpr.IsEUName, 1).With(Gdpr.ANALYTICS, 0).With(consent, 1);

    private static HeadlessGame LaunchInEu(Save? save = null)
    {
        var game = HeadlessGame.Launch(new HeadlessHost { Culture = "fr-FR" }, save ?? Saves.AtLevel(7), WithAService);
        game.Advance(0.5);
        return game;
    }

    private static string Reports(HeadlessGame game) => string.Join(' ', game.Tracked.Where(each => each.Action == "gdpr"));

    /// <summary>
    /// The 0.6 s after each tap let the next page arrive before its button is looked up.
    /// </summary>
    private static void Press(HeadlessGame game, params string[] paths)
    {
        foreach (var path in paths)
        {
            game.Tap(path);
            game.Advance(0.6);
        }
    }
}

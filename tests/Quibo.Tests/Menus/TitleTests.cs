/*
 * Checks the title screen: its logo and totals, the start button, the sound switches, the settings
 * bubble, the sheets it opens and its idle cost. Each test launches a headless game, taps by path
 * and compares the screen, the sounds or the addresses opened by the host. Settings that must last
 * are checked after Restart, and art is compared by reference through AssertIcon or Art.Named.
 */
namespace Quibo.Tests.Menus;

public sealed class TitleTests
{
    private const string Layout = "LoginPanel/Center/Layout/";
    private const string Settings = Layout + "SettingRoot/BtnSetting", BubbleA = Layout + "SettingRoot/SettingBgA";

    [Theory]
    [InlineData("en-US", "Login/logo")]
    [InlineData("zh-CN", "Login/logo_cn")]
    public void Shows_the_logo_and_the_totals(string culture, string logo)
    {
        using var game = HeadlessGame.Launch(new HeadlessHost { Culture = culture }, Saves.AtLevel(8, grade: 4));

        Assert.Same(Art.Named(logo), game.Shown("LoginPanel/Logo").GetAllBelow<Image>().Single().Sprite);
        // Seven levels are passed at grade 4, each worth one crown and three stars: 7 crowns and
        // 21 stars.
        Assert.Equal(("7", "21"), (game.TextOf("LoginPanel/Top/Crown"), game.TextOf("LoginPanel/Top/Star")));
        Assert.Contains(SoundTemplate.Tem("SFX:titleIn")!.Name, game.Sounds);
        Assert.False(game.Shows("LoginPanel/Debug"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(27)]
    [InlineData(396)]
    public void Start_plays_the_highest_open_level(int level)
    {
        using var game = HeadlessGame.Launch(save: Saves.AtLevel(level));
        // The settings are opened first to show that Start closes them at once, before any time
        // passes.
        game.Tap(Settings);
        game.Tap("LoginPanel/Center/BtnStart");
        Assert.False(game.Shows(BubbleA));
        game.Advance(1);

        Assert.Equal(level, GameManager.LevelNumber);
        Assert.True(game.Shows("GamePlayMainUI"));
        Assert.False(game.Shows("LoginPanel"));
    }

    [Fact]
    public void The_sound_switches_are_kept_and_shown_at_the_next_start()
    {
        using var game = HeadlessGame.Launch();
        // Switching the music off still clicks, since effects are on. Switching the effects off
        // silences its own click, so the second tap makes no sound.
        Assert.Equal(["button"], game.SoundsOf(() => game.Tap(Layout + "BtnSoundMusic")));
        Assert.Empty(game.SoundsOf(() => game.Tap(Layout + "BtnSoundEffect")));

        game.Restart();
        Assert.True(YXSound2D.MuteBackground && YXSound2D.MuteSoundEffect);
        AssertIcon(game, Layout + "BtnSoundMusic", "musicoff");
        AssertIcon(game, Layout + "BtnSoundEffect", "soundoff");

        // The effects are on again before the click is played, so this tap is heard, and the music
        // stays off.
        Assert.Equal(["button"], game.SoundsOf(() => game.Tap(Layout + "BtnSoundEffect")));
        AssertIcon(game, Layout + "BtnSoundMusic", "musicoff");
        AssertIcon(game, Layout + "BtnSoundEffect", "sound");
    }

    [Fact]
    public void The_lock_holds_start_and_the_sound_switches_only()
    {
        using var game = HeadlessGame.Launch();
        game.Shown("LoginPanel").Require<LoginPanel>().SetLockUI(true);
        string[] buttons = ["LoginPanel/Center/BtnStart", Layout + "BtnSoundMusic", Layout + "BtnSoundEffect"];

        Assert.Empty(game.SoundsOf(() => Array.ForEach(buttons, game.Tap)));
        Assert.False(YXSound2D.MuteBackground || YXSound2D.MuteSoundEffect || game.Shows("GamePlayMainUI"));
        // The settings button is not covered by the lock and still opens its bubble.
        game.Tap(Settings);
        Assert.True(game.Shows(BubbleA));
    }

    [Fact]
    public void The_settings_close_by_their_button_or_a_press_beside_them()
    {
        using var game = HeadlessGame.Launch();
        // Both ways of closing run in the same game, so the first must leave the bubble closed for
        // the next tap on the button to open it again.
        foreach (var closer in new[] { Settings, "LoginPanel/Melon" })
        {
            game.Tap(Settings);
            game.Advance(0.5);
            // A tap on the bubble itself counts as inside and must not close it.
            game.Tap(BubbleA);
            Assert.True(game.Shows(BubbleA));
            Assert.False(game.Shows(Layout + "BtnPrivacy") || game.Shows(BubbleA + "/BtnUIImpactFeedback"));

            game.Tap(closer);
            Assert.False(game.Shows(BubbleA));
        }
    }

    /// <summary>
    /// The gold variant keeps the privacy button inside its settings bubble, while the plain one
    /// has it directly in the layout.
    /// </summary>
    [Theory]
    [InlineData(false, Layout + "BtnPrivacy")]
    [InlineData(true, Layout + "SettingRoot/SettingBgB/BtnPrivacy")]
    public void In_the_EU_the_settings_offer_the_privacy_page(bool isGold, string button)
    {
        var settings = new { GoldVersion = isGold, PrivacyUrl = "https://example.org/privacy" };
        // The save marks the player as being in the EU; with a default launch the button is
        // absent, as the test above checks.
        using var game = HeadlessGame.Launch(save: Saves.Fresh.With(Gdpr.IsEUName, 1), settings: settings);
        game.Tap(Settings);
        game.Advance(0.5);
        game.Tap(button);

        Assert.Equal([new Uri(settings.PrivacyUrl)], game.Host.Opened);
    }

    [Theory]
    [InlineData("BtnRank", Social.NoticeName)]
    [InlineData("BtnShare", "ShareSheet")]
    public void The_leaderboard_and_sharing_open_their_sheets(string button, string sheet)
    {
        using var game = HeadlessGame.Launch(new HeadlessHost { PixelSize = (180, 320) });
        game.Tap(Layout + button);
        game.Advance(1);

        game.Await(() => game.Shows(sheet));
    }

    [Fact]
    public void A_notch_moves_the_header_down()
    {
        using var game = HeadlessGame.Empty();
        // The platform's answer has to be in place before the game starts, because the headers are
        // placed during the start.
        RecordingPlatform.Attach().Answers[YXUtils.ACTION_RETSTR_GET_DEVICE_TYPE] = "iPhoneX";
        API.StartGame();
        game.Advance(2);

        Assert.Equal(-63 - 80, game.Shown("LoginPanel/Top").RectTransform.AnchoredPosition.Y);
        // The list has not been opened yet, so its header is fetched from the canvas by path. It
        // must have moved as well.
        Assert.Equal(-63 - 80, game.Canvas.Child("LevelPanel/Top").RectTransform.AnchoredPosition.Y);
    }

    [Fact]
    public void The_idle_title_allocates_nothing()
    {
        using var game = HeadlessGame.Launch();
        // The first twenty seconds let the entrance and any one-time allocations pass, so that
        // only the steady state is measured.
        game.Advance(20);

        // The counter covers this thread alone and only ever grows, so a garbage collection in
        // between cannot hide an allocation.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Advance(20);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Compares by reference, so it relies on Art.Named giving the same sprite for the same name.
    /// </summary>
    private static void AssertIcon(HeadlessGame game, string button, string icon) =>
        Assert.Same(Art.Named("Login/" + icon), game.Shown(button).Child<Image>("Face/Icon").Sprite);
}

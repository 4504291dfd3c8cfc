/*
 * Checks the life of the application from launch to scene change: start-up, language, focus, keys,
 * consent, banners and the clean-up of a scene base. Most tests launch the whole game, while the
 * banner test starts an empty one and calls YXUtils.Start itself. A RecordingPlatform attached
 * after the launch notes the commands sent from then on and gives the answers a test has set. Host
 * events and keys go in through the game, and the assertions read static state, the log or the
 * recorded commands.
 */
namespace Quibo.Tests.Frame;

public sealed class ApplicationTests
{
    [Fact]
    public void Start_up_reaches_the_game_scene_and_only_the_first_run_is_the_first()
    {
        using var game = HeadlessGame.Launch();
        Assert.Equal(("GameScene", 45, true), (Scene.Name, App.TargetFrameRate, YXUtils.IsFirstRunAfterInstall()));
        Assert.NotNull(game.Shown("_KVLibraryHost_").Get<YXSound2D>());

        // The restart keeps what the installation has stored, so the second run no longer counts
        // as the first.
        game.Restart();
        Assert.False(YXUtils.IsFirstRunAfterInstall());
    }

    [Theory]
    [InlineData("zh-CN", DeviceLanguage.Chinese, "确定")]
    [InlineData("zh-Hant-TW", DeviceLanguage.Chinese, "确定")]
    [InlineData("ja-JP", DeviceLanguage.Japanese, "OK")]
    [InlineData("nb_NO.UTF-8", DeviceLanguage.Norwegian, "OK")]
    [InlineData("", DeviceLanguage.Unknown, "OK")]
    public void The_device_chooses_the_language(string culture, DeviceLanguage language, string ok)
    {
        using var game = HeadlessGame.Launch(new HeadlessHost { Culture = culture });

        Assert.Equal((language, ok), (SettingReader.Asset!.Language, Common.GetString("@1017")));
    }

    [Fact]
    public void A_second_application_object_is_refused_and_does_nothing()
    {
        using var game = HeadlessGame.Launch();
        game.ToleratesFaults = true;
        var platform = RecordingPlatform.Attach();

        var second = SceneObject.Create("Second").Add<ApplicationScene>();
        game.Notify(HostEventKind.FocusGained);

        Assert.True(game.Logged("KVLibrary: There can be only one instance for YXApplication."));
        Assert.NotSame(second, YXApplication.AppInstance);
        // The refused object stays in the scene with nothing added beside it, and the single clear
        // command shows that only one of the two answered the focus event.
        Assert.Single(second.Owner.Components);
        Assert.Single(platform.ParamsOf(YXUtils._ACTION_VOID_LOCAL_NOTIFI_CLEARALL));
    }

    [Fact]
    public void Leaving_schedules_the_reminders_afresh_and_coming_back_clears_them()
    {
        using var game = HeadlessGame.Launch();
        var platform = RecordingPlatform.Attach();

        game.Notify(HostEventKind.FocusLost);
        Assert.False(GameManager.IsForeground);
        game.Notify(HostEventKind.FocusGained);

        Assert.True(GameManager.IsForeground);
        var commands = platform.Sent.Select(each => each.Action).Where(code => code is 49 or 50);
        // Leaving sends 49 and then seven times 50; the last 49 belongs to the return. Clearing
        // first keeps the reminders of an earlier leave from piling up.
        Assert.Equal([49, 50, 50, 50, 50, 50, 50, 50, 49], commands);
        Assert.All(platform.ParamsOf(50), param => Assert.Equal(4, param.Split('|').Length));
    }

    [Fact]
    public void The_menu_key_asks_the_platform_for_more_games()
    {
        using var game = HeadlessGame.Launch();
        var platform = RecordingPlatform.Attach();

        game.PressKey(Key.Menu);
        game.Advance(1);

        Assert.Single(platform.ParamsOf(YXUtils._ACTION_VOID_MOREGAME_SHOW_DIALOG));
    }

    [Fact]
    public void A_consent_request_changes_the_scene_and_the_music_plays_on_through_it()
    {
        using var game = HeadlessGame.Launch();

        RecordingPlatform.Report(YXUtils._ACTION_VOID_CALLBACK_SHOW_GDPR_DIALOG);
        game.Step();
        Assert.Equal("GDPR", Scene.Name);

        API.StartGame();
        game.Advance(1);
        // Single throws unless exactly one voice plays the clip, so a second copy started by the
        // scene change would fail here too.
        Assert.False(game.Host.Audio.Voices.Single(voice => voice.Clip.Name == "bg").IsStopped);
    }

    [Fact]
    public void A_scene_base_asks_for_its_banner_until_one_shows_and_passes_on_the_back_key()
    {
        using var game = HeadlessGame.Empty();
        var platform = RecordingPlatform.Attach();
        // A banner asked for before Start ends the application, so this must come before PBase is
        // added.
        YXUtils.Start(Common.PACKAGE_NAME);
        game.Canvas.Add<PBase>();

        // Two requests fit into the first 2.1 seconds. Once the platform answers Y, the next 4
        // seconds must add none, which leaves the two identical entries below.
        game.Advance(2.1);
        platform.Answers[YXUtils._ACTION_RETSTR_ADS_VISIBLE] = "Y";
        game.Advance(4);
        game.PressKey(Key.Back);

        Assert.Equal(["5,-2,-2,0,0,,0,0", "5,-2,-2,0,0,,0,0"], platform.ParamsOf(YXUtils._ACTION_VOID_SHOW_ADS));
        Assert.Single(platform.ParamsOf(YXUtils.ACTION_VOID_CONFIRM_QUIT));
        // The back key only asks for confirmation; the application must not quit by itself.
        Assert.True(App.IsRunning);
    }

    [Fact]
    public void A_scene_base_that_goes_ends_every_tween_unfinished_and_silences_every_effect()
    {
        using var game = HeadlessGame.Launch();
        var scene = SceneObject.Create("Controller").Add<PBase>();
        var finished = false;
        Tween.After(1, () => finished = true);
        var effect = YXSound2D.PlayEffect("button");
        game.Step();
        // Without this check the silence asserted below could mean that the effect had never
        // begun.
        Assert.True(YXSound2D.IsPlaying(effect));

        scene.Owner.Destroy();
        game.Step();
        Assert.False(YXSound2D.IsPlaying(effect));
        // Two seconds go well past the tween's due time of one, so a tween that survived would
        // have set the flag.
        game.Advance(2);
        Assert.False(finished);
    }
}

/*
 * Lets a probe, a video or a saved picture finish only after the player has moved on, and checks
 * whether its outcome still shows. For the probe, a local server holds back its reply until the
 * test completes a task, so the test decides what happens first. Each test makes sure that the
 * request is out, leaves the screen or starts a new play, releases the answer and then looks for
 * the card, dialog or sheet. Asking sets up the video cases, each with a video already playing.
 */
using Quibo.Tests.Menus;
using Quibo.Tests.Services;
using static Quibo.Frame.YXUtils;
using static Quibo.Tests.Play.Paths;

namespace Quibo.Tests.Play;

/// <summary>Answers that arrive once the player has left the screen, or the play, that asked for them.</summary>
public class LateAnswerTests
{
    [Theory]
    [InlineData(Next)]
    [InlineData(Replay)]
    [InlineData(Back)]
    public void A_probe_that_answers_after_the_result_is_left_shows_no_interstitial(string button)
    {
        var answer = new TaskCompletionSource();
        using var server = new LoopbackServer(_ => LoopbackReply.Ok() with { After = answer.Task });
        using var game = Advertising.Launch("", build: new { ProbeUrl = server.Address });
        game.PressStart();
        game.PassLevel();
        // The request must be out before the button is tapped, or there would be no late answer to
        // test.
        game.Await(() => server.Requests.Count == 1);

        game.Tap(button);
        // The game itself gives up the request when the result is left, so the answer set below
        // finds nobody waiting.
        game.Await(() => server.Abandoned.Count == 1);
        answer.SetResult();
        // A card that should not come can only be ruled out by waiting, so the time is generous.
        game.Advance(12);

        Assert.False(game.Shows("InterstitialCard"));
    }

    // A fail asks for the interstitial before the level restarts by itself: a new play that stays on the level, as this and
    // the ways that follow it do, keeps the answer that the level awaits.
    [Theory]
    [InlineData("retry after a fail", "start 8")]
    [InlineData("retry after adding a life", "start 8")]
    [InlineData("undo to the start", "start 8, end 6, start 9")]
    [InlineData("help", "start 8, end 7, start 10")]
    public void A_probe_that_answers_after_the_level_has_started_again_shows_its_interstitial(string way, string plays)
    {
        var answer = new TaskCompletionSource();
        using var server = new LoopbackServer(_ => LoopbackReply.Ok() with { After = answer.Task });
        using var game = Advertising.Launch("", level: 26, build: new { ProbeUrl = server.Address, LifeVersion = true });
        game.PressStart();
        game.CutOff(percent: 30);
        // The level takes two cuts, and only the last brings the result, which is a fail with
        // shares this uneven.
        game.CutOff(percent: 30, line: 1);
        game.AwaitResult();
        game.Await(() => server.Requests.Count == 1);
        // Noted before the new play, so that the check at the end covers just what each way adds
        // to it.
        var before = game.Plays();

        if (way == "retry after adding a life")
        {
            AddLifeDialog.ShowDialog(AddLifeDialog.EnumAddLifeSource.levelFailPage);
            game.Advance(0.5);
            game.Tap("AddLifeDialog/content/Panel/BtnClose");
        }

        // No button is pressed here: the failed level restarts by itself, and the wait ends when
        // the new play has begun.
        game.AdvanceUntil(() => !GameManager.IsFinishLevel, withinSeconds: 4);
        game.Step();
        if (way == "undo to the start")
        {
            // An undo needs a cut to take back, and with only one made it leads to the start,
            // which ends this play and begins another.
            game.DragAlongHint(0);
            game.Step();
            game.Tap(Undo);
        }
        else if (way == "help")
        {
            // With a free hint the help is given at once; otherwise the tap could lead to a video
            // instead.
            GameData.ModFreeHintCount(1);
            game.Tap(Help);
        }

        answer.SetResult();
        game.Await(() => game.Shows("InterstitialCard"));
        // The interstitial must show without disturbing the play: no start or end may be added
        // beyond those of the way taken.
        Assert.Equal($"{before}, {plays}", game.Plays());
    }

    // In group "c" the press that leaves the result asks for the interstitial, which belongs to wherever the player goes.
    [Theory]
    [InlineData(Next)]
    [InlineData(Replay)]
    [InlineData(Back)]
    public void In_group_c_the_interstitial_of_a_press_that_leaves_still_shows(string button)
    {
        using var server = new LoopbackServer(_ => LoopbackReply.Ok());
        using var game = Advertising.Launch("", build: new { ProbeUrl = server.Address });
        GameData.SetAbType("c");
        game.PressStart();
        game.PassLevel();

        // The reply is not held back here, since the request goes out only with this press and not
        // when the level is passed.
        game.Tap(button);
        game.Await(() => server.Requests.Count == 1);
        game.Await(() => game.Shows("InterstitialCard"));
    }

    [Fact]
    public void In_group_c_the_interstitial_that_awaits_the_list_is_given_up_on_the_title()
    {
        var answer = new TaskCompletionSource();
        using var server = new LoopbackServer(_ => LoopbackReply.Ok() with { After = answer.Task });
        using var game = Advertising.Launch("", build: new { ProbeUrl = server.Address });
        GameData.SetAbType("c");
        game.PressStart();
        game.PassLevel();
        game.Tap(Back);
        game.Await(() => server.Requests.Count == 1);
        // The answer is still held back while the list is open, so the interstitial is pending
        // when the player goes on to the title.
        game.Advance(1);

        game.Tap("LevelPanel/Top/BtnBack");
        game.Await(() => server.Abandoned.Count == 1);
        answer.SetResult();
        game.Advance(12);

        // The title must be showing, or the missing card could simply mean that the tap did not
        // lead there.
        Assert.Equal((true, false), (game.Shows("LoginPanel"), game.Shows("InterstitialCard")));
    }

    // While a video is up nothing beneath it takes a press, but a play can still end: a fail restarts by itself.
    [Theory]
    [InlineData("help", "next level")]
    [InlineData("crown", "replay")]
    [InlineData("hint panel", "next level")]
    [InlineData("lucky wheel", "next level")]
    public void A_video_that_ends_after_its_play_gives_nothing(string video, string wayOut)
    {
        using var game = Asking(video);
        // The handlers are called directly because the video covers the buttons that would call
        // them.
        if (wayOut == "replay")
            game.PlayScreen.OnClickReset();
        else
            game.PlayScreen.OnClickNextLevel();
        // Taken after the new play has begun, so that anything the reward adds later makes a
        // difference.
        var plays = game.Plays();

        if (game.Shows("VideoCard"))
        {
            game.WatchVideo();
        }
        else
        {
            // Without a card of the game's own, the video belongs to the platform, which reports
            // the reward first and then the end.
            RecordingPlatform.Report(_ACTION_VOID_CALLBACK_ADCOLONY_REWARD, tag: 1);
            RecordingPlatform.Report(_ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_STOP);
            game.Step();
        }

        // An unchanged list rules out a restart or an end caused by the reward, and the turntable
        // is what the lucky wheel would have opened.
        Assert.Equal((plays, false), (game.Plays(), game.Shows(nameof(TurntableDialog))));
    }

    [Theory]
    [InlineData("title")]
    [InlineData("result")]
    public void A_picture_saved_after_its_screen_is_left_is_not_offered_for_sharing(string screen)
    {
        var (host, saved) = (new HeadlessHost(), new TaskCompletionSource());
        var files = WatchedFiles.On(host);
        files.AfterWrite = path =>
        {
            // Only files in the cache folder count, since the game may also write its save.
            // TrySetResult allows for several such writes, where SetResult would throw on the
            // second.
            if (path.StartsWith(files.CacheFolder, StringComparison.Ordinal))
                saved.TrySetResult();
        };
        using var game = HeadlessGame.Launch(host, Saves.AtLevel(6));
        game.Advance(1);
        if (screen == "title")
        {
            game.Tap("BtnShare");
            game.PressStart();
        }
        else
        {
            game.PressStart();
            game.PassLevel();
            game.Tap(Bottom + "/BtnShare");
            game.Tap(Next);
        }

        // Sharing could only be offered once the picture is written, so checking before that would
        // prove nothing.
        game.Await(() => saved.Task.IsCompleted);
        game.Advance(1);

        Assert.False(game.Shows(nameof(ShareSheet)));
    }

    /// <summary>A game in which a video has been asked for and is still playing.</summary>
    private static HeadlessGame Asking(string video)
    {
        if (video == "lucky wheel")
        {
            var variant = Variants.Launch(Variants.Gold, level: 7, lives: 20);
            variant.PressStart();
            variant.PassLevel();
            PlayOnPlatform(variant, "BtnLuckyWheel");
            return variant;
        }

        var game = HeadlessGame.Playing(Saves.AtLevel(6));
        switch (video)
        {
            case "help":
                game.Tap(Help);
                break;
            case "crown":
                // A cut of 48 passes with less than a crown, which leaves the crown to be won by a
                // video.
                game.CutOff(48);
                game.AwaitResultButtons();
                game.Tap(CrownVideo);
                break;
            default:
                // The hint panel is reached here by failing twice in a row and waiting for it to
                // appear.
                game.FailLevel();
                game.FailLevel();
                game.Advance(2);
                PlayOnPlatform(game, HintPanel + "/hintTitle");
                break;
        }

        return game;
    }

    private static void PlayOnPlatform(HeadlessGame game, string button)
    {
        // The answer must be in place before the tap, which is when the game asks whether a video
        // is ready. With "1" the platform plays it and no card of the game is shown.
        RecordingPlatform.Attach().Answers[ACTION_RETSTR_ADCOLONY_IS_READY] = "1";
        game.Tap(button);
        RecordingPlatform.Report(_ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_START);
    }
}

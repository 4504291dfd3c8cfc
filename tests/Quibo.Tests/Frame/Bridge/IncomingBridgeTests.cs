/*
 * Feeds messages to Native_Callback as the platform would and checks which handler hears them. A
 * message has three fields parted by #$#: a number, a text and the code that selects the handler.
 * The constructor subscribes to the events and puts a Receiver into the scene, and all of them
 * write to one list. The test framework makes a new instance for each case, so that list starts
 * empty.
 */
using static Quibo.Frame.YXUtils;

namespace Quibo.Tests.Frame;

public sealed class IncomingBridgeTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Empty();
    private readonly List<string> _heard = [];

    public IncomingBridgeTests()
    {
        onInterstitialStart += () => _heard.Add($"start at {AudioListener.Volume}");
        onInterstitialFail += () => _heard.Add($"fail at {AudioListener.Volume}");
        onAdsClick += number => _heard.Add($"click {number}");
        OnOfferwallCallback += credits => _heard.Add($"credits {credits}");
        OnShareResultCallback += (result, message) => _heard.Add($"shared {result} {message}");
        _game.Canvas.Add(new Receiver(_heard));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Dropped messages have a number that does not parse, two or four fields instead of three, or
    /// an unknown code. For 56 the text is cut at its first comma only: ShowTip,hello,world calls
    /// ShowTip with "hello,world", and without a comma nothing is called.
    /// </summary>
    [Theory]
    [InlineData("0#$##$#119", "start at 0")]
    [InlineData("0#$##$#121", "fail at 1")]
    [InlineData("0#$#42#$#122", "click 42")]
    [InlineData("25#$##$#91", "credits 25")]
    [InlineData("7#$#abc#$#999", "shared False abc")]
    [InlineData("1#$#abc#$#999", "shared True abc")]
    [InlineData("0#$#ShowTip,hello,world#$#56", "tip hello,world")]
    [InlineData("0#$#ShowTip#$#56", "")]
    [InlineData("0#$#many#$#122", "")]
    [InlineData("x#$##$#119", "")]
    [InlineData("0#$#119", "")]
    [InlineData("0#$##$#119#$#", "")]
    [InlineData("0#$##$#12", "")]
    public void A_message_is_dispatched_or_dropped(string message, string heard)
    {
        Native_Callback(message);

        Assert.Equal(heard, string.Join(";", _heard));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_video_silences_the_game_and_its_reward_is_known_when_it_closes(bool isMuted, float volumeAfter)
    {
        OnGetFreeRewardVideoClose += (key, tag) => _heard.Add($"{key} {tag} {IsGetFreeUnlocked(key)}");
        YXSound2D.Mute = isMuted;
        SetGetFreeUnlocked("GetHelp", true);

        // Starting the video takes back the unlock set just before, so the True heard at the close
        // can only come from the reward report.
        PlayGetFreeRewardVideo("GetHelp", removeThisGetFreeUnlocked: true);
        Native_Callback("0#$##$#54");
        Assert.Equal((0, false), (AudioListener.Volume, IsGetFreeUnlocked("GetHelp")));

        // The reward has to arrive before the close, whose handler reads it. Neither report names
        // the key, so the bridge must remember GetHelp from the call that started the video.
        Native_Callback("1#$##$#53");
        Native_Callback("1#$##$#55");
        Assert.Equal(("GetHelp 1 True", volumeAfter), (_heard.Single(), AudioListener.Volume));
    }

    [Fact]
    public void With_a_platform_only_unknown_reports_reach_the_last_callback()
    {
        // The callback is kept only while a platform is attached; with none, the same answer
        // reaches nobody.
        RecordingPlatform.Attach();
        ShowMessageBoxYesNo("Quit", "Sure?", 7, (tag, value) => _heard.Add($"{tag} {value}"));

        Native_Callback("7#$#Y#$#3");
        // This report ends the application and is consumed there, so the callback has heard only
        // the first.
        Native_Callback("0#$##$#16");

        Assert.Equal(["7 Y"], _heard);
        Assert.False(App.IsRunning);
    }

    private sealed class Receiver(List<string> heard) : Component
    {
        /// <summary>
        /// Found by the name inside the message, so renaming it breaks the ShowTip case.
        /// </summary>
        public void ShowTip(string text) => heard.Add("tip " + text);
    }
}

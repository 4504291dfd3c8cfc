/*
 * Tests YXSound2D, which plays music and effects from sources on the canvas, and Common, which
 * plays sounds by key on top of it. The constructor registers the clips and adds the component to
 * a new HeadlessGame. Playing an effect returns an id, or -1 when nothing is played, and later
 * calls use that id or the key. Results are read from the sources, the host's voices and samples,
 * or the log.
 */
using Quibo.Tests.Engine;

namespace Quibo.Tests.Frame;

public sealed class SoundTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Empty();

    public SoundTests() => AddSound();

    /// <summary>
    /// One source on the canvas is not for effects and is left out of the count.
    /// </summary>
    private int EffectSources => _game.Canvas.Components.OfType<AudioSource>().Count() - 1;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Idle_sources_are_reused_under_new_ids_and_a_burst_shrinks_back_to_the_pool()
    {
        Assert.Equal([1025, 1026, 1027, 1028], Enumerable.Range(0, 4).Select(_ => YXSound2D.PlayEffect("button")));
        // A paused effect is not playing, but its source must not be taken for an idle one: 1028
        // is resumed further down.
        YXSound2D.PauseEffect(1028);
        _game.Advance(2.1);
        // Four sounds at once needed four sources; once they are idle, three are kept.
        Assert.Equal(3, EffectSources);
        Assert.False(YXSound2D.IsPlaying(1028));

        Assert.Equal(1029, YXSound2D.PlayEffect("button"));
        YXSound2D.ResumeEffect(1028);
        Assert.Null(YXSound2D.FindEffect(1025));
        Assert.True(YXSound2D.IsPlaying(1028));
        Assert.Equal(3, EffectSources);

        // Before this call the sources are 1026, which is idle, 1028 and 1029. Only 1028 is
        // stopped and loses its source, which leaves two.
        YXSound2D.StopAllEffectExcept(1029);
        Assert.True(YXSound2D.IsPlaying(1029));
        Assert.NotNull(YXSound2D.FindEffect(1026));
        Assert.Equal(2, EffectSources);
    }

    [Fact]
    public void Music_starts_once_and_survives_a_missing_name()
    {
        Common.PlayBackground("BGM:bg");
        Common.PlayBackground("BGM:bg");
        YXSound2D.PlayBackgroundMusic("nothing");

        // Single proves that the second request did not start the music again, and IsStopped that
        // the missing name did not end it.
        Assert.True(_game.Host.Audio.Voices.Single() is { Clip.Name: "bg", Loops: true, IsStopped: false });
        Assert.True(_game.Logged("YXSound2D: not found audio clip nothing"));
    }

    [Fact]
    public void The_switches_act_apart_and_are_remembered()
    {
        Common.PlayBackground("BGM:bg");
        var running = Common.PlaySoundEffect("SFX:cut");
        YXSound2D.MuteSoundEffect = true;
        // Muting refuses new effects with -1 but lets the running one play on.
        Assert.Equal(-1, Common.PlaySoundEffect("SFX:cut"));
        Assert.True(Common.IsPlaySoundEffect("SFX:cut"));

        Common.StopSoundEffect(running);
        // With the effect stopped, what is still heard is the music alone.
        Assert.Equal(0.5f, _game.Host.Audio.Listen(0.02)[^1]);
        YXSound2D.MuteBackground = true;
        Assert.Equal(0, _game.Host.Audio.Listen(0.02)[^1]);

        YXSound2D.Mute = true;
        _game.Restart();
        // The restarted game has a new canvas, which needs its own sound component before anything
        // can play.
        AddSound();
        Common.PlayBackground("BGM:bg");
        Assert.Equal((0, 0, true), (AudioListener.Volume, _game.Host.Audio.Voices.Single().Gain, YXSound2D.MuteSoundEffect));
    }

    /// <summary>
    /// Only "cut" has an English clip, so "button" falls back to the plain one. Stopping by key
    /// ends the second playing and leaves the first.
    /// </summary>
    [Fact]
    public void A_key_plays_the_clip_of_the_language_if_there_is_one_and_reaches_its_latest_playing()
    {
        Clips.Register("English/cut");
        var first = Common.PlaySoundEffect("Common:button");
        var second = Common.PlaySoundEffect("Common:button");
        Common.PlaySoundEffectOneShot("SFX:cut");
        Common.StopSoundEffect("Common:button");

        Assert.Equal(["button", "button", "English/cut"], _game.Sounds);
        Assert.Equal((true, false), (Common.IsPlaySoundEffect(first), Common.IsPlaySoundEffect(second)));
    }

    [Fact]
    public void A_sound_that_is_refused_by_a_playing_one_stops_nothing()
    {
        // The first list names sounds that block this one while they play, the second those that
        // it stops when it starts. The blocking list must be checked first, or a sound that is
        // never heard would silence another.
        var row = new SoundTemplate { Name = "button", MutexSoundID = "SFX:win,SFX:cut", MutexAndStopSoundID = "Common:button" };
        Common.PlaySoundEffect("SFX:cut");
        Common.PlaySoundEffect("Common:button");

        Assert.Equal(-1, Play(row));
        Assert.True(Common.IsPlaySoundEffect("Common:button"));

        Common.StopSoundEffect("SFX:cut");
        Assert.NotEqual(-1, Play(row));
        Assert.False(Common.IsPlaySoundEffect("Common:button"));
    }

    /// <summary>
    /// The three cases are no row, a row without a clip name, and a name found neither in the
    /// language's folder nor outside it.
    /// </summary>
    [Theory]
    [InlineData(null, "not found SoundEffect key:Test:row")]
    [InlineData("", "没有指定的音效资源-播放失败:Test:row")]
    [InlineData("gone", "未找到  Audio Clip :Audio/English/gone 和 Audio/gone")]
    public void What_cannot_be_played_is_a_warning(string? clipName, string warning)
    {
        Assert.Equal(-1, Play(clipName is null ? null : new SoundTemplate { Name = clipName }));
        Assert.Contains(new LogEntry(LogLevel.Warning, warning), _game.Log);
    }

    [Fact]
    public void Positional_sounds_take_the_sources_of_their_object_by_index()
    {
        Resources.Register("cut", () => Clips.Steady());
        var thing = SceneObject.Create("Thing");
        // The second 0 uses the first source again, and 5 lies past the end and adds just one.
        // That makes two sources, so stopping index 2 does nothing, and -1 stops both.
        foreach (var index in (int[])[0, 0, 5])
            Common.PlaySoundEffect3D(thing, "SFX:cut", index);

        Common.StopSoundEffect3D(thing, 2);
        Common.StopSoundEffect3D(thing, 0);
        Assert.Equal([false, true], thing.GetAllBelow<AudioSource>().Select(source => source.IsPlaying));

        Common.StopSoundEffect3D(thing, -1);
        Assert.DoesNotContain(thing.GetAllBelow<AudioSource>(), source => source.IsPlaying);
    }

    /// <summary>
    /// Hands the row over directly, so that the key "Test:row" needs no entry in a sound table.
    /// </summary>
    private static int Play(SoundTemplate? row) => Common.PlaySoundEffect("Test:row", 0, false, 1, false, row);

    private void AddSound()
    {
        Clips.Register("button", "cut", "bg");
        _game.Canvas.Add<YXSound2D>();
    }
}

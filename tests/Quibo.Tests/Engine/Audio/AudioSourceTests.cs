/*
 * Checks when a source counts as playing and which samples the mixer puts out for it. Each test
 * starts with a listener and a speaker whose clip holds 0.5 for one second, so a change in the
 * output comes from the engine and not from the sound. Advance moves the game's clock and Listen
 * returns the samples of a stretch; both use up playing time.
 */
namespace Quibo.Tests.Engine;

public sealed class AudioSourceTests : IDisposable
{
    private const float LargestSilentStep = 0.005f;

    private readonly HeadlessGame _game = HeadlessGame.Empty();
    private readonly AudioSource _source;

    public AudioSourceTests()
    {
        SceneObject.Create("Ear").Add<AudioListener>();
        _source = SceneObject.Create("Speaker").Add(new AudioSource { Clip = Clips.Steady() });
    }

    /// <summary>
    /// A name added here needs an arm of its own in the switch below, or it would test the paused
    /// host again.
    /// </summary>
    public static TheoryData<string> WaysToFallSilent => ["stop", "pause", "mute", "destroy", "listener", "minimise"];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Playing_lasts_through_the_delay_and_the_clip_and_waits_out_pauses_whatever_the_time_scale()
    {
        Time.Scale = 0;
        _source.Play(delay: 0.5f);
        _game.Advance(1);
        _source.Pause();
        _game.Advance(5);
        Assert.False(_source.IsPlaying);

        _source.Resume();
        _game.Notify(HostEventKind.Paused);
        _game.Advance(5);
        _game.Notify(HostEventKind.Resumed);
        _game.Advance(0.4);
        Assert.True(_source.IsPlaying);

        // Delay and clip take 1.5 seconds together. One second passed before the pause and 0.4
        // after it, so 0.1 is left here.
        _game.Advance(0.15);
        Assert.False(_source.IsPlaying);
        Assert.Single(_game.Sounds);
    }

    [Fact]
    public void A_clip_of_another_rate_is_heard_after_its_delay_for_its_own_length()
    {
        (_source.Clip, _source.Volume) = (Clips.Steady(seconds: 0.2, rate: 22050), 0.5f);
        _source.Play(delay: 0.1f);

        var heard = Listen(0.5);

        // A delay of 0.1 seconds is 4410 samples at 44100 a second. The clip's 4410 frames at
        // 22050 last 0.2 seconds, which is 8820 samples.
        Assert.InRange(Array.FindIndex(heard, sample => sample != 0), 4409, 4411);
        Assert.InRange(heard.Count(sample => sample != 0), 8818, 8822);
        Assert.Equal(0.25f, heard.Max());
    }

    [Fact]
    public void A_loop_has_no_seam_and_no_end()
    {
        (_source.Clip, _source.Loops) = (Clips.Steady(seconds: 0.01, rate: 32000), true);
        _source.Play();
        _game.Advance(1);

        Assert.True(_source.IsPlaying);
        // The clip lasts 0.01 seconds, so it wraps about ten times in this stretch, and a gap at a
        // wrap would show as a dip.
        Assert.All(Listen(0.1), sample => Assert.Equal(0.5f, sample, 1e-5f));
    }

    [Theory]
    [MemberData(nameof(WaysToFallSilent))]
    public void Sound_falls_silent_quickly_and_without_a_click(string way)
    {
        _source.Play();
        var before = Listen(0.01);
        Action silence = way switch
        {
            "stop" => _source.Stop,
            "pause" => _source.Pause,
            "mute" => () => _source.IsMuted = true,
            "destroy" => _source.Owner.DestroyNow,
            "listener" => () => AudioListener.Volume = 0,
            _ => () => _game.Notify(HostEventKind.Paused),
        };
        silence();
        // The samples from before are joined on so that a jump at the moment of the change is
        // caught. From 0.5, steps of at most 0.005 take at least 100 samples, and the last of the
        // new 441 must be 0.
        float[] heard = [.. before, .. Listen(0.01)];

        Assert.Equal((0.5f, 0), (heard[0], heard[^1]));
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, LargestSilentStep));
    }

    [Fact]
    public void A_paused_clip_keeps_its_place_and_a_muted_one_moves_on()
    {
        _source.Play();
        _source.Pause();
        Listen(2);
        _source.Resume();
        Assert.Equal(0.5f, Listen(0.5)[^1]);

        _source.IsMuted = true;
        // With the 0.5 seconds already heard, this passes the clip's end at 1 second.
        Listen(0.6);
        _source.IsMuted = false;
        Assert.Equal(0, Listen(0.1).Max());
    }

    [Fact]
    public void A_clip_that_was_paused_during_its_delay_resumes_at_once()
    {
        _source.Play(delay: 3);
        _game.Advance(1);
        _source.Pause();
        Assert.Equal(0, Listen(4).Max());

        // The 2 seconds of delay left at the pause are dropped, and the first sample is at full
        // level.
        _source.Resume();
        Assert.Equal(0.5f, Listen(0.01)[0]);
    }

    [Fact]
    public void One_shots_add_up_without_passing_full_scale_and_share_the_mute()
    {
        _source.PlayOneShot(Clips.Steady(), volume: 0.5f);
        _source.PlayOneShot(Clips.Steady());
        Assert.Equal(0.75f, Listen(0.01)[^1]);

        // The plain sum would be 0.25 + 0.5 + 0.9 = 1.65.
        _source.PlayOneShot(Clips.Steady(level: 0.9f));
        Assert.InRange(Listen(0.01)[^1], 0.95f, 1);

        _source.IsMuted = true;
        Assert.Equal(0, Listen(0.01)[^1]);
    }

    [Fact]
    public void A_source_with_a_roll_off_fades_as_it_moves_away()
    {
        _source.RollOff = (2, 10);
        _source.Play();
        Assert.Equal(0.5f, Listen(0.01)[^1]);

        _source.Transform.Position = new(6, 0, 0);
        _game.Step();
        // At distance 6 the share left is (10 - 6) / (10 - 2), half of 0.5.
        Assert.Equal(0.25f, Listen(0.01)[^1], 1e-5f);
    }

    private float[] Listen(double seconds) => _game.Host.Audio.Listen(seconds);
}

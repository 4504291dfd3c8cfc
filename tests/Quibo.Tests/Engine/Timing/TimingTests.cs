/*
 * Steps a headless game through delayed calls, routines and tweens, and checks when each fires and
 * in what order. The callbacks add words to one shared list of notes, so the list's order is the
 * order in which they ran. The constructor sets ten frames a second, so a step is 0.1 s, and the
 * times in the tests are chosen against that grid.
 */
namespace Quibo.Tests.Engine;

public sealed class TimingTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Empty();
    private readonly List<string> _notes = [];
    private readonly Probe _probe;

    public TimingTests()
    {
        App.TargetFrameRate = 10;
        _probe = SceneObject.Create("a").Add(new Probe());
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Calls_run_in_the_order_due_repeat_and_are_cancelled_by_name()
    {
        // Both calls fall due between the frames at 0.1 and 0.2 s, so they run in the same frame.
        // Only sorting by due time puts 0.11 before 0.19, as they were asked for the other way
        // round.
        _probe.CallAfter(0.19f, () => _notes.Add("later"));
        _probe.CallAfter(0.11f, () => _notes.Add("sooner"));
        _probe.CallRepeating(0.3f, 0.5f, Tick);
        _probe.CallAfter(2, () => _notes.Add("kept"));
        // Hiding the object must not hold up its calls: all the notes come after this.
        _probe.Owner.SetActive(false);

        _game.Advance(seconds: 0.8);
        // The ticks at 0.3 and 0.8 s have run and the next would come at 1.3. The call due at 2 s
        // has another name and stays.
        _probe.CancelCalls(nameof(Tick));
        _game.Advance(seconds: 2);

        Assert.Equal(["sooner", "later", "tick", "tick", "kept"], _notes);
    }

    [Fact]
    public void A_time_scale_of_zero_holds_all_but_what_is_unscaled()
    {
        Time.Scale = 0;
        // 0.95 lies between two frames, so the condition is false at 0.9 s and true at 1.0
        // whatever the rounding.
        var end = Time.UnscaledNow + 0.95;
        _probe.CallAfter(1, Tick);
        _probe.StartRoutine(NoteAfter(Wait.Seconds(1), "scaled routine"));
        _probe.StartRoutine(NoteAfter(Wait.Until(() => Time.UnscaledNow >= end), "routine"));
        Tween.After(1, () => _notes.Add("scaled tween"));
        Tween.After(1, () => _notes.Add("tween")).Unscaled();

        _game.Advance(seconds: 0.9);
        Assert.Empty(_notes);
        _game.Advance(seconds: 5);

        Assert.Equal(["routine", "tween"], _notes);
    }

    [Fact]
    public void A_routine_started_in_a_frame_waits_for_the_next_and_ends_when_its_object_is_hidden()
    {
        // Posted work runs inside the next frame, so the routine starts in the middle of the first
        // step and its one-frame wait ends in the second.
        MainThread.Post(() => _probe.StartRoutine(NoteAfter(Wait.Frame, "next frame")));
        _probe.StartRoutine(NoteAfter(Wait.Seconds(1), "never"));
        _game.Step();
        Assert.Empty(_notes);

        _game.Step();
        _probe.Owner.SetActive(false);
        _probe.StartRoutine(NoteAfter(Wait.Frame, "started while hidden"));
        _game.Step();
        // Showing the object again must revive neither the routine that hiding ended nor the one
        // begun while hidden; two seconds would be enough for both.
        _probe.Owner.SetActive(true);
        _game.Advance(seconds: 2);

        Assert.Equal(["next frame"], _notes);
    }

    [Fact]
    public void A_tween_takes_its_start_value_after_its_delay_and_a_yoyo_plays_both_ways()
    {
        var value = 100f;
        var seen = new List<float>();
        // Each leg of 0.2 s takes two frames, so 0 to 20 passes through 10. Three legs go up, back
        // and up again, and completion is noted once, after the last.
        Tween.To(() => value, next => seen.Add(MathF.Round(value = next)), 20, 0.2f)
            .Ease(Ease.Linear).Delay(0.2f).Loops(3, LoopMode.Yoyo).OnComplete(Tick);
        _game.Step();
        // Changed during the delay: had the start value been read at once, the first value seen
        // would be 100.
        value = 0;

        _game.Advance(seconds: 2);

        Assert.Equal([0, 10, 20, 10, 0, 10, 20], seen);
        Assert.Equal(["tick"], _notes);
    }

    [Fact]
    public void Tweens_are_killed_by_id_or_target_without_completing_and_a_paused_one_resumes()
    {
        _probe.Transform.ScaleTo(2, 1).OnComplete(() => _notes.Add("by target"));
        Tween.After(1, () => _notes.Add("by id")).Id("doomed");
        Tween.After(1, () => _notes.Add("resumed")).Id("resting");

        Tween.Kill(_probe.Transform);
        Tween.Kill("doomed");
        Tween.Pause("resting");
        _game.Advance(seconds: 2);
        Assert.Empty(_notes);

        // The tween was paused before any frame ran, so its whole second is still to come.
        Tween.Resume("resting");
        _game.Advance(seconds: 1);
        Assert.Equal(["resumed"], _notes);
    }

    private void Tick() => _notes.Add("tick");

    /// <summary>
    /// The note is added only if the routine is resumed after its wait, so a routine that was ended
    /// leaves no trace.
    /// </summary>
    private IEnumerable<Wait> NoteAfter(Wait wait, string note)
    {
        yield return wait;
        _notes.Add(note);
    }
}

/*
 * Pins down when components get their hooks: within a frame, on placement, on destruction, across
 * scene loads, pauses and restarts. Probed drafts an object whose probe writes to the shared
 * _notes list, a test places it and moves the game on with Step, Advance or Notify, and then the
 * list's content and order are compared. xUnit makes a new instance of the class for each test, so
 * game and list start fresh, and Dispose ends the game.
 */
using static Quibo.Content.Kit;

namespace Quibo.Tests.Engine;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Empty();
    private readonly List<string> _notes = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_frame_runs_its_stages_in_order()
    {
        // At 25 frames a second a frame lasts 0.04 s, for which the expected text has two fixed
        // steps.
        App.TargetFrameRate = 25;
        _game.Host.IsVisible = true;
        var probe = SceneObject.Create("a").Add(new Probe(_notes));
        probe.Owner.Add(new Animator { Clips = [new AnimationClip("clip", 1).Raise(0, nameof(Probe.NoteEvent))] }).Play("clip");
        MainThread.Post(() => probe.Note("posted"));
        probe.CallAfter(0, () => probe.Note("call"));
        probe.StartRoutine(Steps());
        Tween.After(0, () => probe.Note("tween"));
        // Asked for before the step, yet the object still goes through the whole frame; disable
        // and destroy come last.
        probe.Owner.Destroy();
        // Drops what the set-up noted, so that the expected text starts with the frame's own first
        // entry.
        _notes.Clear();

        _game.Step();

        Assert.Equal(
            "posted first fixed fixed frame call routine tween event late rendered end disable destroy",
            string.Join(' ', _notes).Replace("a.", "", StringComparison.Ordinal));

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Frame;
            probe.Note("routine");
            yield return Wait.FrameEnd;
            probe.Note("end");
        }
    }

    [Fact]
    public void A_placed_tree_is_created_from_its_leaves_and_enabled_only_where_shown()
    {
        var draft = Probed("parent").Holding(Probed("hidden").Hidden(), Probed("shown"));
        // A draft is in no scene yet: a whole frame brings it no hook, not even create.
        _game.Step();
        Assert.Empty(_notes);

        draft.Place();

        Assert.Equal(["hidden.create", "shown.create", "parent.create", "shown.enable", "parent.enable"], _notes);
    }

    [Fact]
    public void An_object_made_during_a_frame_starts_in_it_and_one_switched_off_is_passed_over()
    {
        var (maker, victim) = (Probed("maker").Place(), Probed("victim").Place());
        _game.Step();
        // The maker was placed first, so its frame hook runs before the victim's turn has come.
        maker.Require<Probe>().Does["frame"] = () =>
        {
            victim.SetActive(false);
            Probed("made").Place();
        };
        // The victim did get its frame hook in the first step; left in the list, that note would
        // fail the last check.
        _notes.Clear();

        _game.Step();

        // There is no made.fixed: the fixed steps of this frame were over when the object was
        // made.
        Assert.Equal(["made.create", "made.enable", "made.first", "made.frame", "made.late"], NotesOf("made"));
        Assert.DoesNotContain("victim.frame", _notes);
    }

    [Fact]
    public void Destruction_waits_for_the_frames_end_and_takes_pending_work_along()
    {
        var parent = Probed("parent").Holding(Probed("child")).Place();
        var probe = parent.Child<Probe>("child");
        // The call, the tween and the routine would all come due after half a second, which the
        // Advance below goes past.
        probe.CallAfter(0.5f, () => probe.Note("call"));
        probe.Transform.ScaleTo(2, 0.5f).OnComplete(() => probe.Note("tween"));
        probe.StartRoutine(Steps());

        probe.Owner.Destroy();
        // Destroy only marks the child; it stays in the tree until a frame ends.
        Assert.Single(parent.Children);
        _game.Advance(seconds: 1);

        Assert.Empty(parent.Children);
        Assert.False(probe.IsAlive());
        Assert.Equal(["child.finally", "child.disable", "child.destroy"], NotesOf("child").TakeLast(3));

        // An iterator runs its finally block on disposal only if it has entered the try, so the
        // note shows that the routine was both started and disposed of, ahead of the disable hook.
        IEnumerable<Wait> Steps()
        {
            try
            {
                yield return Wait.Seconds(0.5f);
                probe.Note("routine");
            }
            finally
            {
                probe.Note("finally");
            }
        }
    }

    [Fact]
    public void A_scene_load_replaces_all_but_the_survivors()
    {
        Scene.Register("Next", () => [Probed("new")]);
        var (kept, lost) = (Probed("kept").Place(), Probed("lost").Place());
        kept.SurvivesSceneLoads = true;

        Scene.Load("Next");
        // An unknown name is logged as an error and does not displace the load already waiting.
        Scene.Load("Nowhere");
        Assert.True(lost.IsAlive());
        _game.Step();

        Assert.Equal("Next", Scene.Name);
        Assert.Equal(["kept", "new"], Scene.Roots.Select(root => root.Name));
        Assert.True(_notes.IndexOf("lost.destroy") < _notes.IndexOf("new.create"));
        Assert.Contains("Nowhere", Assert.Single(_game.Errors), StringComparison.Ordinal);
    }

    [Fact]
    public void A_scene_that_cannot_be_built_leaves_the_old_one_standing()
    {
        // A fault makes the harness throw from Step, as the broken hook below shows; here two are
        // expected.
        _game.ToleratesFaults = true;
        // The first root is drafted before the picture fails, yet the list stays empty: nothing is
        // placed until the whole scene is built.
        Scene.Register("Broken", () => [Probed("half"), Picture("no such art")]);

        Scene.Load("Broken");
        Scene.LoadAdditive("Broken");
        _game.Step();

        Assert.Equal(("Empty", false, true), (Scene.Name, Scene.IsLoading, _game.Shows("Canvas")));
        Assert.Empty(_notes);
        Assert.Equal(2, _game.Errors.Count(error => error.Contains("no such art", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_load_asked_for_while_a_scene_is_taken_down_is_not_lost()
    {
        Scene.Register("First", () => []);
        Scene.Register("Second", () => []);
        // The second load is asked for from a destroy hook, in the middle of the first one's
        // change of scene.
        Probed("leaver").Place().Require<Probe>().Does["destroy"] = () => Scene.Load("Second");

        Scene.Load("First");
        _game.Step();

        Assert.Equal("Second", Scene.Name);
    }

    [Fact]
    public void A_component_that_is_switched_off_and_on_has_one_turn_in_a_frame()
    {
        var (early, late) = (Probed("early").Place(), Probed("late").Place());
        // By now early has had its turn. Objects made during a frame still run in it, so one
        // switched on again must not be taken for new.
        late.Require<Probe>().Does["frame"] = () =>
        {
            early.SetActive(false);
            early.SetActive(true);
        };

        _game.Step();

        Assert.Single(_notes, "early.frame");
    }

    [Fact]
    public void The_destroyed_neither_return_to_the_tree_nor_take_in_children()
    {
        var dead = Probed("dead").Place();
        dead.DestroyNow();

        dead.SetParent(_game.Canvas);
        // Placed under a dead parent, the orphan is created and destroyed without being enabled.
        var orphan = Probed("orphan").Place(dead);
        _game.Step();

        Assert.Empty(_game.Canvas.Children);
        Assert.False(orphan.IsAlive());
        Assert.Equal(["orphan.create", "orphan.destroy"], NotesOf("orphan"));
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on_but_it_fails_a_test()
    {
        Probed("faulty").Place().Require<Probe>().Does["frame"] = () => throw new FormatException("broken hook");
        Probed("sound").Place();

        // The harness throws only after the frame is through, which is why later hooks, even the
        // faulty object's own, are noted.
        var failure = Assert.Throws<InvalidOperationException>(() => _game.Step());

        Assert.IsType<FormatException>(failure.InnerException);
        Assert.Contains("sound.frame", _notes);
        Assert.Contains("faulty.late", _notes);
        Assert.True(_game.Logged("broken hook"));
    }

    [Fact]
    public void No_time_passes_while_paused_and_a_stall_runs_five_fixed_steps_at_most()
    {
        Probed("a").Place();
        _game.Notify(HostEventKind.Paused);
        var before = Time.Now;
        _game.Advance(seconds: 60);
        _game.Notify(HostEventKind.Resumed);
        Assert.Equal(before, Time.Now);
        // Skips create and enable. The frame after resuming has no fixed step, as the clock has
        // not moved.
        Assert.Equal(["a.pause", "a.resume", "a.first", "a.frame", "a.late"], _notes.Skip(2));

        // Ten seconds pass before a single step, which runs five fixed steps instead of working
        // off the whole time.
        _game.Host.Pass(10);
        _game.Step();
        Assert.Equal(5, _notes.Count(note => note == "a.fixed"));
    }

    [Fact]
    public void A_restart_forgets_static_state()
    {
        Time.Scale = 0;
        Resources.RegisterTemplate("Leftover", () => Thing("leftover"));
        // Surviving scene loads does not mean surviving a restart.
        Probed("survivor").Place().SurvivesSceneLoads = true;

        _game.Restart();

        Assert.Equal(1, Time.Scale);
        Assert.Null(Resources.Load<Template>("Leftover"));
        Assert.False(_game.Shows("survivor"));
    }

    /// <summary>
    /// Gives a draft: no hook runs until the caller places it.
    /// </summary>
    private SceneObject Probed(string name) => Thing(name).With(new Probe(_notes));

    /// <summary>
    /// The dot keeps a name from matching longer names that begin with it.
    /// </summary>
    private IEnumerable<string> NotesOf(string name) =>
        _notes.Where(note => note.StartsWith(name + ".", StringComparison.Ordinal));
}

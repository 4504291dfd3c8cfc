/*
 * Drives a LiteSM with two states through short scripts and compares the handler calls it makes.
 * Add registers a state whose handlers write "+A" on entry, "A" on update and "-A" on exit into
 * _calls. Run plays a script in which a name sets NextState and a dot updates by half a second, so
 * a test can tell what a request does at once from what waits for the update.
 */
namespace Quibo.Tests.Components;

public sealed class LiteSMTests
{
    private readonly LiteSM _machine = new();
    private readonly List<string> _calls = [];
    private readonly LiteState _a;
    private readonly LiteState _b;

    public LiteSMTests() => (_a, _b) = (Add("A"), Add("B"));

    // A step is a name to request, "." for an update, or "lock" or "clear".
    [Theory]
    [InlineData("A", "")]
    [InlineData("A . . B . .", "+A A -A +B B")]
    [InlineData("A . B A .", "+A A")]
    [InlineData("A . B None", "+A -A")]
    [InlineData("A None .", "")]
    [InlineData("A . B lock None A .", "+A -A +B")]
    [InlineData("A . clear .", "+A")]
    public void Requests_are_carried_out_by_the_next_update(string steps, string calls)
    {
        Run(steps);
        Assert.Equal(calls, string.Join(' ', _calls));
    }

    [Fact]
    public void A_state_counts_from_its_last_entry_and_knows_where_it_came_from()
    {
        Run("A . . .");
        // The first update enters A and the next two count: 2 loops of 0.5 make a TickTime of 1.
        Assert.Equal(("None", 1f, 2), (_a.LastState, _a.TickTime, _a.LoopTimes));
        Run("B . A .");
        Assert.Equal(("B", 0f, 0), (_a.LastState, _a.TickTime, _a.LoopTimes));
    }

    [Theory]
    [InlineData("None")]
    [InlineData("C")]
    public void An_exit_handlers_request_is_dropped_and_an_enter_handlers_waits(string request)
    {
        _a.OnExit += _ => _machine.NextState = request;
        _b.OnEnter += _ => _machine.NextState = "A";
        Run("A . B .");
        Assert.Equal((_b, "A"), (_machine.CurState, _machine.NextState));
        // The first dot carries out the waiting A, and None then leaves it at once. The exit
        // handler asks for its state again there, and the last dot must not act on it.
        Run(". None .");
        Assert.Equal("+A -A +B -B +A -A", string.Join(' ', _calls));
    }

    [Fact]
    public void A_taken_name_is_refused_and_an_unknown_one_fails_until_it_is_registered()
    {
        Assert.Throws<ArgumentException>(() => _machine.Add("A", _b));
        Assert.Throws<ArgumentException>(() => Add("None"));
        // The refused Add must not have renamed the state it was given.
        Assert.Equal("B", _b.Name);

        Assert.Throws<KeyNotFoundException>(() => Run("A . C ."));
        // The failed update leaves A current without calling its exit handler, and the request for
        // C stays, so one more update enters it once it exists.
        Assert.Same(_a, _machine.CurState);
        Add("C");
        Run(".");
        Assert.Equal(["+A", "-A", "+C"], _calls);
    }

    [Fact]
    public void Each_kind_of_parameter_has_its_own_names_which_outlast_the_states()
    {
        Assert.Equal((7, 3), (_machine.GetIntParam("x", 7), _machine.SetIntParam("x", 3)));
        _machine.Clear();
        // The integer "x" keeps its 3 through Clear, while the float "x" was not set and gives the
        // default passed in.
        Assert.Equal((3, 1.5f), (_machine.GetIntParam("x", 7), _machine.GetFloatParam("x", 1.5f)));
    }

    private LiteState Add(string name) =>
        _machine.Add(name, _ => _calls.Add("+" + name), _ => _calls.Add(name), _ => _calls.Add("-" + name));

    private void Run(string steps)
    {
        foreach (var step in steps.Split(' '))
        {
            if (step == ".")
                _machine.Update(0.5f);
            else if (step == "lock")
                _machine.StateLocked = true;
            else if (step == "clear")
                _machine.Clear();
            else
                _machine.NextState = step;
        }
    }
}

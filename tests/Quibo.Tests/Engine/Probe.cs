/*
 * Turns the engine's hooks into text: the hook overrides go through Note, which appends to the
 * list handed to the constructor. Probes given the same list show how the hooks of several objects
 * interleave. A test that wants something to happen at a given moment stores an action in Does
 * under that hook's name.
 */
namespace Quibo.Tests.Engine;

/// <summary>A component that notes each of its hooks as "name.hook" and can act in one.</summary>
internal sealed class Probe(List<string> notes) : Component
{
    public Probe() : this([]) { }

    public Dictionary<string, Action> Does { get; } = [];

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnRendered() => Note("rendered");

    protected override void OnPause(bool isPaused) => Note(isPaused ? "pause" : "resume");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    public void NoteEvent() => Note("event");

    public void Note(string what)
    {
        // The note goes in before the action runs, so it stands even when the action throws.
        notes.Add($"{Owner.Name}.{what}");
        Does.GetValueOrDefault(what)?.Invoke();
    }
}

namespace Quibo.Engine.Scenes;

/// <summary>Runs the per-frame hooks of the active components, in the order in which they became active.</summary>
internal static class Lifecycle
{
    // A component that leaves during a pass leaves a gap, closed at the end of the frame. One that joins is reached by that pass.
    private static readonly List<Component?> Slots = [];
    private static readonly Queue<SceneObject> Doomed = [];
    private static long _passes;

    /// <summary>Physics steps from here, so that a game without bodies does not even load its library.</summary>
    public static event Action? AfterFixedStep;

    /// <summary>The active components, with gaps.</summary>
    public static IReadOnlyList<Component?> Active => Slots;

    public static void Track(Component component)
    {
        if (component.IsActive)
        {
            component.Slot = Slots.Count;
            Slots.Add(component);
        }
        else
        {
            Slots[component.Slot] = null;
        }
    }

    public static void DestroyAtFrameEnd(SceneObject target) => Doomed.Enqueue(target);

    public static void RunFirstFrames() => RunStarted(static _ => { });

    public static void RunFixedStep()
    {
        RunStarted(static component => component.OnFixedStep());
        Log.Guard(AfterFixedStep);
    }

    public static void RunFrame() => RunStarted(static component => component.OnFrame());

    public static void RunAnimators() => RunStarted(static component => (component as ClipPlayer)?.Step());

    public static void RunLateFrame() => RunStarted(static component => component.OnLateFrame());

    public static void RunRendered() => RunStarted(static component => component.OnRendered());

    public static void RunFocus(bool hasFocus) => Notify(component => component.OnFocus(hasFocus));

    public static void RunPause(bool isPaused) => Notify(component => component.OnPause(isPaused));

    public static void RemoveDestroyed()
    {
        while (Doomed.TryDequeue(out var target))
            target.DestroyNow();

        if (Slots.RemoveAll(static component => component is null) == 0)
            return;

        for (var slot = 0; slot < Slots.Count; slot++)
            Slots[slot]!.Slot = slot;
    }

    private static void RunStarted(Action<Component> hook)
    {
        var pass = ++_passes;
        for (var slot = 0; slot < Slots.Count; slot++)
        {
            if (Slots[slot] is { HasHadFirstFrame: false } newcomer)
            {
                newcomer.HasHadFirstFrame = true;
                Log.Guard(newcomer, static component => component.OnFirstFrame());
            }

            // One that is switched off and on again joins anew, and must not have a second turn.
            if (Slots[slot] is { } component && component.LastPass != pass)
            {
                component.LastPass = pass;
                Log.Guard(component, hook);
            }
        }
    }

    private static void Notify(Action<Component> hook)
    {
        foreach (var component in Slots.ToArray())
        {
            if (component is { IsActive: true })
                Log.Guard(component, hook);
        }
    }
}

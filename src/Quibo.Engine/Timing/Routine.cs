namespace Quibo.Engine.Timing;

/// <summary>
/// Steps spread over frames. A routine ends early when its component is destroyed or its object is switched off;
/// its <c>finally</c> blocks still run. One that is started on a hidden object gets no further than its first wait.
/// </summary>
public sealed class Routine
{
    private static readonly List<Routine> All = [];

    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private int _waitingSince;
    private bool _isStepping;

    private Routine(Component owner, IEnumerator<Wait> steps) => (_owner, _steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    /// <summary>Whether it goes on: false as soon as its component has been destroyed or its object switched off.</summary>
    internal bool GoesOn => IsRunning && !_owner.IsDestroyed && _owner.Owner.IsActive;

    public void Stop()
    {
        IsRunning = false;
        if (!_isStepping)
            Log.Guard(_steps.Dispose);
    }

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        All.Add(routine);
        routine.Advance();
        return routine;
    }

    internal static void StopAllOf(Component owner) => StopWhere(routine => routine._owner == owner);

    internal static void StopThoseOfInactiveObjects() => StopWhere(routine => !routine._owner.Owner.IsActive);

    internal static void StepAll() => Resume(atFrameEnd: false);

    internal static void StepAllAtFrameEnd()
    {
        Resume(atFrameEnd: true);
        All.RemoveAll(static routine => !routine.IsRunning);
    }

    private static void StopWhere(Predicate<Routine> match) =>
        All.FindAll(routine => routine.IsRunning && match(routine)).ForEach(routine => routine.Stop());

    private static void Resume(bool atFrameEnd)
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            var routine = All[i];
            if (routine.IsRunning && !routine.GoesOn)
                routine.Stop();

            var mayResume = routine.IsRunning && routine._steps.Current.IsForFrameEnd == atFrameEnd;
            if (mayResume && (atFrameEnd || routine._waitingSince < Time.FrameCount))
                routine.Advance();
        }
    }

    private void Advance()
    {
        _isStepping = true;
        try
        {
            if (_steps.Current.IsOver && !_steps.MoveNext())
                IsRunning = false;
        }
        catch (Exception fault)
        {
            IsRunning = false;
            Log.Fault(fault);
        }

        _isStepping = false;
        _waitingSince = Time.FrameCount;
        if (!IsRunning)
            Stop();
    }
}

namespace Quibo.Engine.Timing;

/// <summary>Answers that may arrive after whatever asked for them has moved on.</summary>
public static class LateAnswers
{
    /// <summary>
    /// A callback for the main thread that runs <paramref name="then"/> with its answer while a routine that it starts on
    /// <paramref name="owner"/> goes on. Once that routine has been stopped, by <see cref="Component.StopRoutines"/> or by
    /// the owner's being switched off or destroyed, the answer is dropped. Only the first call counts.
    /// </summary>
    public static Action<T> Awaiting<T>(this Component owner, Action<T> then)
    {
        var waiting = owner.StartRoutine(Forever());
        return answer =>
        {
            if (!waiting.GoesOn)
                return;

            waiting.Stop();
            then(answer);
        };
    }

    private static IEnumerable<Wait> Forever()
    {
        yield return Wait.Until(static () => false);
    }
}

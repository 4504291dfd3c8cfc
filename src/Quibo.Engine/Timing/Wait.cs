namespace Quibo.Engine.Timing;

/// <summary>What a routine waits for. Every wait but <see cref="FrameEnd"/> lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly Func<bool>? _condition;

    private Wait(Func<bool>? condition, bool isForFrameEnd = false) => (_condition, IsForFrameEnd) = (condition, isForFrameEnd);

    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait FrameEnd => new(null, isForFrameEnd: true);

    internal bool IsForFrameEnd { get; }

    internal bool IsOver => _condition?.Invoke() ?? true;

    public static Wait Seconds(float seconds)
    {
        var end = Time.Now + seconds - Time.Tolerance;
        return Until(() => Time.Now >= end);
    }

    public static Wait Until(Func<bool> condition) => new(condition);

    /// <summary>Until the task has ended, well or badly.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);
}

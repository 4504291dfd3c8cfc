namespace Quibo.Engine.Timing;

/// <summary>Calls that wait for scaled time to pass, run in the order in which they fall due.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> Pending = [];

    public static void Add(IDestroyable owner, Action method, float delay, float interval = 0) =>
        Pending.Add(new Call(owner, method, interval) { Due = Time.Now + delay });

    public static void Cancel(IDestroyable owner, string? methodName) =>
        Pending.RemoveAll(call => call.Owner == owner && (methodName is null || call.Method.Method.Name == methodName));

    public static void Step()
    {
        Pending.RemoveAll(static call => call.Owner.IsDestroyed);
        while (EarliestDue() is { } call)
        {
            call.LastFrame = Time.FrameCount;
            call.Due += call.Interval;
            if (call.Interval <= 0)
                Pending.Remove(call);
            Log.Guard(call.Method);
        }
    }

    private static Call? EarliestDue()
    {
        Call? earliest = null;
        foreach (var call in Pending)
        {
            var isDue = call.Due <= Time.Now + Time.Tolerance && call.LastFrame < Time.FrameCount && !call.Owner.IsDestroyed;
            if (isDue && (earliest is null || call.Due < earliest.Due))
                earliest = call;
        }

        return earliest;
    }

    private sealed class Call(IDestroyable owner, Action method, float interval)
    {
        public IDestroyable Owner => owner;

        public Action Method => method;

        public float Interval => interval;

        public double Due { get; set; }

        /// <summary>The frame in which it was made or last run; it never runs again within that frame.</summary>
        public int LastFrame { get; set; } = Time.FrameCount;
    }
}

namespace Quibo.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <param name="Position">A screen point.</param>
/// <param name="Delta">The movement since the last frame.</param>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

/// <summary>
/// The fingers on the screen; the left mouse button is one of them. A finger shows one phase a frame, so a stroke that
/// began and ended between two frames is played out over the next ones and none is lost.
/// </summary>
public static class Touches
{
    private static readonly List<Stroke> Strokes = [];
    private static readonly List<Touch> Shown = [];

    /// <summary>This frame's touches, the oldest first.</summary>
    public static IReadOnlyList<Touch> Current => Shown;

    internal static void Receive(HostEvent next)
    {
        var position = Screen.FromWindow(next.Position);
        if (next.Kind == HostEventKind.FingerDown)
        {
            Held(next.Id)?.Ending = TouchPhase.Cancelled;
            Strokes.Add(new Stroke(next.Id, position));
        }
        else if (Held(next.Id) is { } stroke)
        {
            if (next.Kind != HostEventKind.FingerCancel)
                stroke.Latest = position;
            if (next.Kind != HostEventKind.FingerMove)
                stroke.Ending = next.Kind == HostEventKind.FingerUp ? TouchPhase.Ended : TouchPhase.Cancelled;
        }
    }

    internal static void CancelAll() => Strokes.ForEach(stroke => stroke.Ending ??= TouchPhase.Cancelled);

    internal static void BeginFrame()
    {
        Strokes.RemoveAll(static stroke => stroke.Last is { IsLifted: true });
        Shown.Clear();
        foreach (var stroke in Strokes)
        {
            if (!IsShown(stroke.FingerId))
                Shown.Add(stroke.NextTouch());
        }
    }

    private static bool IsShown(int fingerId)
    {
        foreach (var touch in Shown)
        {
            if (touch.FingerId == fingerId)
                return true;
        }

        return false;
    }

    private static Stroke? Held(int fingerId) => Strokes.Find(stroke => stroke.FingerId == fingerId && stroke.Ending is null);

    private sealed class Stroke(int fingerId, Vector2 start)
    {
        private readonly Vector2 _start = start;

        public int FingerId => fingerId;

        public Vector2 Latest { get; set; } = start;

        public TouchPhase? Ending { get; set; }

        public Touch? Last { get; private set; }

        public Touch NextTouch()
        {
            if (Last is not { } last)
                return (Last = new Touch(fingerId, TouchPhase.Began, _start, Vector2.Zero)).Value;

            // A stroke that is already over shows one move before its end, not one for every frame of its backlog.
            var hasMoved = Latest != last.Position;
            var showsMove = hasMoved && (Ending is null || last.Phase == TouchPhase.Began);
            var phase = showsMove ? TouchPhase.Moved : Ending ?? TouchPhase.Stationary;
            return (Last = new Touch(fingerId, phase, Latest, Latest - last.Position)).Value;
        }
    }
}

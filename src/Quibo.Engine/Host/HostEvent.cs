namespace Quibo.Engine.Host;

public enum HostEventKind
{
    FingerDown,
    FingerMove,
    FingerUp,
    FingerCancel,

    /// <summary>The mouse moved, whether or not a button is held.</summary>
    Hover,

    /// <summary>The wheel turned by <c>Position.Y</c> notches, positive away from the user.</summary>
    Wheel,
    KeyUp,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    Quit,
}

public enum Key
{
    Back,
    Menu,
}

/// <param name="Id">The finger, or the <see cref="Key"/>.</param>
/// <param name="Position">Pixels of the drawing surface from its lower left corner.</param>
public readonly record struct HostEvent(HostEventKind Kind, int Id = 0, Vector2 Position = default);

public interface IEventSource
{
    bool TryTake(out HostEvent next);
}

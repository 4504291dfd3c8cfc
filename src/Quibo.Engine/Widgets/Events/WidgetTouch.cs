namespace Quibo.Engine.Widgets;

/// <summary>The toolkit's record of a finger that came down on a collider.</summary>
public sealed class WidgetTouch
{
    /// <summary>An id that no finger has.</summary>
    public const int NoId = int.MinValue;

    internal WidgetTouch(Touch touch, SceneObject pressed) =>
        (Id, PressPosition, Position, Pressed) = (touch.FingerId, touch.Position, touch.Position, pressed);

    public int Id { get; }

    /// <summary>A screen point.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The movement since the last frame, in screen pixels.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>The object that gets this finger's reports.</summary>
    public SceneObject? Pressed { get; private set; }

    public bool IsDragging { get; private set; }

    private Vector2 PressPosition { get; }

    /// <summary>Takes the finger away from its object, which gets no further drag, release or click from it.</summary>
    public void Abandon() => (Pressed, IsDragging) = (null, false);

    internal void Follow(Touch touch)
    {
        (Position, Delta) = (touch.Position, touch.Delta);
        IsDragging |= Pressed is not null && UiInput.IsDrag(PressPosition, Position);
    }
}

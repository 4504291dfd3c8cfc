namespace Quibo.Engine.Ui;

/// <summary>A finger as the user interface sees it; both points are screen points.</summary>
public readonly record struct Pointer(Vector2 Position, Vector2 PressPosition);

/// <summary>
/// A component that takes pointer input within its object's rectangle. Each kind of event goes to the nearest handler of
/// that kind on or above the frontmost object under the pointer. A handler that is switched off hears no more of the press
/// or drag that it had, even if it is switched on again: it tidies up in <c>OnDisable</c>.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPress(Pointer pointer);

    /// <summary>The finger lifted, was lost, or began to drag something.</summary>
    void OnRelease(Pointer pointer);
}

public interface IClickHandler : IPointerHandler
{
    /// <summary>The finger lifted over the handler on which it came down, without having dragged anything.</summary>
    void OnClick(Pointer pointer);
}

public interface IHoverHandler : IPointerHandler
{
    /// <summary>Whether the mouse pointer turns into a hand over it.</summary>
    bool InvitesPress => true;

    void OnHover(bool isOver);
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>While true, a press on or below it is a drag from the start, and so presses nothing.</summary>
    bool CatchesPresses => false;

    void OnDragBegin(Pointer pointer);

    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer);
}

public interface IWheelHandler : IPointerHandler
{
    /// <param name="notches">Positive away from the user.</param>
    void OnWheel(float notches);
}

namespace Quibo.Engine.Widgets;

/// <summary>
/// A component that hears what an <see cref="EventCamera"/> reports for its object. Meanwhile the finger in question is
/// <see cref="EventCamera.CurrentTouch"/>.
/// </summary>
public interface IWidgetListener
{
    /// <summary>The finger came down on the object, or was lifted wherever it then was.</summary>
    void OnPress(bool isPressed) { }

    /// <param name="delta">In screen pixels.</param>
    void OnDrag(Vector2 delta) { }

    /// <summary>Follows the release of a finger that did not drag and is still over the object.</summary>
    void OnClick() { }

    /// <summary>Follows a click that came soon after another on the same object.</summary>
    void OnDoubleClick() { }
}

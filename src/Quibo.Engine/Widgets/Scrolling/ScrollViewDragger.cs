namespace Quibo.Engine.Widgets;

/// <summary>Hands the presses and drags on its object's collider to the nearest scroll view above it.</summary>
public sealed class ScrollViewDragger : Component, IWidgetListener
{
    void IWidgetListener.OnPress(bool isPressed) => Owner.GetAbove<WidgetScrollView>()?.Press(isPressed);

    void IWidgetListener.OnDrag(Vector2 delta) => Owner.GetAbove<WidgetScrollView>()?.Drag();
}

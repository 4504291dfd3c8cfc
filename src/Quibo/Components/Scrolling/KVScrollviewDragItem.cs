namespace Quibo.Components;

/// <summary>An item of a <see cref="KVScrollview"/>, to which it hands the presses and drags on its collider.</summary>
public sealed class KVScrollviewDragItem : Component, IWidgetListener
{
    public KVScrollview? ScrollView { get; set; }

    void IWidgetListener.OnPress(bool isPressed) => ScrollView?.Press(isPressed);

    void IWidgetListener.OnDrag(Vector2 delta) => ScrollView?.Drag();

    protected override void OnFirstFrame() => ScrollView = Owner.Parent?.GetAbove<KVScrollview>();
}

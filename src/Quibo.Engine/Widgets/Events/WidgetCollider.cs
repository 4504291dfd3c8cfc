namespace Quibo.Engine.Widgets;

/// <summary>A box, centred on its object, within which the object is pressed and hides whatever lies behind it.</summary>
public sealed class WidgetCollider : Component
{
    public Vector2 Size { get; set; }

    internal bool Contains(Vector3 worldPoint) =>
        Transform.LocalToWorld.GetDeterminant() != 0
        && Rect.Around(Vector2.Zero, Size).Contains(Transform.ToLocal(worldPoint).Xy());
}

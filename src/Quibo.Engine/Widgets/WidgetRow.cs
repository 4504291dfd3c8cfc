namespace Quibo.Engine.Widgets;

/// <summary>Keeps its active children side by side, centred on its object.</summary>
public sealed class WidgetRow : Component
{
    /// <summary>From one child's origin to the next.</summary>
    public float Pitch { get; set; }

    protected internal override void OnLateFrame()
    {
        var children = Owner.Children;
        var width = -Pitch;
        for (var i = 0; i < children.Count; i++)
            width += children[i].IsActive ? Pitch : 0;

        var x = -width / 2;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Transform.LocalPosition = children[i].Transform.LocalPosition with { X = x };
            x += children[i].IsActive ? Pitch : 0;
        }
    }
}

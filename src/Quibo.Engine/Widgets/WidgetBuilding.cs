namespace Quibo.Engine.Widgets;

/// <summary>Adds widgets to a tree from code.</summary>
public static class WidgetBuilding
{
    private const int MaskDepth = 999;
    private const float MaskSide = 9999;

    extension(SceneObject parent)
    {
        /// <summary>A new empty child at the parent's origin and on its layer.</summary>
        public SceneObject AddChild(string name)
        {
            var child = SceneObject.Draft(name);
            child.Layer = parent.Layer;
            return child.Place(parent);
        }

        /// <summary>An invisible widget that takes every touch from its own panel and from those behind that.</summary>
        public Widget AddEventMask(string name)
        {
            var mask = parent.AddChild(name);
            mask.Add(new WidgetCollider { Size = new(MaskSide) });
            return mask.Add(new Widget { Depth = MaskDepth });
        }

        /// <summary>An event mask on a panel of its own, in front of all others.</summary>
        public WidgetPanel AddEventMaskPanel(string name)
        {
            var panel = parent.AddChild(name).Add(new WidgetPanel { Depth = MaskDepth });
            panel.Owner.AddEventMask(nameof(Widget));
            return panel;
        }
    }
}

namespace Quibo.Frame;

// Each of these visits the object itself and then all below it. A widget's tweens can be killed by that widget.
public static partial class YXWidgetTools
{
    public static void FadeOutChildren(SceneObject go, float time, bool stopAllAction, bool inactive) =>
        FadeOutChildren(go, time, stopAllAction, inactive, go);

    /// <summary>Fades out the widgets of the objects that are switched on.</summary>
    /// <param name="inactive">Has the first widget along the chain of first children hide <paramref name="inActiveGo"/>.</param>
    public static void FadeOutChildren(SceneObject go, float time, bool stopAllAction, bool inactive, SceneObject inActiveGo)
    {
        if (!go.IsActiveSelf)
            return;

        if (go.Get<Widget>() is { } widget)
        {
            var fade = Tint(widget, widget.Color.WithAlpha(0), time, stopAllAction);
            if (inactive)
                fade.OnComplete(() => inActiveGo.SetActive(false));
            inactive = false;
        }

        for (var i = 0; i < go.Children.Count; i++)
            FadeOutChildren(go.Children[i], time, stopAllAction, inactive && i == 0, inActiveGo);
    }

    /// <summary>Fades in, from nothing, the widgets of the objects that are switched on.</summary>
    /// <param name="active">Switches the object itself on first.</param>
    public static void FadeInChildren(SceneObject go, float time, bool stopAllAction, bool active)
    {
        if (active)
            go.SetActive(true);
        if (!go.IsActiveSelf)
            return;

        if (go.Get<Widget>() is { } widget)
        {
            widget.Alpha = 0;
            Tint(widget, widget.Color.WithAlpha(1), time, stopAllAction);
        }

        foreach (var child in go.Children)
            FadeInChildren(child, time, stopAllAction, active: false);
    }

    public static void TintToChildren(SceneObject go, Color color, float time)
    {
        foreach (var widget in go.GetAllBelow<Widget>(includeInactive: true))
            Tint(widget, color, time, stopAllAction: true);
    }

    public static void SetChildrenZOrder(SceneObject go, int offset)
    {
        foreach (var widget in go.GetAllBelow<Widget>(includeInactive: true))
            widget.Depth += offset;
    }

    /// <summary>Switches to the atlas every sprite for which it has an entry.</summary>
    public static void ChangeChildrenSpriteAtlas(SceneObject? go, WidgetAtlas atlas)
    {
        foreach (var sprite in go?.GetAllBelow<WidgetSprite>(includeInactive: true) ?? [])
        {
            if (atlas.Find(sprite.SpriteName) is not null)
                sprite.Atlas = atlas;
        }
    }

    private static Tween Tint(Widget widget, Color color, float time, bool stopAllAction)
    {
        if (stopAllAction)
            Tween.Kill(widget);
        return widget.ColorTo(color, time);
    }
}

namespace Quibo.Frame;

/// <summary>Builds, fades and scrolls screens that are made of widgets.</summary>
public static partial class YXWidgetTools
{
    // A delay this short counts as none.
    private const float NoDelay = 0.001f;

    public static WidgetRoot? GetActiveUiRoot() => GetActiveUiRootObject()?.Get<WidgetRoot>();

    public static SceneObject? GetActiveUiRootObject() => Scene.Find(WidgetRoot.ObjectName);

    /// <summary>A button as large as its sprite, whose clicks call the named method of the target, if there is one.</summary>
    public static SceneObject AddButton(
        SceneObject parent, WidgetAtlas atlas, string spriteName, int depth, Component? onClickTarget, string onClickMethod)
    {
        var entry = atlas.Find(spriteName)
            ?? throw new ArgumentException($"The atlas has no \"{spriteName}\".", nameof(spriteName));
        var go = parent.AddChild(spriteName);
        var button = go.Add(new WidgetButton { TintTarget = AddSprite(go, atlas, spriteName, depth).Owner });
        go.Add(new WidgetCollider { Size = entry.Size });
        if (onClickTarget is not null)
            button.Clicked += () => CallHandler(onClickTarget, onClickMethod);
        return go;
    }

    /// <summary>A child that shows a sprite at its natural size.</summary>
    public static WidgetSprite AddSprite(SceneObject go, WidgetAtlas atlas, string spriteName, int depth)
    {
        var sprite = go.AddChild(spriteName).Add(new WidgetSprite { Atlas = atlas, SpriteName = spriteName, Depth = depth });
        sprite.MakePixelPerfect();
        return sprite;
    }

    /// <summary>A sprite of the same picture and size; colour, pivot and position are not copied.</summary>
    public static WidgetSprite CloneSprite(WidgetSprite fromSprite, SceneObject toParent, int depth)
    {
        var clone = new WidgetSprite { Atlas = fromSprite.Atlas, SpriteName = fromSprite.SpriteName, Depth = depth };
        clone.Resize(fromSprite.Size);
        return toParent.AddChild(fromSprite.Owner.Name + "(Clone)").Add(clone);
    }

    /// <summary>Hints that a list scrolls: shows its far end, then after a delay lets it glide back to its start.</summary>
    public static void ScrollViewAutoScroll(WidgetScrollView scrollView, float strength, float delay)
    {
        scrollView.ResetPosition();
        var (transform, start) = (scrollView.Transform, scrollView.Transform.LocalPosition);
        if (ForwardOf(scrollView) is not { } forward)
            return;

        scrollView.MoveRelative(forward * scrollView.ContentBounds.Size);
        scrollView.RestrictWithinBounds(instantly: true);
        if (delay <= NoDelay)
        {
            scrollView.SpringTo(start, strength);
            return;
        }

        Tween.Kill(transform);
        Tween.After(delay, () => scrollView.SpringTo(start, strength)).Target(transform);
    }

    /// <summary>Glides a list from its start by a fraction of its content's size, never past its end.</summary>
    public static void MoveScrollView(WidgetScrollView scrollView, float boundSizePercent, float strength)
    {
        scrollView.ResetPosition();
        if (ForwardOf(scrollView) is not { } forward)
            return;

        var size = scrollView.ContentBounds.Size;
        var overflow = Vector2.Max(size - scrollView.Panel.View.Size, Vector2.Zero);
        var way = forward * Vector2.Min(overflow, size * boundSizePercent);
        scrollView.SpringTo(scrollView.Transform.LocalPosition + way.WithZ(), strength);
    }

    // The way that the content moves as the list is read.
    private static Vector2? ForwardOf(WidgetScrollView scrollView) => scrollView.Movement switch
    {
        ScrollMovement.Vertical => Vector2.UnitY,
        ScrollMovement.Horizontal => -Vector2.UnitX,
        _ => null,
    };

    private static void CallHandler(Component target, string method)
    {
        if (target.IsAlive() && !target.Receive(method))
            Log.Error($"{target.GetType().Name} on \"{target.Owner}\" has no click handler \"{method}\".");
    }
}

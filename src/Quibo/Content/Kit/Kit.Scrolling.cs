namespace Quibo.Content;

public static partial class Kit
{
    /// <summary>A window, still to be sized, on the child "Content", which scrolls up and down behind it.</summary>
    public static SceneObject Scrolling(string name, float contentHeight, params IEnumerable<SceneObject> content)
    {
        var sheet = Group("Content", content).At(Anchor.Top, 0, 0).Pivoted(Anchor.Top).Sized(0, contentHeight);
        return Group(name, sheet).With(new ClipArea()).With(new ScrollArea { Content = sheet.RectTransform });
    }
}

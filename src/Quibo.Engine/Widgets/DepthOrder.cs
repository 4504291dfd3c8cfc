namespace Quibo.Engine.Widgets;

/// <summary>Sorts what lies below a root from back to front: by panel, then by depth, then by its place in the tree.</summary>
internal sealed class DepthOrder
{
    private readonly List<Entry> _entries = [];
    private int _panelsMet;

    /// <summary>The active components of a kind. The list is reused by the next call.</summary>
    public List<Entry> Of<T>(SceneObject root)
        where T : Component
    {
        _entries.Clear();
        _panelsMet = 0;
        Gather<T>(root, panel: null, panelRank: 0, alpha: 1);
        _entries.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        return _entries;
    }

    // An object with a collider and no widget, such as a button, lies as deep as the first widget below it.
    private static int? DepthOf(SceneObject branch)
    {
        var depth = branch.Get<Widget>()?.Depth;
        for (var i = 0; depth is null && i < branch.Children.Count; i++)
            depth = DepthOf(branch.Children[i]);
        return depth;
    }

    private void Gather<T>(SceneObject branch, WidgetPanel? panel, int panelRank, float alpha)
        where T : Component
    {
        if (branch.Get<WidgetPanel>() is { IsActive: true } own)
            (panel, panelRank) = (own, ++_panelsMet);
        if (branch.Get<T>() is { IsActive: true } found)
            _entries.Add(new Entry(found, panel, alpha, (panel?.Depth ?? 0, panelRank, DepthOf(branch) ?? 0, _entries.Count)));

        alpha *= branch.Get<Widget>()?.Alpha ?? 1;
        for (var i = 0; i < branch.Children.Count; i++)
        {
            if (branch.Children[i].IsActive)
                Gather<T>(branch.Children[i], panel, panelRank, alpha);
        }
    }

    /// <param name="InheritedAlpha">The product of the alphas of the widgets above it.</param>
    public readonly record struct Entry(Component Component, WidgetPanel? Panel, float InheritedAlpha, (int, int, int, int) Rank);
}

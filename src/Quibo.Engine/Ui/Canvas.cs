namespace Quibo.Engine.Ui;

/// <summary>
/// The root of a user interface: it covers the screen in canvas units and draws all below it in tree order. A canvas
/// further down a tree keeps its object's place and only lifts that branch out, to be drawn at its own sorting order.
/// </summary>
public sealed class Canvas : Drawable
{
    private static readonly List<Canvas> Active = [];

    /// <summary>An overlay is drawn over the world and takes input. Any other canvas is scenery within the world.</summary>
    public bool IsOverlay { get; set; } = true;

    /// <summary>The active canvases from back to front.</summary>
    internal static List<Canvas> Sorted()
    {
        Active.Sort(static (a, b) => (a.SortingOrder, a.Slot).CompareTo((b.SortingOrder, b.Slot)));
        return Active;
    }

    /// <summary>Whether a canvas draws this child as part of its own tree.</summary>
    internal static bool Includes(SceneObject child) => child.IsActive && !HasOwnCanvas(child);

    protected override void OnCreate()
    {
        if (Owner.Parent?.GetAbove<Canvas>() is not null)
            return;

        RectTransform.SizeDelta = Screen.CanvasSize;
        Transform.LocalScale = new Vector3(1 / Screen.CanvasUnitsPerWorldUnit);
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    protected internal override void Draw(Painter painter) => DrawBranch(Owner, painter);

    // Asked of every object in every frame; there are far fewer canvases than components to look through.
    private static bool HasOwnCanvas(SceneObject child)
    {
        foreach (var canvas in Active)
        {
            if (canvas.Owner == child)
                return true;
        }

        return false;
    }

    private static void DrawBranch(SceneObject branch, Painter painter)
    {
        var (alpha, clip, cache) = (painter.Alpha, painter.Clip, default(LayerCache));
        for (var i = 0; i < branch.Components.Count; i++)
        {
            switch (branch.Components[i])
            {
                case CanvasGroup { IsActive: true } group:
                    painter.Alpha *= group.Alpha;
                    break;
                case ClipArea { IsActive: true }:
                    painter.ClipTo(branch.RectTransform.Rect, branch.Transform.LocalToWorld);
                    break;
                case LayerCache { IsActive: true } found:
                    cache = found;
                    break;
                case ListRow when !painter.Sees(branch.RectTransform.Rect, branch.Transform.LocalToWorld):
                    painter.Alpha = 0;
                    break;
            }
        }

        // A cache keeps what is drawn at full strength; faded, the layers must be faded one by one.
        if (cache is not null && painter.Alpha >= 1 && !painter.SeesAll)
            cache.Draw(painter, static (branch, painter) => DrawOwnAndBelow(branch, painter));
        else
            DrawOwnAndBelow(branch, painter);

        (painter.Alpha, painter.Clip) = (alpha, clip);
    }

    private static void DrawOwnAndBelow(SceneObject branch, Painter painter)
    {
        for (var i = 0; i < branch.Components.Count && painter.Alpha > 0; i++)
        {
            if (branch.Components[i] is Drawable { IsActive: true } drawable and not Canvas)
                drawable.Draw(painter);
        }

        for (var i = 0; i < branch.Children.Count && painter.Alpha > 0; i++)
        {
            if (Includes(branch.Children[i]))
                DrawBranch(branch.Children[i], painter);
        }
    }
}

/// <summary>Fades its object with all below it, and can let presses fall through them.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool TakesInput { get; set; } = true;
}

/// <summary>Nothing on or below its object is drawn or pressed outside the object's rectangle.</summary>
public sealed class ClipArea : Component;

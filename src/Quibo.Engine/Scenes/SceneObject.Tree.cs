namespace Quibo.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];

    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order. A child that was destroyed in this frame is still listed.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    private List<SceneObject> Siblings => Parent?._children ?? Scene.RootList;

    /// <summary>
    /// Makes this the parent's last child. A draft put below a placed object is placed by that; whatever is put below a
    /// destroyed one is destroyed too. A destroyed object stays out of the tree.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (_isBeingDestroyed)
            return;
        if (parent is not null && parent.IsAtOrBelow(this))
            throw new InvalidOperationException($"\"{this}\" cannot be put below itself.");
        if (IsPlaced && parent is { IsPlaced: false })
            throw new InvalidOperationException($"\"{this}\" is in the scene and cannot be put below a draft.");

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        if (IsPlaced || parent is not null)
            Siblings.Add(this);

        Transform.Invalidate();
        if (keepWorldPose)
            (Transform.Position, Transform.Rotation, Transform.WorldScale) = (position, rotation, scale);

        if (!IsPlaced && parent is { IsPlaced: true })
            PlaceTogether([this]);
        else
            RefreshActivity();

        if (parent is { _isBeingDestroyed: true })
            Destroy();
    }

    /// <summary>The object at a path of child names such as "Top/BtnBack", active or not. The empty path is this one.</summary>
    public SceneObject? Find(string path)
    {
        var found = this;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            found = found?._children.Find(child => child.Name == name);
        return found;
    }

    /// <summary>The object at a path that the content is bound to provide.</summary>
    public SceneObject Child(string path) => Find(path) ?? throw new InvalidOperationException($"\"{this}\" has no \"{path}\".");

    /// <summary>The component at a path that the content is bound to provide.</summary>
    public T Child<T>(string path)
        where T : class => Child(path).Require<T>();

    /// <summary>This object and all below it, each before its children.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var open = new Stack<SceneObject>([this]);
        while (open.TryPop(out var next))
        {
            yield return next;
            for (var i = next._children.Count - 1; i >= 0; i--)
                open.Push(next._children[i]);
        }
    }

    /// <summary>Destroys every child, the last first: at the end of the frame, or at once.</summary>
    public void DestroyChildren(bool now = false)
    {
        foreach (var child in Enumerable.Reverse(_children).ToList())
        {
            if (now)
                child.DestroyNow();
            else
                child.Destroy();
        }
    }

    private bool IsAtOrBelow(SceneObject ancestor) => this == ancestor || (Parent?.IsAtOrBelow(ancestor) ?? false);
}

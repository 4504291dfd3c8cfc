namespace Quibo.Engine.Scenes;

/// <summary>
/// A named thing in the scene's tree, with a transform and components. It starts as a <em>draft</em>, on which no hook
/// runs, so that a whole tree can be built and wired before <see cref="Place"/> brings it to life.
/// </summary>
public sealed partial class SceneObject : IDestroyable
{
    private bool _isSwitchedOn = true;
    private bool _isBeingDestroyed;

    private SceneObject(string name, bool hasRect)
    {
        Name = name;
        Transform = hasRect ? new RectTransform(this) : new Transform(this);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>The transform of a user-interface object.</summary>
    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"\"{Name}\" has no rectangle.");

    /// <summary>0 to 31; cameras and ray casts pick layers by a bit mask.</summary>
    public int Layer { get; set; }

    /// <summary>Keeps a top-level object, with all below it, when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    public bool IsPlaced { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch, whatever its ancestors' say.</summary>
    public bool IsActiveSelf => _isSwitchedOn;

    /// <summary>Placed, switched on, and below nothing that is switched off.</summary>
    public bool IsActive { get; private set; }

    public static SceneObject Draft(string name) => new(name, hasRect: false);

    /// <summary>A draft with an anchored rectangle, for use below a canvas.</summary>
    public static SceneObject DraftUi(string name) => new(name, hasRect: true);

    /// <summary>An empty object that is in the scene at once.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null) => Draft(name).Place(parent);

    /// <summary>
    /// Puts a draft into the scene. Every component in it is created, hidden ones too and children before their parents;
    /// then those that are active are enabled.
    /// </summary>
    public SceneObject Place(SceneObject? parent = null)
    {
        if (parent is not null)
            SetParent(parent);
        else if (!IsPlaced)
            PlaceTogether([this]);
        return this;
    }

    /// <summary>Switching an object off also ends the routines that run on it and below it.</summary>
    public void SetActive(bool active)
    {
        _isSwitchedOn = active;
        RefreshActivity();
    }

    /// <summary>Destroys the object and all below it at the end of this frame.</summary>
    public void Destroy() => Lifecycle.DestroyAtFrameEnd(this);

    public void DestroyAfter(float seconds) => DelayedCalls.Add(this, Destroy, seconds);

    public void DestroyNow()
    {
        if (_isBeingDestroyed)
            return;

        var doomed = SelfAndDescendants().ToList();
        doomed.ForEach(each => each._isBeingDestroyed = true);
        SetActive(false);
        foreach (var each in doomed)
        {
            foreach (var component in each._components.ToArray())
                component.DestroyNow();
        }

        doomed.ForEach(each => each.IsDestroyed = true);
        Siblings.Remove(this);
        Parent = null;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Places several drafts so that each can find the others while it is created.</summary>
    internal static void PlaceTogether(List<SceneObject> drafts)
    {
        Scene.RootList.AddRange(drafts.Where(draft => draft.Parent is null));
        var components = new List<Component>();
        drafts.ForEach(draft => draft.MarkPlaced(components));
        components.ForEach(component => component.Create());
        components.ForEach(component => component.RefreshActivity());
    }

    private bool ShouldBeActive => IsPlaced && _isSwitchedOn && !_isBeingDestroyed && (Parent?.IsActive ?? true);

    private void MarkPlaced(List<Component> childrenFirst)
    {
        IsPlaced = true;
        IsActive = ShouldBeActive;
        _children.ForEach(child => child.MarkPlaced(childrenFirst));
        childrenFirst.AddRange(_components);
    }

    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        // The whole tree takes its new state before any hook sees it.
        var components = new List<Component>();
        TakeNewState(components);
        Routine.StopThoseOfInactiveObjects();
        components.ForEach(component => component.RefreshActivity());
    }

    private void TakeNewState(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = ShouldBeActive;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.TakeNewState(affected);
    }
}

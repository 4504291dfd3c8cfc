namespace Quibo.Engine.Scenes;

/// <summary>A behaviour or a look attached to a scene object. The engine calls its hooks; see <see cref="App.Step"/>.</summary>
public abstract class Component : IDestroyable
{
    private bool _enabled = true;
    private bool _isCreated;
    private bool _isBeingDestroyed;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public RectTransform RectTransform => Owner.RectTransform;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshActivity();
        }
    }

    /// <summary>Enabled and on an active object: only then do the per-frame hooks run.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasHadFirstFrame { get; set; }

    /// <summary>Its place in the list of active components.</summary>
    internal int Slot { get; set; }

    /// <summary>The latest pass over the active components that has reached it.</summary>
    internal long LastPass { get; set; }

    /// <summary>How often it has been switched on or off: what began under another count is out of date.</summary>
    internal int Switches { get; private set; }

    /// <summary>Removes this component, and not its object.</summary>
    public void DestroyNow()
    {
        if (_isBeingDestroyed)
            return;

        _isBeingDestroyed = true;
        RefreshActivity();
        if (_isCreated)
            Log.Guard(this, static self => self.OnDestroy());
        IsDestroyed = true;
        Owner.Remove(this);
    }

    /// <summary>Runs the steps up to their first wait at once, and the rest as each wait ends.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => Routine.StopAllOf(this);

    /// <summary>Calls a method after a scaled delay, even if the object has been hidden by then.</summary>
    public void CallAfter(float seconds, Action method) => DelayedCalls.Add(this, method, seconds);

    public void CallRepeating(float firstAfter, float every, Action method) => DelayedCalls.Add(this, method, firstAfter, every);

    /// <summary>Cancels the pending calls of the method with this name, or all of this component's.</summary>
    public void CancelCalls(string? methodName = null) => DelayedCalls.Cancel(this, methodName);

    /// <summary>Like <see cref="SceneObject.SendMessage"/>, for this component alone.</summary>
    public bool Receive(string method, params object?[] arguments) => SceneObject.Deliver(this, method, arguments);

    internal void Create()
    {
        if (_isCreated || _isBeingDestroyed)
            return;

        _isCreated = true;
        Log.Guard(this, static self => self.OnCreate());
    }

    internal void RefreshActivity()
    {
        var shouldBeActive = _isCreated && _enabled && !_isBeingDestroyed && Owner.IsActive;
        if (IsActive == shouldBeActive)
            return;

        IsActive = shouldBeActive;
        Switches++;
        Lifecycle.Track(this);
        Log.Guard<Component>(this, IsActive ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    /// <summary>Once, when the object is placed, whether or not it is active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first of the other per-frame hooks and before the component is first drawn.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    /// <summary>For immediate drawing: over the main camera's world, and under the overlay canvases.</summary>
    protected internal virtual void OnRendered() { }

    protected internal virtual void OnFocus(bool hasFocus) { }

    protected internal virtual void OnPause(bool isPaused) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }
}

namespace Quibo.Frame;

/// <summary>The base of a component that redraws itself at most once a frame, however often it is marked.</summary>
public class DirtyObject : Component
{
    public bool IsDirty { get; set; } = true;

    public void Dirty() => IsDirty = true;

    protected sealed override void OnFrame() => SuperUpdate();

    /// <summary>Redraws. Marking the object from in here has no effect.</summary>
    protected virtual void OnDoRefresh() { }

    protected virtual void SuperUpdate()
    {
        if (!IsDirty)
            return;

        OnDoRefresh();
        IsDirty = false;
    }
}

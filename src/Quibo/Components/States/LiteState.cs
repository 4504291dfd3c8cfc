namespace Korvo;

/// <summary>One state of a <see cref="LiteSM"/>. It acts through its handlers, or through a derived class's overrides.</summary>
public class LiteState
{
    public event ED_1Param<LiteState>? OnUpdate;

    public event ED_1Param<LiteState>? OnEnter;

    public event ED_1Param<LiteState>? OnExit;

    public string Name { get; internal set; } = LiteSM.None;

    /// <summary>The state from which this one was last entered.</summary>
    public string LastState { get; internal set; } = LiteSM.None;

    /// <summary>Seconds since it was last entered.</summary>
    public float TickTime { get; internal set; }

    /// <summary>Updates since it was last entered.</summary>
    public int LoopTimes { get; private set; }

    /// <summary>The machine with which it is registered.</summary>
    public LiteSM? Performer { get; internal set; }

    public virtual void OnNotifyUpdate()
    {
        LoopTimes++;
        OnUpdate?.Invoke(this);
    }

    public virtual void OnNotifyEnter()
    {
        LoopTimes = 0;
        OnEnter?.Invoke(this);
    }

    public virtual void OnNotifyExit() => OnExit?.Invoke(this);
}

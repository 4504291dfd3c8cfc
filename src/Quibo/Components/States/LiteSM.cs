namespace Korvo;

/// <summary>A machine of named states, which its owner updates once a frame. A change waits for the next update.</summary>
public sealed partial class LiteSM
{
    /// <summary>The name that stands for no state.</summary>
    public const string None = "None";

    private readonly Dictionary<string, LiteState> mStates = [];
    private string mNextState = None;
    private bool _isLeaving;

    /// <summary>While set, requests are ignored; one that is already pending is still carried out.</summary>
    public bool StateLocked { get; set; }

    public LiteState? CurState { get; private set; }

    /// <summary>
    /// The pending request. The current state's name cancels it, and <see cref="None"/> leaves the current state at once.
    /// What an exit handler requests is dropped.
    /// </summary>
    public string NextState
    {
        get => mNextState;
        set
        {
            if (StateLocked || _isLeaving)
                return;

            mNextState = value == CurState?.Name ? None : value;
            if (value == None)
                SwitchTo(null);
        }
    }

    /// <exception cref="ArgumentException">The name is taken.</exception>
    public LiteState Add(string name, LiteState state)
    {
        if (name == None || !mStates.TryAdd(name, state))
            throw new ArgumentException($"The state name \"{name}\" is taken.", nameof(name));

        (state.Name, state.Performer) = (name, this);
        return state;
    }

    /// <inheritdoc cref="Add(string, LiteState)"/>
    public LiteState Add(string name, ED_1Param<LiteState>? onEnter, ED_1Param<LiteState>? onUpdate, ED_1Param<LiteState>? onExit)
    {
        var state = new LiteState();
        state.OnEnter += onEnter;
        state.OnUpdate += onUpdate;
        state.OnExit += onExit;
        return Add(name, state);
    }

    /// <summary>Carries out the pending change or, if there is none, updates the current state.</summary>
    /// <exception cref="KeyNotFoundException">No state has the pending name, which stays pending.</exception>
    public void Update(float deltaTime)
    {
        if (mNextState != None)
        {
            var next = mStates[mNextState];
            (next.LastState, next.TickTime) = (CurState?.Name ?? None, 0);
            SwitchTo(next);
        }
        else if (CurState is { } current)
        {
            current.TickTime += deltaTime;
            current.OnNotifyUpdate();
        }
    }

    /// <summary>Forgets every state, and runs no exit handler. The pending request and the parameters stay.</summary>
    public void Clear()
    {
        CurState = null;
        mStates.Clear();
    }

    private void SwitchTo(LiteState? next)
    {
        _isLeaving = true;
        try
        {
            CurState?.OnNotifyExit();
        }
        finally
        {
            _isLeaving = false;
        }

        (mNextState, CurState) = (None, next);
        next?.OnNotifyEnter();
    }
}

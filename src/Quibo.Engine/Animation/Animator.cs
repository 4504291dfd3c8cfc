namespace Quibo.Engine.Animation;

/// <summary>A state machine whose states are its clips. Code, or a clip's own event, moves it from one to the next.</summary>
public sealed class Animator : ClipPlayer
{
    /// <summary>Plays a state from its start.</summary>
    public void Play(string state) => Begin(state);
}

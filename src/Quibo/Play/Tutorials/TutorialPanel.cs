namespace Quibo.Play;

/// <summary>A panel that covers the in-level screen and shows how to play.</summary>
public class TutorialPanel : Component
{
    /// <summary>Called once, on the hidden panel, to start it.</summary>
    public virtual void Init(string level) { }
}

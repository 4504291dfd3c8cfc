namespace Quibo.Play;

/// <summary>Marks the offer to continue a challenge. It has no behaviour.</summary>
public sealed class ChallengeContinueUI : Component;

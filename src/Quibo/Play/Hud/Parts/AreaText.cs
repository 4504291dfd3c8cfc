namespace Quibo.Play;

/// <summary>The percentage label of one piece.</summary>
public sealed class AreaText : Component
{
    /// <summary>The text on the label's object or, where that holds only the label's plate, below it.</summary>
    public Text textPercent
    {
        get => field ??= Owner.GetAllBelow<Text>(includeInactive: true).First();
        set;
    }

    public Transform? targetTrans { get; private set; }

    public void SetTargetPiece(SceneObject piece) => targetTrans = piece.Transform;

    public Transform? GetTargetPiece() => targetTrans;

    public Text GetText() => textPercent;
}

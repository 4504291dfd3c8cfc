namespace Quibo.Play;

/// <summary>One piece of a tutorial's picture, with its percentage label and its scan.</summary>
internal sealed class TutorialPiece
{
    private const float PartTime = 0.1f;

    private readonly Transform _piece;
    private readonly SceneObject _label;
    private readonly SkeletonAnimation _percentage, _scan;
    private readonly Vector3 _start, _target;

    /// <param name="side">What follows "Image" and "Text" in the names of the piece and its label.</param>
    /// <param name="scan">The name of the scan's object below the piece.</param>
    public TutorialPiece(SceneObject panel, string side, string scan, Vector2 target)
    {
        var piece = panel.Child($"Bg/Image{side}");
        (_piece, _start, _target) = (piece.Transform, piece.Transform.LocalPosition, target.WithZ());
        _label = piece.Child($"Text{side}");
        _percentage = _label.Child<SkeletonAnimation>("shuzhi");
        _scan = piece.Child<SkeletonAnimation>(scan);
        _label.SetActive(false);
    }

    /// <summary>Moves away from the cut and is measured. Pieces are numbered from 1, and the last sounds for all.</summary>
    public void Part(int number, int of) => _piece.LocalMoveTo(_target, PartTime).OnComplete(() =>
    {
        _label.SetActive(true);
        _percentage.SetAnimation($"ani{100 / of}", loop: false);
        _scan.SetAnimation($"ani{number}", loop: false);
        if (number == of)
            Common.PlaySoundEffect("SFX:scan");
    });

    public void Reset()
    {
        _label.SetActive(false);
        _piece.LocalPosition = _start;
    }
}

/*
 * Sets up four quarters and two strokes, one down and one across, which StartShow plays one after
 * the other. Finger and line run in separate chains, and only the line's chain ends the cut.
 */
namespace Quibo.Play;

/// <summary>The tutorial of level 25, whatever its name says: two cuts, four quarters.</summary>
public sealed class TutorialPanelLevel13 : TutorialScript
{
    public const string Scan = "saomiao_level25";

    private const float FingerTime = 1.95f;

    private TutorialStroke _first = null!, _second = null!;

    public override void Init(string level)
    {
        _first = TutorialStroke.Of(Owner, "1", TutorialStroke.Down);
        _second = TutorialStroke.Of(Owner, "2", TutorialStroke.Across);
        // Leaves only the first stroke's finger for the start.
        _second.Finger.SetActive(false);
        TutorialPiece[] quarters =
        [
            new(Owner, "TopLeft", Scan, new(-2, -40.6f)),
            new(Owner, "TopRight", Scan, new(2, -40.6f)),
            new(Owner, "BottomLeft", Scan, new(-2, -44.6f)),
            new(Owner, "BottomRight", Scan, new(2, -44.6f)),
        ];
        Appear(quarters, [_first, _second]);
    }

    private protected override void StartShow()
    {
        _first.ShowLine();
        _second.ShowLine();
        // The second finger sets off when the first is done, so the two moves take 3.9 seconds
        // together.
        _first.MoveFinger(FingerTime).OnComplete(() =>
        {
            _first.Finger.SetActive(false);
            _second.MoveFinger(FingerTime);
        });
        // Nested so that FinishCut waits for both lines.
        _first.DrawLine().OnComplete(() => _second.DrawLine().OnComplete(FinishCut));
    }
}

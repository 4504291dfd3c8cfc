/*
 * Sets up two halves and one downward stroke, then shows the line, the finger and the drawing
 * together; the end of the drawing, not of the finger's move, leads to FinishCut.
 */
namespace Quibo.Play;

/// <summary>The tutorial of level 1: one cut, two halves.</summary>
public sealed class TutorialPanelLevel1 : TutorialScript
{
    public const string Scan = "saomiao_level1";

    private TutorialStroke _stroke = null!;

    public override void Init(string level)
    {
        _stroke = TutorialStroke.Of(Owner, "", TutorialStroke.Down);
        Appear([new(Owner, "Left", Scan, new(-2, -42.6f)), new(Owner, "Right", Scan, new(2, -42.6f))], [_stroke]);
    }

    private protected override void StartShow()
    {
        _stroke.ShowLine();
        _stroke.MoveFinger(TutorialStroke.DrawTime);
        _stroke.DrawLine().OnComplete(FinishCut);
    }
}

namespace Quibo.Play;

public sealed partial class CutController
{
    /// <summary>How far to either side of a hint's ends a cut may pass and still be drawn onto it.</summary>
    private const float HelplineTranslationRectWidth = 0.5f;

    private static readonly List<List<Vector2f>> _helpDottedPoints = [];

    private readonly List<Pair2f> _helpPointPairs = [];
    private readonly List<List<Vector2f>> _helplineTranslationRect = [];
    private bool _isShowingHelp;

    public bool IsShowingHelp() => _isShowingHelp;

    /// <summary>The points of each hint line's dashes; empty while there is no hint.</summary>
    public List<List<Vector2f>> GetHelpPointList() => _helpDottedPoints;

    public void ShowHelp()
    {
        sliceTarget.IfAlive()?.Transform.LocalPosition = Vector3.Zero;
        ClearHelp();
        _isShowingHelp = true;
        foreach (var (start, end) in config?.HintLines() ?? [])
        {
            var hint = new Pair2f(start, end);
            _helpPointPairs.Add(hint);
            _helplineTranslationRect.Add(MathHelper.GetTranslationRect(hint.A, hint.B, HelplineTranslationRectWidth));
            _helpDottedPoints.Add([]);
            LayOutDashes(hint, _helpDottedPoints[^1]);
        }
    }

    public void ClearHelp()
    {
        _isShowingHelp = false;
        _helpDottedPoints.Clear();
        _helpPointPairs.Clear();
        _helplineTranslationRect.Clear();
    }

    /// <summary>Moves the cut onto the first hint line through both of whose end caps it points.</summary>
    private void RedressLinearPair()
    {
        var (a, b) = (linearPair.A.vector, linearPair.B.vector);
        var match = a == b ? -1 : _helplineTranslationRect.FindIndex(caps =>
            MathHelper.IsLineIntersectSegment(a, b, caps[0].vector, caps[1].vector)
            && MathHelper.IsLineIntersectSegment(a, b, caps[2].vector, caps[3].vector));
        if (match < 0)
            return;

        var (start, end) = (_helpPointPairs[match].A.vector, _helpPointPairs[match].B.vector);
        linearPair.A.vector = MathHelper.NearestPointOnLine(start, end - start, a);
        linearPair.B.vector = MathHelper.NearestPointOnLine(end, end - start, b);
    }
}

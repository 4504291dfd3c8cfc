namespace Quibo.Play;

public sealed partial class CutController
{
    private const float DrawnSizePerLineWidth = 0.25f;

    /// <summary>A hint's dashes are trimmed this much more, or their wide round ends would close the gaps.</summary>
    private const float HelpDashTrim = 1.2f;

    /// <summary>The points of the cut line's dashes; empty while no cut line is shown.</summary>
    private static readonly List<Vector2f> _dottedPoints = [];

    public float lineWidth = 1;
    public float helpLineWidth = 1;
    public float zPosition;

    /// <summary>World units for one dash and one gap.</summary>
    public float minVertsDistance = 0.5f;

    private readonly Vector2f _dottedImageSize = new(0.6f, 0.6f);
    private readonly Color _helpLineColor = new(0.06f, 0.71f, 0.23f);
    private Material pointMat = null!;

    protected override void OnRendered()
    {
        if (!HasCutsLeft)
            return;

        Draw2D.SetBorder(true);
        Draw2D.SetSmooth(true);
        foreach (var dashes in _helpDottedPoints)
        {
            // The second pass rounds off the black cores.
            DrawDashes(dashes, helpLineWidth, _helpLineColor, HelpDashTrim);
            DrawDashes(dashes, helpLineWidth / 2, Color.Black, HelpDashTrim);
        }

        if (_dottedPoints.Count == 0)
            return;

        DrawDashes(_dottedPoints, lineWidth, Color.Black);
        Draw2D.DrawImage(pointMat, linearPair.A, _dottedImageSize, zPosition);
        Draw2D.DrawImage(pointMat, linearPair.B, _dottedImageSize, zPosition);
    }

    private void DrawDashes(List<Vector2f> points, float width, Color color, float trim = 1)
    {
        Draw2D.SetLineWidth(width * DrawnSizePerLineWidth);
        Draw2D.DrawStrippedLine(points, minVertsDistance * trim, color, zPosition);
    }

    /// <summary>Spreads an even number of points from one end of a segment to the other.</summary>
    private void LayOutDashes(Pair2f segment, List<Vector2f> points)
    {
        var count = (int)MathF.Ceiling(Vector2f.Distance(segment.A, segment.B) / minVertsDistance);
        count += count % 2;
        points.Clear();
        for (var i = 0; i < count; i++)
            points.Add(new Vector2f(Vector2f.Lerp(segment.A, segment.B, i / (count - 1f))));
    }
}

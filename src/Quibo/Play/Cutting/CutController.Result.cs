namespace Quibo.Play;

public sealed partial class CutController
{
    // Seconds from the measuring.
    private const float EnlargeAt = 1.4f, AdvertAt = 1.5f, SettlementAt = 1.7f;

    // Fractions of the way from the picture's centroid to a piece's.
    private const float PushOutShare = 0.15f, LabelShare = 0.5f;

    private const float PushOutDelay = 0.15f, PushOutTime = 0.15f;
    private const float ReturnDelay = 1.2f, ReturnTime = 0.2f;
    private const float EnlargedScale = 1.3f, EnlargeTime = 0.5f;
    private const string StillPicture = "0";

    /// <summary>Where the enlarged pieces and their labels may stand.</summary>
    public ResultStage stage = new(Rect.Around(Vector2.Zero, Screen.CanvasSize / Screen.CanvasUnitsPerWorldUnit), Vector2.Zero);

    /// <summary>The last cut has been made and its result is still wanted.</summary>
    private bool _shouldShowSettlement;

    /// <summary>The grade of this play, from its measuring until the next <see cref="Init"/>.</summary>
    public int levelStar { get; private set; }

    /// <summary>The stage while the labels count up, which they do at more than their settled size.</summary>
    private ResultStage CountingStage => stage with { LabelSize = stage.LabelSize / GamePlayMainUI.SettledLabelScale };

    public int CalculateStar(List<int> areaList) => Grading.GradeOf(areaList, _targetNumberOfPieces, _isShowingHelp);

    /// <summary>Measures and grades the pieces one frame from now, and sets the result's steps going.</summary>
    public IEnumerable<Wait> LevelFinish()
    {
        yield return Wait.Frame;
        PlayScreen?.ResetHintPlay();

        var shapes = Pieces.Select(ShapeOf).ToList();
        var shares = Grading.Shares(shapes.Select(shape => shape.GetArea()), _originalArea);
        levelStar = CalculateStar(shares);

        // The enlargement does not widen the gaps, so against the pieces' final size the push is that much smaller.
        var offsets = shapes.ConvertAll(shape => CentroidOf(shape) - _originalPolygonCenter);
        offsets = Parting.Steer(shapes, offsets, PushOutShare / EnlargedScale);
        var labelPoints = CountingStage.SpreadLabels(shapes.Zip(offsets, (shape, away) => CentroidOf(shape) + away * LabelShare));
        foreach (var (i, shape) in shapes.Index())
        {
            var label = Grading.Label(shares[i], levelStar, _targetNumberOfPieces);
            PushOut(new MeasuredPiece(Pieces[i], shape.GetBounds(), (offsets[i] * PushOutShare).WithZ(), label, labelPoints[i]));
        }

        CallAfter(EnlargeAt, ShowScaleSlicePieces);
        if (!IsAdvertLeftToScreen)
            CallAfter(AdvertAt, ShowInsertAd);
        CallAfter(SettlementAt, ShowSettlement);
    }

    /// <summary>Enlarges every piece, while all together move and shrink as far as they must to stay on the stage.</summary>
    public void ShowScaleSlicePieces()
    {
        if (PlayScreen is not { } screen || Pieces.Count == 0)
            return;

        var shapes = Pieces.Select(ShapeOf).ToList();
        var enlarged = shapes.Zip(Pieces, (shape, piece) => Enlarged(shape, piece.Transform.Position.Xy())).ToList();
        var (shift, scale) = stage.Fit(enlarged);
        _sliceRootTransform.LocalMoveTo(shift.WithZ(), EnlargeTime);
        _sliceRootTransform.ScaleTo(scale, EnlargeTime);

        var labels = stage.PlaceLabels(
            [.. shapes.Select(shape => CentroidOf(shape) + shift)],
            enlarged.ConvertAll(shape => shape.Map(point => point * scale + shift)));
        foreach (var (piece, label) in Pieces.Zip(labels))
        {
            piece.Transform.ScaleTo(EnlargedScale, EnlargeTime)
                .OnStart(() => screen.MoveSliceResultTextAfterScale(piece, label.WithZ()));
        }

        static Polygon Enlarged(Polygon shape, Vector2 pivot) => shape.Map(point => pivot + (point - pivot) * EnlargedScale);
    }

    public void ShowSettlement()
    {
        CancelCalls(nameof(ShowSettlement));
        if (_shouldShowSettlement)
            GameManager.Instance?.ShowSettlement(Pieces.Count, levelStar);
    }

    /// <summary>Greys the pieces if the grade is a fail.</summary>
    public void ShowGray(int star)
    {
        if (star != Grade.Fail)
            return;

        foreach (var piece in Pieces)
            piece.Get<SpriteMesh2D>()?.SetGray();
    }

    private void PushOut(MeasuredPiece piece)
    {
        if (piece.Object.Get<ColliderLineRenderer2D>() is { } outline)
        {
            outline.ClearSlicingLine();
            outline.renderOutline = true;
        }

        var transform = piece.Object.Transform;
        transform.LocalMoveTo(transform.LocalPosition + piece.Push, PushOutTime)
            .Delay(PushOutDelay).Ease(Ease.OutBack).OnComplete(() => ScanAndLabel(piece));
    }

    private void ScanAndLabel(MeasuredPiece piece)
    {
        // A play that began in this very frame has not yet seen the old pieces go.
        if (sliceTarget is null)
            return;

        var startHeight = (piece.Bounds.Y - _originalPolygonBottom) / _originalPolygonHeight;
        piece.Object.Get<SpriteMesh2D>()?.SetFlash(startHeight, _rotateAngle);

        var height = piece.Bounds.Height / _originalPolygonHeight;
        GameManager.Instance?.ShowSliceResultText(piece.Object, piece.LabelPoint.WithZ(), piece.Label, height);
        if (config?.MoveId != StillPicture)
            ReturnToCentre(piece);
    }

    // A label that is told to move by nothing would stall on its way to the enlarged piece.
    private static void ReturnToCentre(MeasuredPiece piece)
    {
        var way = (piece.Push - piece.Object.Transform.LocalPosition).Xy() * Screen.CanvasUnitsPerWorldUnit;
        if (way.Length() < 1)
            return;

        piece.Object.Transform.LocalMoveTo(piece.Push, ReturnTime).Delay(ReturnDelay)
            .OnStart(() => GameManager.Instance?.MoveSliceResultText(way, piece.Label));
    }

    /// <summary>A piece as it lay when it was measured.</summary>
    private sealed record MeasuredPiece(SceneObject Object, Rect Bounds, Vector3 Push, string Label, Vector2 LabelPoint);
}

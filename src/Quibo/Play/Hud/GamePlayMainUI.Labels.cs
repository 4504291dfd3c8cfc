using System.Globalization;

namespace Quibo.Play;

// The percentages that stand on the pieces after the last cut.
public sealed partial class GamePlayMainUI
{
    public const float SettledLabelScale = 0.75f;

    private const float CountDelay = 0.1f;
    private const float FullHeightCountTime = 0.9f;
    private const float EnlargeTime = 0.5f;
    private const float LabelShiftTime = 0.2f;

    private static readonly Vector3 NewLabelScale = new(0.7f, 0.7f, 1);

    private AreaText _areaText = null!;
    private SceneObject _areaRoot = null!;

    /// <summary>The colour that the percentages take when the level is failed.</summary>
    public Color FailedShareColor { get; init; }

    private IEnumerable<AreaText> Labels => _areaRoot.GetAllBelow<AreaText>();

    /// <summary>Puts a label at a world point and counts it up while the scan passes over its piece.</summary>
    /// <param name="percentHeight">The piece's height as a share of the picture's.</param>
    public void ShowSliceResultText(SceneObject sceneGo, Vector3 boundsCenter, string percent, float percentHeight)
    {
        var label = _areaText.Owner.Copy(_areaRoot).Require<AreaText>();
        label.SetTargetPiece(sceneGo);
        label.Transform.LocalScale = NewLabelScale;
        label.Transform.LocalPosition = CanvasPoint(boundsCenter);
        label.Owner.SetActive(true);

        var share = int.Parse(percent.AsSpan().TrimEnd('%'), CultureInfo.InvariantCulture);
        var time = FullHeightCountTime * percentHeight;
        Tween.Count(0, share, time, value => label.textPercent.Value = $"{value}%").Delay(CountDelay).Target(label);
        label.Transform.ScaleTo(1, time).Delay(CountDelay);
    }

    public void MoveSliceResultTextAfterScale(SceneObject targetPiece, Vector3 boundsCenter)
    {
        foreach (var label in Labels.Where(label => label.targetTrans == targetPiece.Transform))
        {
            label.Transform.LocalMoveTo(CanvasPoint(boundsCenter), EnlargeTime);
            label.Transform.ScaleTo(SettledLabelScale, EnlargeTime);
        }
    }

    /// <summary>Shifts every label that reads <paramref name="percent"/> by <paramref name="pos"/> canvas units.</summary>
    public void MoveSliceResultText(Vector2 pos, string percent)
    {
        foreach (var label in Labels.Where(label => label.textPercent.Value == percent))
            label.Transform.LocalMoveTo(label.Transform.LocalPosition + pos.WithZ(), LabelShiftTime);
    }

    public void RemoveAreaText() => _areaRoot.DestroyChildren();

    private Vector3 CanvasPoint(Vector3 worldPoint) =>
        RectTransform.FromScreen(Camera.Main!.WorldToScreen(worldPoint).Xy()).WithZ();

    private void BindLabels()
    {
        _areaRoot = Owner.Child("Text_Area_Root");
        _areaText = Owner.Child<AreaText>("Text_Area");
        _areaText.Owner.SetActive(false);
    }

    private void MarkLabelsFailed()
    {
        foreach (var label in Labels)
            label.textPercent.Color = FailedShareColor;
    }
}

namespace Quibo.Play;

/// <summary>Keeps the child "End" on the edge of an image that fills from the left. An empty image shows no ends.</summary>
public sealed class RoundedFill : Component
{
    private Image _fill = null!;
    private RectTransform _end = null!;
    private float? _shownAmount;

    protected override void OnCreate() => (_fill, _end) = (Owner.Require<Image>(), Owner.Child("End").RectTransform);

    protected override void OnLateFrame()
    {
        if (_shownAmount == _fill.FillAmount)
            return;

        _shownAmount = _fill.FillAmount;
        _end.AnchorMin = _end.AnchorMax = new Vector2(_fill.FillAmount, 0.5f);
        foreach (var child in Owner.Children)
            child.SetActive(_fill.FillAmount > 0);
    }
}

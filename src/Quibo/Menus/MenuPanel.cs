using System.Globalization;

namespace Quibo.Menus;

/// <summary>What the title and the level selection share: a header with the totals, and a lock for their slides.</summary>
public abstract class MenuPanel : Component
{
    /// <summary>How far what stands at the top keeps clear of a phone's notch.</summary>
    protected const float NotchHeight = 80;

    private Text textTotalCrownCount = null!, textTotalStarCount = null!;
    private bool _isLock;

    public bool GetIsLockUI() => _isLock;

    public void SetLockUI(bool isLock) => _isLock = isLock;

    protected override void OnCreate()
    {
        textTotalCrownCount = Owner.Child<Text>("Top/Crown/textCrownCount");
        textTotalStarCount = Owner.Child<Text>("Top/Star/textStarCount");
    }

    protected static void PlayButtonSound() => Common.PlaySoundEffect("Common:button");

    protected static void MoveUp(SceneObject part, float distance) =>
        part.RectTransform.AnchoredPosition += new Vector2(0, distance);

    protected virtual void RefreshTotals()
    {
        textTotalCrownCount.Value = GameData.GetTotalCrownCount().ToString(CultureInfo.InvariantCulture);
        textTotalStarCount.Value = GameData.GetTotalStarCount().ToString(CultureInfo.InvariantCulture);
    }
}

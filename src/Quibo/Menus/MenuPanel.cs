using System.Globalization;

namespace Quibo.Menus;

/// <summary>What the title and the level selection share: a header with the totals, and a lock for their slides.</summary>
public abstract class MenuPanel : Component
{
    private Text textTotalCrownCount = null!, textTotalStarCount = null!, textLifeCount = null!;
    private SceneObject lifeNode = null!;
    private EnergyFlight _energy = null!;
    private bool _isLock;

    /// <summary>This screen, as the add-life dialog reports it.</summary>
    protected abstract AddLifeDialog.EnumAddLifeSource Page { get; }

    public bool GetIsLockUI() => _isLock;

    public void SetLockUI(bool isLock) => _isLock = isLock;

    public void OnClickLifeNode() => AddLifeDialog.Offer(Page);

    public void OnLivesUpdate(int totalCount) => textLifeCount.Value = LivesSystem.Caption();

    protected override void OnCreate()
    {
        textTotalCrownCount = Owner.Child<Text>("Top/Crown/textCrownCount");
        textTotalStarCount = Owner.Child<Text>("Top/Star/textStarCount");
        lifeNode = Owner.Child("Top/LifeNode");
        textLifeCount = lifeNode.Child<Text>("textLifeCount");
        _energy = new EnergyFlight(Owner);
        GameData.OnLivesUpdate += OnLivesUpdate;
    }

    protected override void OnEnable() => _energy.Hide();

    protected override void OnDestroy() => GameData.OnLivesUpdate -= OnLivesUpdate;

    protected static void MoveUp(SceneObject part, float distance) =>
        part.RectTransform.AnchoredPosition += new Vector2(0, distance);

    protected void EndEnergyFlight()
    {
        SetLockUI(false);
        _energy.Hide();
    }

    protected void RefreshTotals()
    {
        textTotalCrownCount.Value = GameData.GetTotalCrownCount().ToString(CultureInfo.InvariantCulture);
        textTotalStarCount.Value = GameData.GetTotalStarCount().ToString(CultureInfo.InvariantCulture);
        lifeNode.SetActive(GameData.IsOnlyLifeVersion());

        // The first use of the lives system also sets its clock going.
        OnLivesUpdate(LivesSystem.Instance.Lives);
    }
}

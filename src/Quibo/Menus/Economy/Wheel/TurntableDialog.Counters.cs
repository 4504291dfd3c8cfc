/*
 * Keeps the three counters in step with GameData, and builds the count-up that plays when an award
 * is paid. ShowGameData fills the labels as the dialog awakes, and the event handlers rewrite them
 * on later changes. GetAward asks ShowGetRewardAnimation for the count-up first, then pays, then
 * starts it.
 */
namespace Quibo.Menus;

// The counters of coins, free hints and lives, each with the icon that flies into it.
public sealed partial class TurntableDialog
{
    public SceneObject goldNode { get; set; } = null!;

    /// <summary>
    /// May be null, like the other two labels; updates then skip it.
    /// </summary>
    public Text? lblCoinCount { get; set; }

    public SceneObject coinIcon { get; set; } = null!;

    public CoinAnimation Obj_CoinAnime { get; set; } = null!;

    public Transform Root_CoinAnime { get; set; } = null!;

    public SceneObject helpNode { get; set; } = null!;

    public Text? lblFreeHintCount { get; set; }

    public SceneObject hintIcon { get; set; } = null!;

    public CoinAnimation Obj_HintAnim { get; set; } = null!;

    public Transform Root_HintAnim { get; set; } = null!;

    public SceneObject lifeNode { get; set; } = null!;

    public Text? lblLifeCount { get; set; }

    public SceneObject lifeIcon { get; set; } = null!;

    public CoinAnimation Obj_LifeAnim { get; set; } = null!;

    public Transform Root_LifeAnim { get; set; } = null!;

    public void OnGoldCountUpdate(int count) => lblCoinCount?.Value = $"{count}";

    public void OnFreeHintCountUpdate(int count) => lblFreeHintCount?.Value = $"+ {count}";

    /// <summary>The count-up of an award that is about to be paid, from the total as it is at this call.</summary>
    public IEnumerable<Wait> ShowGetRewardAnimation(int awardType, int getCount, Vector3 startPos)
    {
        // The totals are read here, during the call, so the start of the count is fixed even
        // though the routine runs after the payment. An unknown award type gives an empty
        // sequence, which the caller can start without a check.
        return (AwardKind)awardType switch
        {
            AwardKind.Coins => Run(
                new(lblCoinCount, Obj_CoinAnime, Root_CoinAnime, coinIcon), GameData.GetGoldCount(), int.MaxValue),
            AwardKind.FreeHints => Run(
                new(lblFreeHintCount, Obj_HintAnim, Root_HintAnim, hintIcon) { HasOneIcon = true },
                GameData.GetFreeHintCount(),
                GameData.MaxFreeHints),
            AwardKind.Lives => Run(
                new(lblLifeCount, Obj_LifeAnim, Root_LifeAnim, lifeIcon) { HasOneIcon = true, Caption = LivesSystem.Caption },
                GameData.GetLivesCount(),
                GameData.MaxLives),
            _ => [],
        };

        // The gain is cut to the room left below the limit: with a total of 3, a limit of 5 and an
        // award of 4, the count runs from 3 to 5. For coins the limit is int.MaxValue, and
        // subtracting first keeps the sum from overflowing. Hints and lives also land after the
        // duration of the coin animation.
        IEnumerable<Wait> Run(CountUp countUp, int total, int most) =>
            (countUp with { Chimes = false, LandingTime = Obj_CoinAnime.Duration })
            .Run(total, total + Math.Min(getCount, most - total), startPos);
    }

    protected override void RegisterGameDataChangeEvent()
    {
        GameData.OnGoldCountUpdate += OnGoldCountUpdate;
        GameData.OnFreeHintCountUpdate += OnFreeHintCountUpdate;
        GameData.OnLivesUpdate += OnLivesUpdate;
    }

    /// <summary>
    /// Must mirror the registration line by line: GameData's events are static, and a handler left
    /// behind would keep this dialog referenced and called.
    /// </summary>
    protected override void UnregisterGameDataChangeEvent()
    {
        GameData.OnGoldCountUpdate -= OnGoldCountUpdate;
        GameData.OnFreeHintCountUpdate -= OnFreeHintCountUpdate;
        GameData.OnLivesUpdate -= OnLivesUpdate;
    }

    private void OnLivesUpdate(int count) => lblLifeCount?.Value = LivesSystem.Caption(count);

    private void ShowGameData()
    {
        OnGoldCountUpdate(GameData.GetGoldCount());
        OnLivesUpdate(GameData.GetLivesCount());
        lblFreeHintCount?.Value = $"{GameData.GetFreeHintCount()}";
        goldNode.SetActive(GameData.IsGoldOrLifeVersion());
        helpNode.SetActive(GameData.IsGoldOrLifeVersion());
        lifeNode.SetActive(GameData.IsLifeVersion());
    }
}

namespace Quibo.Play;

// What the gold and life variants add to a pass: its coins, and the buttons of the shop, the prize wheel and the skins.
public sealed partial class GamePlayMainUI
{
    private const float SideButtonSlideTime = 0.3f;
    private const float GoldVersionBarDelay = 1.5f;

    private SceneObject _btnBuyGold = null!, _btnLuckyWheel = null!, _btnSkin = null!, _coinRoot = null!;
    private Text _textPlayerGold = null!, textRewardGold = null!;
    private Vector2 btnLuckyWheelOldPos, btnSkinOldPos;

    /// <summary>How long the result's buttons wait for the coins to be counted.</summary>
    public static float BottomBarDelay => GameData.IsGoldVersion() ? GoldVersionBarDelay : 0;

    public CoinAnimation Obj_CoinAnime { get; set; } = null!;

    public Transform Root_CoinAnime { get; set; } = null!;

    public SceneObject coinIcon { get; set; } = null!;

    public void OnGoldCountUpdate(int count) => _textPlayerGold.Value = $"{GameData.GetGoldCount()}";

    // These wait for the lock, or the chapter's gift could open behind their dialog and be lost.
    public void OnClickLuckyWheel()
    {
        if (!_isLockUI)
            RewardVideo.Watch(AdsManager.ERewardVideoType.LuckyWheel, screen: this, TurntableDialog.ShowDialog);
    }

    public void OnClickSkin()
    {
        if (!_isLockUI)
            SkinDialog.ShowDialog();
    }

    public void OnClickBuyGold()
    {
        if (!_isLockUI)
            ShopDialog.ShowDialog();
    }

    public void HideLuckyWheelButton() => _btnLuckyWheel.SetActive(false);

    /// <summary>Called when the wheel's button has slid in. The reward is showing by then.</summary>
    public void ShowRewardGold() { }

    /// <summary>The count-up of coins that have been credited. The result's own steps keep and release the lock.</summary>
    public IEnumerable<Wait> ShowGetRewardAnimation(int getCount, Vector3 startPos)
    {
        var coins = GameData.GetGoldCount();
        Log.Info($"当前{coins - getCount}增加{getCount}");
        return new CountUp(_textPlayerGold, Obj_CoinAnime, Root_CoinAnime, coinIcon).Run(coins - getCount, coins, startPos);
    }

    // The coins are saved together with the grade that earned them, so that no way of leaving can lose or repeat them.
    private static void CreditRewardGold()
    {
        if (GameData.IsGoldOrLifeVersion())
            GameData.ModGoldCount(GameManager.CurrentLevelRewardGold);
    }

    private static Tween SlideIn(SceneObject button, Vector2 home)
    {
        button.RectTransform.AnchoredPosition = home + new Vector2(button.RectTransform.Size.X, 0);
        button.SetActive(true);
        return button.RectTransform.SlideTo(home, SideButtonSlideTime);
    }

    private void BindCoins()
    {
        _btnBuyGold = _top.Child("BtnBuyGold");
        _textPlayerGold = _btnBuyGold.Child<Text>("TextPlayerGold");
        _btnLuckyWheel = _topLeft.Child("BtnLuckyWheel");
        _btnSkin = _topLeft.Child("BtnSkin");
        _coinRoot = Owner.Child("BottomCoin/CoinRoot");
        textRewardGold = _coinRoot.Child<Text>("TextRewardGold");
        Owner.Child("BottomCoin").RectTransform.AnchoredPosition = BelowTopBar;
        btnLuckyWheelOldPos = _btnLuckyWheel.RectTransform.AnchoredPosition;
        btnSkinOldPos = _btnSkin.RectTransform.AnchoredPosition;
    }

    private void ClearCoins()
    {
        Root_CoinAnime.Owner.DestroyChildren();
        foreach (var part in (ReadOnlySpan<SceneObject>)[_btnBuyGold, _btnLuckyWheel, _btnSkin, _coinRoot])
            part.SetActive(false);
    }

    private void ShowCoins()
    {
        if (!GameData.IsGoldOrLifeVersion())
            return;

        _btnBuyGold.SetActive(true);
        _coinRoot.SetActive(true);
        textRewardGold.Value = $"{GameManager.CurrentLevelRewardGold}";
        SlideIn(_btnLuckyWheel, btnLuckyWheelOldPos).OnComplete(ShowRewardGold);
        SlideIn(_btnSkin, btnSkinOldPos);
        StartRoutine(ShowGetRewardAnimation(GameManager.CurrentLevelRewardGold, _coinRoot.Transform.Position));
    }
}

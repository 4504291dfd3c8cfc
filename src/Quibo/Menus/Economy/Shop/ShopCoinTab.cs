/*
 * Credits coins for a watched video and animates the gain from the button that was pressed.
 * ButtonEvent_LastClickBtnPurchase has to note that button before the reward arrives, since
 * GiveVideoCoins looks up the starting point below it.
 */
namespace Quibo.Menus;

/// <summary>The shop's page of coins, which a video pays for.</summary>
public sealed class ShopCoinTab : Component
{
    public const int CoinsForVideo = 100;

    private static readonly Vector2 NotchedViewportCorner = new(0, -Common.NotchHeight);

    public static ShopCoinTab? Instance { get => field.IfAlive(); private set; }

    public RectTransform ViewportRectTransform { get; set; } = null!;

    public Button Btn_VideoCoin { get; set; } = null!;

    /// <summary>The button that was pressed last. The coins fly from its child "Text/Coin".</summary>
    public SceneObject m_LastClickBtnPurchase { get; set; } = null!;

    public CoinAnimation Obj_CoinAnime { get; set; } = null!;

    public Transform Root_CoinAnime { get; set; } = null!;

    public SceneObject coinIcon { get; set; } = null!;

    public Text lblCoinCount { get; set; } = null!;

    public void ButtonEvent_LastClickBtnPurchase(SceneObject go) => m_LastClickBtnPurchase = go;

    public void ButtonEvent_VidoeCoin()
    {
        RewardVideo.Watch(AdsManager.ERewardVideoType.Shop, GiveVideoCoins);
        Common.PlayButtonSound();
    }

    /// <summary>The count-up of coins that have just been given.</summary>
    public IEnumerable<Wait> ShowGetCoinAnimation(int getCount, Vector3 startPos)
    {
        // The balance already includes the gain, so the old one is found by subtraction: 440 after
        // a gain of 100 counts from 340, and shows 390 half a second in.
        var coins = GameData.GetGoldCount();
        return new CountUp(lblCoinCount, Obj_CoinAnime, Root_CoinAnime, coinIcon).Run(coins - getCount, coins, startPos);
    }

    protected override void OnCreate()
    {
        // Replaces the offset instead of shifting it, so whatever the template held is lost, x
        // included.
        if (Common.IsIphoneXSeries())
            ViewportRectTransform.OffsetMin = NotchedViewportCorner;
    }

    protected override void OnEnable()
    {
        Instance = this;
        Btn_VideoCoin.Owner.SetActive(true);
    }

    private void GiveVideoCoins()
    {
        // Credited first, as the tab may be destroyed by the time the video ends; then only the
        // flight of coins is skipped.
        GameData.ModGoldCount(CoinsForVideo);
        if (!IsDestroyed)
            StartRoutine(ShowGetCoinAnimation(CoinsForVideo, m_LastClickBtnPurchase.Child("Text/Coin").Transform.Position));
    }
}

/*
 * Keeps two notions of a skin apart: the one selected for preview, held in currentSelectId, and
 * the current one, stored in GameData. A tap on a list item, a purchase or a choice ends in
 * RefreshSelect, which restarts the preview and calls ShowSelection; a change of the coin count
 * calls ShowSelection alone. ShowSelection reads ownership, price and current skin afresh through
 * SkinOffer, so it has to run after GameData has changed, not before. Bind fills the scene fields
 * in SuperAwake, and the other methods rely on them.
 */
namespace Quibo.Menus;

/// <summary>Shows, sells and chooses the skins that mark the ends of the cut line, from the next level start on.</summary>
public sealed class SkinDialog : EconomyDialog<SkinDialog>
{
    /// <summary>The state of the preview that draws its line, and that of the balance when it falls short.</summary>
    public const string PreviewState = "aniStart", TooFewCoinsState = "Gold";

    private SceneObject _scrollView = null!, tips = null!, chooseButton = null!, currentButton = null!, buyButton = null!;
    private Animator goldAnimator = null!, fingerSkeletonAnimator = null!;
    private Image leftSkin = null!, rightSkin = null!;
    private Text textGold = null!;
    private PriceLabel textPrice = null!;
    /// <summary>
    /// Numbered from 1, as the list items are. It may name a skin that the player doesn't own; only
    /// UseSelected makes it the current one.
    /// </summary>
    private int currentSelectId;
    /// <summary>
    /// While true, OnClickGoBack does nothing; the other buttons ignore it.
    /// </summary>
    private bool _isLock;

    public enum SkinPanelLastUI
    {
        LoginPanel,
        GamePlayMain,
    }

    public SkinPanelLastUI _lastUi { get; private set; }

    public Color EnoughMoneyToUnlockColor { get; set; } = Color.FromBytes(20, 173, 112);

    public Color NotEnoughMoneyToUnlockColor { get; set; } = Color.FromBytes(171, 171, 171);

    protected override SceneObject[] NotchedParts => [Owner.Child("Top"), Owner.Child("content")];

    private IEnumerable<SkinItem> Items => _scrollView.Child("Content").GetAllBelow<SkinItem>();

    public static void ShowDialog() => Open(DialogPopupMode.ShowOnlyWithMove);

    public int GetCurrentSelectId() => currentSelectId;

    public void SetLastUI(SkinPanelLastUI lastUi) => _lastUi = lastUi;

    public void SetLockUI(bool isLock) => _isLock = isLock;

    public void RefreshGold() => textGold.Value = $"{GameData.GetGoldCount()}";

    public void RefreshSelect(int id)
    {
        fingerSkeletonAnimator.Play(PreviewState);
        currentSelectId = id;
        ShowSelection();
    }

    public void OnClickUse()
    {
        Common.PlayButtonSound();
        UseSelected();
    }

    /// <summary>
    /// Pays only when the coins suffice. Otherwise nothing is bought, and the player is led to the
    /// shop with the selection kept.
    /// </summary>
    public void OnClickBuy()
    {
        Common.PlayButtonSound();
        if (SkinOffer.Numbered(currentSelectId) is not { } skin)
            return;

        if (PriceLabel.CanPay(skin.Price))
        {
            // UseSelected comes last because its redraw asks GameData who owns the skin: run
            // before SetOwnedSkin, it would still show the price and the buy button.
            GameData.ModGoldCount(-skin.Price);
            GameData.SetOwnedSkin(skin.Id);
            UseSelected();
        }
        else
        {
            // OnBeginShow switches this animator off, so it must be enabled before it can play.
            goldAnimator.Enabled = true;
            goldAnimator.Play(TooFewCoinsState);
            ShopDialog.ShowDialog();
        }
    }

    public void OnClickShop()
    {
        Common.PlayButtonSound();
        ShopDialog.ShowDialog();
    }

    public void OnClickGoBack()
    {
        if (_isLock)
            return;

        Common.PlayButtonSound();
        Hide();
    }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        Bind();
        goldAnimator.Owner.SetActive(GameData.IsGoldOrLifeVersion());
        currentSelectId = GameData.GetCurrentSkinId();
    }

    protected override void OnBeginShow()
    {
        RefreshGold();
        goldAnimator.Enabled = false;
        // The numbers go out before RefreshSelect, which finds the selected item by comparing them
        // with currentSelectId. Position 0 becomes skin 1.
        foreach (var (index, item) in Items.Index())
            item.RefreshSkinItem(index + 1);
        RefreshSelect(currentSelectId);
    }

    protected override void RegisterGameDataChangeEvent() => GameData.OnGoldCountUpdate += OnGoldCountUpdate;

    protected override void UnregisterGameDataChangeEvent() => GameData.OnGoldCountUpdate -= OnGoldCountUpdate;

    private void Bind()
    {
        textGold = Owner.Child<Text>("Top/Gold/TextGold");
        goldAnimator = Owner.Child<Animator>("Top/Gold");
        _scrollView = Owner.Child("content/Scroll View");

        var root = Owner.Child("content/SkinRoot");
        tips = root.Child("Tips");
        textPrice = tips.Child<PriceLabel>("textGoldRequired");
        (chooseButton, currentButton) = (root.Child("chooseButton"), root.Child("currentButton"));
        buyButton = root.Child("buyButton");
        fingerSkeletonAnimator = root.Child<Animator>("Skin/xian");
        leftSkin = root.Child<Image>("Skin/xian/root/all/l/L_Sprite");
        rightSkin = root.Child<Image>("Skin/xian/root/all/r/R_Sprite");
    }

    // Coins from the shop may have brought prices within reach.
    private void OnGoldCountUpdate(int count)
    {
        RefreshGold();
        ShowSelection();
    }

    private void UseSelected()
    {
        GameData.SetCurrentSkinId(currentSelectId);
        RefreshSelect(currentSelectId);
    }

    /// <summary>
    /// An unowned skin shows the tips and the buy button, an owned one the choose button, and the
    /// current one, if owned, only its mark. A number without a row updates the list but leaves the
    /// preview and buttons as they were.
    /// </summary>
    private void ShowSelection()
    {
        foreach (var item in Items)
            item.RefreshSelectStatus(currentSelectId);
        if (SkinOffer.Numbered(currentSelectId) is not { } skin)
            return;

        leftSkin.Sprite = rightSkin.Sprite = skin.Sprite;
        chooseButton.SetActive(skin.IsOwned && !skin.IsCurrent);
        currentButton.SetActive(skin.IsOwned && skin.IsCurrent);
        tips.SetActive(!skin.IsOwned);
        textPrice.Show(skin.Price);
        buyButton.SetActive(!skin.IsOwned);
        // Only the colour tells that coins are short. The button stays active, since a click on it
        // then opens the shop.
        buyButton.Require<Image>().Color = PriceLabel.CanPay(skin.Price) ? EnoughMoneyToUnlockColor : NotEnoughMoneyToUnlockColor;
    }
}

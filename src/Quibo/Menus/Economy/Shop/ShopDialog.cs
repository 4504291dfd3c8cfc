/*
 * Shows the gold balance from the moment it opens and rewrites it on each OnGoldCountUpdate, while
 * the coin tab does the giving.
 */
namespace Quibo.Menus;

/// <summary>The shop: the player's balance over the <see cref="ShopCoinTab"/>.</summary>
public sealed class ShopDialog : EconomyDialog<ShopDialog>
{
    private Text? lblCoinCount;

    protected override SceneObject[] NotchedParts => [Owner.Child("Top"), Owner.Child("content")];

    public static void ShowDialog() => Open(DialogPopupMode.ShowOnlyWithMove);

    public void InitCoinData() => lblCoinCount?.Value = $"{GameData.GetGoldCount()}";

    public void OnGoldCountUpdate(int count) => InitCoinData();

    public void OnClickClose() => Hide();

    protected override void SuperAwake()
    {
        base.SuperAwake();
        // If the object or its text is missing this stays null, and InitCoinData then writes
        // nothing. The lookup must come before InitCoinData, which supplies the first balance.
        lblCoinCount = Owner.Find("Top/coinBg/lblCoinCount")?.Get<Text>();
        InitCoinData();
    }

    protected override void RegisterGameDataChangeEvent() => GameData.OnGoldCountUpdate += OnGoldCountUpdate;

    protected override void UnregisterGameDataChangeEvent() => GameData.OnGoldCountUpdate -= OnGoldCountUpdate;
}

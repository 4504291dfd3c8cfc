/*
 * Opens the skin and shop dialogs, starts a level once the heart has flown, and changes coins and
 * lives for testing. RefreshEconomyButtons decides from the current variant which buttons the
 * title shows. OnEnable calls it, and it needs BindEconomyButtons and BindSettings to have run,
 * because it also switches layout A's sound buttons.
 */
namespace Quibo.Menus;

// The buttons that only the economy's variants show, and the developer menu's cheats for them.
public sealed partial class LoginPanel
{
    private const int CheatCoins = 1000;

    private SceneObject btnStore = null!, btnSkin = null!;

    protected override AddLifeDialog.EnumAddLifeSource Page => AddLifeDialog.EnumAddLifeSource.homepage;

    public void OnClickSkin()
    {
        Common.PlayButtonSound();
        SkinDialog.ShowDialog();
    }

    public void OnClickShop()
    {
        Common.PlayButtonSound();
        ShopDialog.ShowDialog();
    }

    public void LoginPanelStartGameAfterEnergyFlyComplete()
    {
        EndEnergyFlight();
        // With no game manager the flight is still ended, but no level starts.
        GameManager.Instance?.StartLevelFromLoginPanel();
    }

    public void OnClickAdd1000G()
    {
        Common.PlayButtonSound();
        GameData.ModGoldCount(CheatCoins);
    }

    public void OnClickMinus1000G()
    {
        Common.PlayButtonSound();
        GameData.ModGoldCount(-CheatCoins);
    }

    public void OnClickFullEnergy()
    {
        Common.PlayButtonSound();
        GameData.ModLivesCount(GameData.MaxLives);
    }

    public void OnClickEmptyEnergy()
    {
        Common.PlayButtonSound();
        LivesSystem.Instance.StartRefill();
        GameData.ModLivesCount(-GameData.MaxLives);
    }

    private void BindEconomyButtons() =>
        (btnStore, btnSkin) = (Owner.Child("Center/Layout/BtnStore"), Owner.Child("Center/Layout/BtnSkin"));

    // They take the places of the sound switches, which these variants have inside the settings.
    private void RefreshEconomyButtons()
    {
        // One flag drives both pairs, so either store and skin are shown or the two sound
        // switches, never a mixture.
        var hasCoins = GameData.IsGoldOrLifeVersion();
        btnStore.SetActive(hasCoins);
        btnSkin.SetActive(hasCoins);
        btnSoundMusicA.Owner.SetActive(!hasCoins);
        btnSoundEffectA.Owner.SetActive(!hasCoins);
    }
}

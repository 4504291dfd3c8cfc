/*
 * Opens and closes the settings and switches music, sound effects and vibration from there. The
 * variant picks the layout when the settings button is pressed, while the sound icons are kept up
 * to date in both. The stored flags are what counts: a handler changes the flag, and the refresh
 * methods read it back to choose the icons. BindSettings has to run before any of this.
 */
namespace Quibo.Menus;

// Layout A has the sound switches beside the settings button. Layout B, of the gold and life variants, has them inside.
public sealed partial class LoginPanel
{
    private const int ImpactStrength = 2;

    private SceneObject settingBgA = null!, settingBgB = null!, btnImpactA = null!, btnImpactB = null!;
    /// <summary>
    /// These are looked up with Find and may be null, so a layout without a privacy button is
    /// accepted.
    /// </summary>
    private SceneObject? gdprButtonA, gdprButtonB;
    private Button btnSoundEffectA = null!, btnSoundMusicA = null!, btnSoundEffectB = null!, btnSoundMusicB = null!;

    public void OnClickSetttingButton()
    {
        Common.PlayButtonSound();
        var (settings, privacy) = GameData.IsGoldOrLifeVersion() ? (settingBgB, gdprButtonB) : (settingBgA, gdprButtonA);
        settings.SetActive(!settings.IsActiveSelf);
        if (settings.IsActiveSelf)
        {
            privacy?.SetActive(Gdpr.IsEu());
            RefreshSoundButtons();
        }

        // Has to follow the toggle above, because it looks at which background is active to choose
        // the button.
        RefreshImpactButton();
    }

    /// <summary>
    /// Closes both layouts without asking for the variant, so it also serves as a plain reset
    /// before play starts.
    /// </summary>
    public void OnClickHideSetting()
    {
        settingBgA.SetActive(false);
        settingBgB.SetActive(false);
    }

    public void OnClickSoundMusic() => SwitchSound(YXSound2D.MuteBackgroundKey, mute => YXSound2D.MuteBackground = mute);

    public void OnClickSoundEffect() => SwitchSound(YXSound2D.MuteSoundEffectKey, mute => YXSound2D.MuteSoundEffect = mute);

    public void OnClickUIImpactFeedback()
    {
        Common.PlayButtonSound();
        GameData.SetEnableImpact(!GameData.GetEnableImpact());
        // The flag is read again after the flip, so the phone gives its sample buzz only when the
        // feedback has just been switched on.
        if (GameData.GetEnableImpact())
            YXUtils.PlayUIImpactFeedback(ImpactStrength);
        RefreshImpactButton();
    }

    public void OnClickPrivacy() => Links.Open(BuildSettings.PrivacyUrl);

    private static void ShowIcon(SceneObject button, string icon) =>
        button.Child<Image>("Face/Icon").Sprite = Art.Named("Login/" + icon);

    private void BindSettings()
    {
        // The two backgrounds are assigned first, because later lookups start from them.
        var layout = Owner.Child("Center/Layout");
        (settingBgA, settingBgB) = (layout.Child("SettingRoot/SettingBgA"), layout.Child("SettingRoot/SettingBgB"));
        (btnSoundEffectA, btnSoundEffectB) = (layout.Child<Button>("BtnSoundEffect"), settingBgB.Child<Button>("BtnSoundEffect"));
        (btnSoundMusicA, btnSoundMusicB) = (layout.Child<Button>("BtnSoundMusic"), settingBgB.Child<Button>("BtnSoundMusic"));
        (gdprButtonA, gdprButtonB) = (layout.Find("BtnPrivacy"), settingBgB.Find("BtnPrivacy"));
        (btnImpactA, btnImpactB) = (settingBgA.Child("BtnUIImpactFeedback"), settingBgB.Child("BtnUIImpactFeedback"));
    }

    private void SwitchSound(string mutedKey, Action<bool> setMute)
    {
        if (GetIsLockUI())
            return;

        // The new value is the opposite of the stored flag, not of the component's property. The
        // setter must store it under the same key, or the icons refreshed next would show the old
        // state.
        setMute(!KeyValueStore.GetFlag(mutedKey));
        RefreshSoundButtons();
        // Played after the switch, when the new setting is already in force.
        Common.PlayButtonSound();
    }

    private void RefreshSoundButtons()
    {
        var effects = KeyValueStore.GetFlag(YXSound2D.MuteSoundEffectKey) ? "soundoff" : "sound";
        var music = KeyValueStore.GetFlag(YXSound2D.MuteBackgroundKey) ? "musicoff" : "music";
        ShowIcon(btnSoundEffectA.Owner, effects);
        ShowIcon(btnSoundEffectB.Owner, effects);
        ShowIcon(btnSoundMusicA.Owner, music);
        ShowIcon(btnSoundMusicB.Owner, music);
    }

    /// <summary>
    /// Off an iPhone both buttons are hidden. On one, nothing changes while both backgrounds are
    /// closed, and the button is brought up to date at the next opening.
    /// </summary>
    private void RefreshImpactButton()
    {
        if (!YXUtils.IsIPhone())
        {
            btnImpactA.SetActive(false);
            btnImpactB.SetActive(false);
        }
        else if (settingBgA.IsActiveSelf || settingBgB.IsActiveSelf)
        {
            var button = settingBgA.IsActiveSelf ? btnImpactA : btnImpactB;
            button.SetActive(true);
            ShowIcon(button, GameData.GetEnableImpact() ? "btn_shake02" : "btn_shake01");
        }
    }
}

/*
 * Gives the developer menu its actions: free hints, the next test group, all levels opened, and a
 * wipe of the saved data. Each action changes the stored or static state first and then refreshes
 * what shows it. BindDeveloperMenu must run before the rest, as it finds the labels and the rank
 * button that they write to.
 */
namespace Quibo.Menus;

// The developer menu, which the build setting of that name shows.
public sealed partial class LoginPanel
{
    private static readonly string[] Groups = ["a", "b", "c", "d", "e"];

    private SceneObject debugMenu = null!, btnRank = null!;
    private Text hintfreetext = null!, textGroupInfo = null!;

    public void OnClickHintFree()
    {
        GameManager.IsDebugFreeHint = !GameManager.IsDebugFreeHint;
        RefreshHintLabel();
    }

    public void OnClickSwitchAB()
    {
        // A group that is not in the list gives -1 and is left alone. From "e", index 4, (4 + 1) %
        // 5 leads back to "a".
        if (Array.IndexOf(Groups, GameData.GetAbType()) is >= 0 and var current)
        {
            GameData.SetAbType(Groups[(current + 1) % Groups.Length]);
            RefreshGroupLabel();
        }

        btnRank.SetActive(!GameData.IsGoldOrLifeVersion());
    }

    /// <summary>The last level gets no star, so that Start still leads into play.</summary>
    public void OnClickUnlockLevel()
    {
        for (var level = 1; level < Levels.Count; level++)
            KeyValueStore.SetInt(GameData.Key(GameData.KEY_SINGLELEVEL_STARCOUNT, level), 1);
        // The loop above gives one star to each level but the last, so with 100 levels the total
        // is 99.
        KeyValueStore.SetInt(GameData.KEY_TOTALSTARCOUNT, Levels.Count - 1);
        KeyValueStore.SetInt(GameData.KEY_MAXPLAYABLELEVEL, Levels.Count);
        KeyValueStore.Save();
        RefreshTotals();
    }

    public void OnClickClearData()
    {
        // The sound component remembers its switches, and would stay muted behind buttons that say otherwise.
        YXSound2D.MuteBackground = YXSound2D.MuteSoundEffect = false;
        KeyValueStore.DeleteAll();
        SaveFolder.Clear();
        GameData.ModLivesCount(GameData.MaxLives);
        RefreshTotals();
        // The icons are read from the stored mute flags, so this has to follow DeleteAll.
        RefreshSoundButtons();
    }

    private void BindDeveloperMenu()
    {
        debugMenu = Owner.Child("Debug");
        hintfreetext = debugMenu.Child<Text>("BtnHintFree/text");
        textGroupInfo = debugMenu.Child<Text>("BtnSwitchABC/text");
        btnRank = Owner.Child("Center/Layout/BtnRank");
        debugMenu.SetActive(BuildSettings.DeveloperMenu);
        // The group label is not filled here; OnEnable does that.
        RefreshHintLabel();
    }

    private void RefreshHintLabel() => hintfreetext.Value = GameManager.IsDebugFreeHint ? "HintFree:on" : "HintFree:off";

    private void RefreshGroupLabel() => textGroupInfo.Value = "group_" + GameData.GetAbType();
}

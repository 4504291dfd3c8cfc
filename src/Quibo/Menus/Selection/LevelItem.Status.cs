/*
 * Works out stars, crown, highlight, lock and gift from GameData at each call and stores no
 * progress of its own. Both Init methods take the level as an argument and rest on IsLocked, so
 * they agree on whether it is open.
 */
namespace Quibo.Menus;

// What the player's progress makes of the button.
public sealed partial class LevelItem
{
    public void InitStarStatus(int level)
    {
        var stars = GameData.GetSingleLevelStar(level);
        for (var i = 0; i < starsIcon.Count; i++)
            starsIcon[i].SetActive(i < stars);
        crown.SetActive(GameData.GetSingleLevelCrown(level) == 1);

        // As the default, the state also resumes when a hidden button is shown again.
        highlight.DefaultClip = stars <= 0 && !IsLocked(level) ? NextState : RestState;
        highlight.Play(highlight.DefaultClip);
    }

    /// <summary>
    /// A locked level shows either the lock or the gift, not both; an open one shows its number
    /// badge instead.
    /// </summary>
    public void InitLockStatus(int level)
    {
        var isLocked = IsLocked(level);
        var showsGift = isLocked && HoldsGift(level);
        imgLevelLock.Color = Color.White;
        ShowLock(isLocked && !showsGift);
        levelBadge.Owner.SetActive(!isLocked);
        levelIcon.Owner.SetActive(true);
        bgChapterGift?.SetActive(showsGift);
        if (IsLastOfChapter(level))
            bgChapterChallenge?.SetActive(false);
    }

    /// <summary>
    /// Level 1 is open from the start; level 8 opens once level 7 has a star.
    /// </summary>
    private static bool IsLocked(int level) => level > 1 && GameData.GetSingleLevelStar(level - 1) <= 0;

    private static bool IsLastOfChapter(int level) => level % Levels.PerChapter == 0;

    private static bool HoldsGift(int level) => IsLastOfChapter(level) && !GameData.IsGoldOrLifeVersion();

    private void ShowLock(bool isShown)
    {
        levelLock.SetActive(isShown);
        foreach (var decoration in levelLock.Children)
        {
            // Undoes any scale or tint left on the decorations, so that a reused button shows its
            // lock whole.
            decoration.Transform.LocalScale = Vector3.One;
            decoration.Get<Graphic>()?.Color = Color.White;
            decoration.SetActive(isShown);
        }
    }
}

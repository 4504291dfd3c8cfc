using System.Globalization;

namespace Quibo.Menus;

/// <summary>A level's button: number, picture, stars, crown and lock. A chapter's last shows the gift until it opens.</summary>
public sealed partial class LevelItem : Component
{
    public const string TemplatePath = "UI/Prefab/LevelItem";

    /// <summary>The states of <see cref="highlight"/>: an open level without a star is the one to play next.</summary>
    public const string RestState = "rest", NextState = "next";

    private const int LastVariantIcon = 32;

    private int mLevel, mPageNo;

    public Text textLevel { get; set; } = null!;

    /// <summary>What the number stands on. It holds <see cref="textLevel"/> and takes the chapter's colour.</summary>
    public Image levelBadge { get; set; } = null!;

    public Image levelIcon { get; set; } = null!;

    public Image imageCircle { get; set; } = null!;

    public SceneObject crown { get; set; } = null!;

    public List<SceneObject> starsIcon { get; set; } = [];

    /// <summary>The cover of a locked level. Its children are its decorations.</summary>
    public SceneObject levelLock { get; set; } = null!;

    public Image imgLevelLock { get; set; } = null!;

    public Animator highlight { get; set; } = null!;

    public SceneObject? bgChapterGift { get; set; }

    public SceneObject? bgChapterChallenge { get; set; }

    /// <summary>Plays the button's unlocking, on <see cref="unlockAnimationNode"/>.</summary>
    public Animator? animator { get; set; }

    public SceneObject? unlockAnimationNode { get; set; }

    /// <inheritdoc cref="ChapterItem.HexToColor"/>
    public static Color HexToColor(string hex) => ChapterItem.HexToColor(hex);

    public void RefreshLevel(int level, int pageNo)
    {
        (mLevel, mPageNo) = (level, pageNo);
        textLevel.Value = level.ToString(CultureInfo.InvariantCulture);
        ShowIcon();
        if (ChapterTemplate.Tem(mPageNo) is { } chapter)
            imageCircle.Color = levelBadge.Color = HexToColor(chapter.levelColor);
        animator?.Enabled = false;
        InitStarStatus(level);
        InitLockStatus(level);
    }

    public void RefreshLevelStatus()
    {
        if (mLevel != 0)
        {
            InitStarStatus(mLevel);
            InitLockStatus(mLevel);
        }

        HideUnlockAnimationNode();
        ShowIcon();
    }

    public void HideUnlockAnimationNode() => unlockAnimationNode?.SetActive(false);

    public void OnClickItem()
    {
        var manager = GameManager.Instance;
        if (manager?.GetLevelPanel().GetIsLockUI() == true)
            return;

        TipsPanel.Instance.HideTips();
        if (IsLocked(mLevel))
        {
            MessageDialog.ShowDialog(Common.GetString(HoldsGift(mLevel) ? "@1026" : "@1016"));
            return;
        }

        Common.PlayButtonSound();
        GameManager.CurrentLevel = Levels.KeyOf(mLevel);
        if (manager is not null && !AddLifeDialog.ShowIfOutOfLives(AddLifeDialog.EnumAddLifeSource.levelSelectPage))
            StartLevel(manager);
    }

    private static void StartLevel(GameManager manager)
    {
        manager.StartLevelFromLevelPanel();
        LevelReport.Start(LevelStart.FromLevelItem);
    }

    private void ShowIcon()
    {
        var variant = mLevel <= LastVariantIcon && GameData.IsNewFirst30Levels() ? "s" : "";
        levelIcon.Sprite = Resources.Load<Sprite>($"UI/Texture/LevelIcon/{variant}{mLevel}");
        levelIcon.Enabled = levelIcon.Sprite is not null;
    }
}

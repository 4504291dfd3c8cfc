/*
 * Init looks up the row's parts and must run before SetItemData, which may then be called again
 * and again with other chapter numbers. Each refill rewrites the banner and passes every slot's
 * level to a LevelItem, reusing the buttons that the row already holds. The unlocking is separate:
 * PlayUnlockAnimation starts it, and DisableUnlockAnimation puts the row back to rest and lifts
 * the level panel's block on input.
 */
namespace Quibo.Menus;

/// <summary>A row of the level selection: a chapter's banner and its level buttons. It is refilled as the list scrolls.</summary>
public sealed class ChapterItem : Component
{
    public const string UnlockState = "unlockNewStage";

    private SceneObject _chapterLevelPanel = null!, _levelParentTransform = null!, _titlePanel = null!, _unlockNew = null!;
    private Text textTheme = null!, _titlePanelChapter = null!;
    private Image imageTitleBg = null!, _leftTitleBg = null!, _rightTitleBg = null!;
    private Animator _animator = null!;
    private int mPageNo;

    /// <summary>Reads eight hexadecimal digits, RRGGBBAA.</summary>
    public static Color HexToColor(string hex) => Color.TryParse(hex, out var color)
        ? color
        : throw new DataException($"The colour \"{hex}\" is not of the form RRGGBBAA.");

    public int GetChapterId() => mPageNo;

    public void Init()
    {
        _chapterLevelPanel = Owner.Child("Panel_1");
        _levelParentTransform = _chapterLevelPanel.Child("Panel");
        _titlePanel = Owner.Child("Title");
        textTheme = _titlePanel.Child<Text>("Chapter_theme");
        imageTitleBg = _titlePanel.Child<Image>("ChapterBg");
        _titlePanelChapter = _titlePanel.Child<Text>("Chapter_label");
        _leftTitleBg = _titlePanel.Child<Image>("title_bg_1");
        _rightTitleBg = _titlePanel.Child<Image>("title_bg_2");
        _unlockNew = Owner.Child("unlockNew");
        _animator = Owner.Require<Animator>();
        // Off until PlayUnlockAnimation, so that a row that is merely shown doesn't play its
        // unlocking.
        _animator.Enabled = false;
    }

    public void SetItemData(int pageNo)
    {
        mPageNo = pageNo;
        _chapterLevelPanel.SetActive(true);
        _titlePanel.SetActive(true);
        if (ChapterTemplate.Tem(pageNo) is { } chapter)
            ShowTheme(chapter);

        var first = Levels.FirstOf(pageNo);
        // Both ends are inclusive, hence the minus 1: a chapter of 20 levels that starts at 21
        // would read 21-40.
        _titlePanelChapter.Value = $"{StringsTemplate.Tem("@1002")?.text} {first}-{first + Levels.PerChapter - 1}";
        for (var slot = 0; slot < Levels.PerChapter; slot++)
            ButtonAt(slot).RefreshLevel(first + slot, pageNo);
    }

    public void PlayUnlockAnimation()
    {
        // The animator rests disabled, so it has to be enabled before Play can show anything.
        _animator.Enabled = true;
        _animator.Play(UnlockState);
    }

    public void PlayUnlockSound() => Common.PlaySoundEffect("SFX:unlockStage");

    /// <summary>
    /// Hiding the panel that blocks operation belongs to the end of the animation; without this
    /// call the player's input would stay blocked.
    /// </summary>
    public void DisableUnlockAnimation()
    {
        _animator.Enabled = false;
        _unlockNew.SetActive(false);
        GameManager.Instance?.GetLevelPanel().HideBlockOperationPanel();
        Owner.Children[0].Get<LevelItem>()?.HideUnlockAnimationNode();
    }

    /// <summary>
    /// A colour that can't be read throws from HexToColor, after the picture and the title have
    /// already been set.
    /// </summary>
    private void ShowTheme(ChapterTemplate chapter)
    {
        imageTitleBg.Sprite = Art.Named("ChapterIcon/" + chapter.titleBgPath);
        textTheme.Value = chapter.titleTheme;
        _leftTitleBg.Color = _rightTitleBg.Color = HexToColor(chapter.levelColor);
    }

    private LevelItem ButtonAt(int slot)
    {
        // A slot past the last child gives null, and only then is a button made from the template.
        // SetItemData asks for the slots in rising order, so a row with 3 buttons reuses slots 0
        // to 2 and creates from slot 3 on.
        var button = _levelParentTransform.Children.ElementAtOrDefault(slot)
            ?? Resources.Require<Template>(LevelItem.TemplatePath).Instantiate(_levelParentTransform);
        return button.Require<LevelItem>();
    }
}

/*
 * Opens the list of levels in a headless game and checks its chapters, buttons, scrolling, art and
 * sounds. Open turns a save into a game and taps Start to reach the list; OpenAt does the same for
 * a given level. A chapter holds twelve levels, and the list keeps only a few rows, which it
 * reuses while scrolling, so tests find a row by its chapter id or a button by its level number.
 * Look puts a button's visible state into words that can be compared as text.
 */
namespace Quibo.Tests.Menus;

public sealed class LevelSelectionTests
{
    private const string List = "LevelPanel/Scroll View";

    /// <summary>
    /// The number of levels depends on the language: 396 make 33 chapters of twelve in English, 300
    /// make 25 in Chinese.
    /// </summary>
    [Theory]
    [InlineData("en-US", "LEVEL 385-396", "OCEAN")]
    [InlineData("zh-CN", "关卡 289-300", "交通工具")]
    public void The_list_ends_with_the_languages_last_chapter(string culture, string label, string theme)
    {
        using var game = OpenAt(1, new HeadlessHost { Culture = culture });
        game.Scroll(Vector2.Zero, notches: -200);
        game.Advance(2);

        // Picks the last chapter by its id, since reused rows need not lie in chapter order.
        var last = Rows(game).MaxBy(row => row.GetChapterId())!.Owner;
        Assert.Equal(label, last.Child<Text>("Title/Chapter_label").Value);
        Assert.Equal(theme, last.Child<Text>("Title/Chapter_theme").Value);
        // Only a handful of rows may exist, however many chapters there are.
        Assert.InRange(game.Shown(List + "/Content").Children.Count, 2, 4);
    }

    [Fact]
    public void Buttons_show_the_progress_also_in_reused_rows()
    {
        // Level 13 gets three stars and a crown of its own, so that it differs from the two stars
        // of the levels around it.
        var save = Saves.AtLevel(16, grade: 2).With(GameData.KEY_SINGLELEVEL_STARCOUNT, 13, 3)
            .With(GameData.KEY_SINGLELEVEL_CROWNCOUNT, 13, 1);
        using var game = Open(save);
        // Scrolls far away and back, so that the rows at the top have shown other chapters in
        // between and could carry over old marks.
        foreach (var notches in new[] { -60, 60 })
        {
            game.Scroll(Vector2.Zero, notches);
            game.Advance(2);
        }

        // Covers both kinds of last level in a chapter: 12 is passed and shows its stars, while 24
        // is still closed and shows a gift.
        int[] levels = [1, 12, 13, 16, 17, 24];
        Assert.Equal(["1 **", "12 **", "13 *** crown", "16 next", "lock", "gift"], levels.Select(level => Look(game, level)));
    }

    /// <summary>
    /// Level 12 closes a chapter, so it explains its gift, while levels 6 and 13 name the condition
    /// for unlocking.
    /// </summary>
    [Theory]
    [InlineData("en-US", 6, "Complete previous level to unlock.")]
    [InlineData("en-US", 12, "Claim this gift after completing all the levels of this stage.")]
    [InlineData("zh-CN", 13, "通过上一关后解锁。")]
    [InlineData("zh-CN", 12, "通过本章节所有关卡后，可领取礼物。")]
    public void A_locked_level_explains_itself(string culture, int level, string message)
    {
        using var game = OpenAt(5, new HeadlessHost { Culture = culture });
        game.Tap(game.LevelButton(level).Owner);

        Assert.Contains(message, game.Shown("MessageDialog").GetAllBelow<Text>().Select(text => text.Value));
        Assert.Equal(1, GameManager.LevelNumber);
        Assert.False(game.Shows("GamePlayMainUI"));
    }

    [Fact]
    public void An_open_level_starts_and_its_result_shows_on_the_way_back()
    {
        using var game = OpenAt(14);
        game.Scroll(Vector2.Zero, notches: -1);
        game.Advance(1);
        // Kept as a point on screen, so that the check after the return proves that the list has
        // not moved.
        var place = HeadlessGame.CenterOf(game.LevelButton(14).Owner);

        game.Tap(place);
        Assert.Contains(game.Tracked, each => each is { Action: "levelStart", Level: 14, Values: ["2"] });
        game.Advance(2);
        game.DragAlongHint();
        // Lets the result play out before the player goes back.
        game.Advance(8);
        game.Tap("GamePlayMainUI/Top/BtnBack");
        game.Advance(1);

        Assert.Equal(["14 *** crown", "15 next"], [Look(game, 14), Look(game, 15)]);
        Assert.Equal(("1", "42"), (game.TextOf("LevelPanel/Top/Crown"), game.TextOf("LevelPanel/Top/Star")));
        Assert.Equal(place, HeadlessGame.CenterOf(game.LevelButton(14).Owner));

        game.Tap("LevelPanel/Top/BtnBack");
        game.Advance(1);
        Assert.Equal("42", game.TextOf("LoginPanel/Top/Star"));
        Assert.False(game.Shows("LevelPanel"));
    }

    [Fact]
    public void The_list_first_opens_at_the_chapter_being_played()
    {
        // The game starts inside the level, so the list has never been scrolled when the back
        // button first opens it.
        using var game = HeadlessGame.Playing(Saves.AtLevel(200));
        game.Tap("GamePlayMainUI/Top/BtnBack");
        game.Advance(1);

        Assert.Equal("200 next", Look(game, 200));
    }

    [Fact]
    public void Nothing_is_pressed_while_the_panel_is_locked()
    {
        using var game = OpenAt(5);
        game.Shown("LevelPanel").Require<LevelPanel>().SetLockUI(true);
        // An open level, a locked one and the back button: a working tap would lead to the game, a
        // message or the title, which are the three screens ruled out below.
        SceneObject[] buttons = [game.LevelButton(2).Owner, game.LevelButton(7).Owner, game.Shown("LevelPanel/Top/BtnBack")];

        Assert.Empty(game.SoundsOf(() => Array.ForEach(buttons, game.Tap)));
        Assert.False(game.Shows("GamePlayMainUI") || game.Shows("MessageDialog") || game.Shows("LoginPanel"));
    }

    /// <summary>
    /// Levels 24 and 25 lie on either side of a chapter border. Level 301 is past the 300 of the
    /// Chinese list and must fall back to its last chapter, 25.
    /// </summary>
    [Theory]
    [InlineData("en-US", 24, 2)]
    [InlineData("en-US", 25, 3)]
    [InlineData("zh-CN", 301, 25)]
    public void Resetting_the_position_shows_the_current_chapter(string culture, int level, int chapter)
    {
        using var game = OpenAt(1, new HeadlessHost { Culture = culture });
        GameManager.CurrentLevel = Levels.KeyOf(level);
        game.Shown("LevelPanel").Require<LevelPanel>().RefreshPanel(resetPos: true);

        var (view, row) = (game.Shown(List).RectTransform, Rows(game).Single(each => each.GetChapterId() == chapter));
        var top = view.ToLocal(row.Transform.Position).Y;
        // An earlier chapter can be scrolled to the top edge of the view. The last has nothing
        // below it, so it rests on the bottom edge and its top lies one row height above that.
        Assert.Equal(chapter < 25 ? view.Rect.Max.Y : view.Rect.Y + row.RectTransform.Size.Y, top, 0.1f);
    }

    [Fact]
    public void Group_d_has_its_own_icons_up_to_level_32()
    {
        using var game = OpenAt(1);
        // Brings chapter 3, levels 25 to 36, into the rows, so that both sides of the border at 32
        // can be looked up.
        game.Scroll(Vector2.Zero, notches: -8);
        game.Advance(1);
        // The group changes while the list is open, so the icons change only with the refresh that
        // follows, which keeps the scroll position.
        GameData.SetAbType("d");
        game.Shown("LevelPanel").Require<LevelPanel>().RefreshPanel(resetPos: false);

        Assert.Same(Art.Named("LevelIcon/s32"), game.LevelButton(32).levelIcon.Sprite);
        Assert.Same(Art.Named("LevelIcon/33"), game.LevelButton(33).levelIcon.Sprite);
    }

    [Fact]
    public void The_art_of_rows_far_from_view_is_released()
    {
        // A visible host with a small picture makes the game draw to the recording GPU, whose
        // textures are counted here.
        using var game = OpenAt(396, new HeadlessHost { IsVisible = true, PixelSize = (180, 320) });
        var textures = ((RecordingGpu)game.Host.Gpu).Textures;
        game.Advance(5);
        game.Draw();
        var atTheStart = textures.Count;

        for (var page = 0; page < 20; page++)
        {
            game.Scroll(Vector2.Zero, notches: -6);
            game.Advance(0.3);
            game.Draw();
        }

        game.Advance(5);
        // Twenty pages may leave at most 40 textures more than the first view. The lower bound
        // fails a run in which nothing was drawn.
        Assert.InRange(textures.Count, 1, atTheStart + 40);
    }

    [Fact]
    public void The_unlock_animation_sounds_and_clears_up_after_itself()
    {
        using var game = OpenAt(13);
        var row = Rows(game).Single(each => each.GetChapterId() == 2);
        var cover = game.Canvas.Child("LevelPanel/BlockOperationPanel");
        // The cover is switched on by hand, because the animation is expected to switch it off
        // when it ends.
        cover.SetActive(true);
        row.PlayUnlockAnimation();
        Assert.True(row.Owner.Child("unlockNew").IsActive);

        Assert.Equal([SoundTemplate.Tem("SFX:unlockStage")!.Name], game.SoundsOf(() => game.Advance(3)));
        Assert.False(row.Owner.Child("unlockNew").IsActive || cover.IsActive);
    }

    private static HeadlessGame OpenAt(int level, HeadlessHost? host = null) => Open(Saves.AtLevel(level), host);

    // A star on the last level makes Start lead to the list, whatever the other levels have.
    private static HeadlessGame Open(Save save, HeadlessHost? host = null)
    {
        var game = HeadlessGame.Launch(host, save.With(GameData.KEY_SINGLELEVEL_STARCOUNT, 396, 1));
        game.Tap("LoginPanel/Center/BtnStart");
        game.Advance(0.5);
        return game;
    }

    /// <summary>
    /// Yields only the rows that exist at the moment, not one for each chapter.
    /// </summary>
    private static IEnumerable<ChapterItem> Rows(HeadlessGame game) => game.Shown(List).GetAllBelow<ChapterItem>();

    /// <summary>What a player sees on a level's button, in words.</summary>
    private static string Look(HeadlessGame game, int level)
    {
        var button = game.LevelButton(level);
        // Each mark is empty when its part is hidden, and so are zero stars. Joining the rest in
        // this order gives "13 *** crown" for a passed level and just "lock" for a closed one,
        // whose number is hidden.
        string[] marks =
        [
            button.textLevel.IsActive ? button.textLevel.Value : "",
            new('*', button.starsIcon.Count(star => star.IsActive)),
            button.crown.IsActive ? "crown" : "",
            button.highlight.Playing == LevelItem.NextState ? "next" : "",
            button.levelLock.IsActive ? "lock" : "",
            button.bgChapterGift!.IsActive ? "gift" : "",
        ];
        return string.Join(' ', marks.Where(mark => mark.Length > 0));
    }
}

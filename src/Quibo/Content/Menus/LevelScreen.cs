/*
 * Builds the hidden level selection around a LevelPanel, which is created first so that the
 * buttons can be bound to its methods. The list of chapters fills the space below the header and
 * builds its rows from a template. A clear blocking layer comes last among the panel's parts, so
 * while it is active it lies over list and header.
 */
using static Quibo.Content.Kit;
using static Quibo.Content.MenuContent;

namespace Quibo.Content;

/// <summary>The level selection: a header over the list of chapters, which fades out at its upper and lower edge.</summary>
internal static class LevelScreen
{
    private const float HeaderHeight = 120;

    public static SceneObject Build()
    {
        var panel = new LevelPanel();
        return Panel("LevelPanel",
                Picture("Backdrops/dots").Named("MaskBg").Blocking(),
                Chapters(),
                Header(
                    IconButton("BtnBack", Tone.White, "back").At(-296, 0).OnClick(panel.OnClickGoBack),
                    LifeCounter(panel),
                    CrownCounter().At(95, 0),
                    StarCounter().At(261, 0)),
                Fill("BlockOperationPanel", Color.Clear).Blocking())
            .Holding(Hearts.Flight(LifeCounterX, to: Vector2.Zero))
            .With(panel)
            .Hidden();
    }

    /// <summary>
    /// The upper edge is pulled down by the header's height, so rows scroll out of sight below it.
    /// The list receives the row's builder rather than a built row, and RowHeight has to match the
    /// height that builder gives.
    /// </summary>
    private static SceneObject Chapters() =>
        Scrolling("Scroll View", contentHeight: 0)
            .Stretched()
            .Into(view => view.RectTransform.OffsetMax = new(0, -HeaderHeight))
            .Holding(Picture("Level/fade").At(Anchor.Top, 0, -9), Picture("Level/fade").Turned(180).At(Anchor.Bottom, 0, 9))
            .With(new RecyclingList
            {
                RowHeight = ChapterRow.Height,
                Templates = { [LevelPanel.RowTemplate] = new(ChapterRow.Build) },
            });
}

/*
 * Builds the two places that offer a hint: the button in the top bar, and the card that unfolds
 * with a message and a countdown bar. HelpButton and HintPanel share the small builders for
 * button, count, bulb and captions, so both keep one button size and one badge offset. The free
 * and ordinary variants are built together on the same spots, so showing both at once would stack
 * them. Clicks go to handlers on the GamePlayMainUI that is passed in.
 */
using static Quibo.Content.Kit;

namespace Quibo.Content;

internal static partial class PlayScreen
{
    private const float HintButtonWidth = 174, HintButtonHeight = 76;

    /// <summary>Where a badge sits on a hint button.</summary>
    private static readonly Vector2 BadgeSpot = new(78, 32);

    private static SceneObject HelpButton(GamePlayMainUI screen)
    {
        // Kept in an array because the same four objects become children and also the button's
        // Riders; the count badge and hintMoveTarget are children only.
        SceneObject[] looks =
        [
            Group("HintImage", Bulb()),
            Group("FreeHintImage", Bulb(), Sparkle(-70, 20, 0.55f)),
            Group("FreeHintText", FreeHintCaption()),
            Group("HintText", HintCaption(), VideoBadge("Video").At(BadgeSpot.X, BadgeSpot.Y)),
        ];

        return HintButton("ButtonHelp", screen.OnClickHelp)
            .Holding(looks)
            .Holding(HintCount().At(BadgeSpot.X, BadgeSpot.Y), Group("hintMoveTarget").At(-44, -3))
            .With<Button>(button => button.Riders = [.. looks.Select(look => look.RectTransform)]);
    }

    private static SceneObject HintPanel(GamePlayMainUI screen)
    {
        // The message, track and countdown share this width and the left edge at -288, so they end
        // at 80, clear of the button, whose left edge is 200 - 87 = 113.
        const float BarWidth = 368;
        var (buttonAt, barAt) = (new Vector2(200, 2), new Vector2(-288, -48));
        // The panel's badges are children of the card, not of the button, so the button's own
        // place is added: (200, 2) + (78, 32) = (278, 34).
        var badgeAt = buttonAt + BadgeSpot;

        // The English text ends in a full-width question mark, which the Latin font lacks.
        var message = Common.GetString("@1014").Replace("s？", "s?", StringComparison.Ordinal);

        return Card("hintPlay", 640, 152, radius: 36).Blocking().Holding(
                Label("Message", Style.Message.Sized(28).LeftAligned(), message, BarWidth, 84)
                    .Pivoted(Anchor.Left).At(barAt.X, 16),
                Pill("Track", BarWidth, 14, Palette.Sand).Pivoted(Anchor.Left).At(barAt.X, barAt.Y),
                CountdownBar(BarWidth, 14).At(barAt.X, barAt.Y),
                HintButton("hintTitle", screen.OnClickHintPlay, Bulb(), HintCaption()).At(buttonAt.X, buttonAt.Y),
                HintButton("freeHintTitle", screen.OnClickHintPlay, Bulb(), FreeHintCaption()).At(buttonAt.X, buttonAt.Y),
                VideoBadge("foreground").At(badgeAt.X, badgeAt.Y),
                Badge("freeForeground", Tone.Green.Face, Sparkle(0, 0, 0.9f)).At(badgeAt.X, badgeAt.Y),
                HintCount().At(badgeAt.X, badgeAt.Y))
            .Playing(new AnimationClip("Unfold", GamePlayMainUI.HintFlyTime)
                .Animate("", Channel.Scale, (0, GamePlayMainUI.FoldedHintScale), (GamePlayMainUI.HintFlyTime, 1, Ease.OutSine)))
            .Hidden();
    }

    /// <summary>A bar that keeps its round ends as its rectangle narrows.</summary>
    private static SceneObject CountdownBar(float width, float height) =>
        Group("mask1",
            Fill("Middle", Tone.Gold.Face).Sized(-height, 0),
            Pill("Start", height, height, Tone.Gold.Face).At(Anchor.Left, height / 2, 0),
            Pill("End", height, height, Tone.Gold.Face).At(Anchor.Right, -height / 2, 0))
        .Sized(width, height).Pivoted(Anchor.Left).With(new ClipArea());

    private static SceneObject HintButton(string name, Action onClick, params IEnumerable<SceneObject> content) =>
        Button(name, Tone.Gold, HintButtonWidth, HintButtonHeight, content).OnClick(onClick);

    private static SceneObject HintCount() =>
        Badge("FreeHintNumber", Palette.Alert, Label("HintNumber", new TextStyle(22, Color.White), "0", width: 28));

    private static SceneObject Bulb() => Picture("Icons/bulb").At(-48, 0);

    /// <summary>
    /// Centred on 24 and 96 wide, it runs from -24 to 72, inside the button's half width of 87.
    /// </summary>
    private static SceneObject HintCaption() => Label("Text", Style.On(Tone.Gold, 28), Common.GetString("@1007"), 96).At(24, 0);

    private static SceneObject FreeHintCaption() =>
        Label("Text", Style.On(Tone.Gold, 24) with { LineSpacing = 1.1f }, Common.GetString("@1006"), 96).At(24, 0);
}

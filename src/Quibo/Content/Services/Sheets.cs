using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>The frame that every sheet shares, the share sheet, and the notice that stands in for the leaderboard.</summary>
internal static class Sheets
{
    private const float OpenTime = 0.3f, CloseTime = 0.18f;

    /// <summary>A scrim that takes every press, and on it the child "Card" with the content and a close button.</summary>
    public static SceneObject Frame(string name, Sheet sheet, float width, float height, params IEnumerable<SceneObject> content)
    {
        var close = CloseButton("BtnClose").At(Anchor.TopRight, -20, -32).OnClick(WithSound(sheet.Close));
        var open = new AnimationClip(Sheet.OpenClip, OpenTime)
            .Animate("", Channel.Alpha, (0, 0), (OpenTime / 2, 1))
            .Animate("Card", Channel.Scale, (0, 0.7f), (OpenTime, 1, Ease.OutBack));
        var leave = new AnimationClip(Sheet.CloseClip, CloseTime)
            .Animate("", Channel.Alpha, (0, 1), (CloseTime, 0, Ease.InQuad))
            .Animate("Card", Channel.Scale, (0, 1), (CloseTime, 0.85f, Ease.OutCubic));

        return ServiceContent.Layer(name, ServiceContent.SheetOrder,
                Fill("Scrim", Palette.Scrim).Blocking(),
                Card("Card", width, height).Holding(content).Holding(close).At(0, 20))
            .With(new Animator { Clips = [open, leave], DefaultClip = open.Name })
            .With(sheet);
    }

    public static Action WithSound(Action press) => () =>
    {
        Common.PlayButtonSound();
        press();
    };

    public static SceneObject Share()
    {
        const float PhotoWidth = 261, PhotoHeight = 464;

        // The store link comes from the remote settings, and may be long: what is not shown here is still copied.
        const float MessageSize = 24, SmallestMessage = 18;
        var message = Style.Body.Sized(MessageSize) with { SmallestSize = SmallestMessage, CutsOff = true };
        var sheet = new ShareSheet();
        return Frame(nameof(ShareSheet), sheet, 620, 930,
            Label("Title", Style.Title, width: 460).At(0, 402),
            Pill("Stage", 568, 540, Color.Rgb(0xDCF1FB), radius: 30).At(0, 80).Holding(
                Sparkle(-215, 170, 1.1f), Sparkle(-185, -150, 0.7f), Sparkle(205, 60, 0.8f), Sparkle(225, -185, 1.2f)),
            Picture("Photo", Art.Slab(PhotoWidth + 24, PhotoHeight + 24, 18, Color.White, Color.Rgb(0xB5DBEE), lip: 6)).At(0, 82)
                .Holding(Group("Picture").Sized(PhotoWidth, PhotoHeight).With(new Image())),
            Pill("Message", 568, 96, Palette.Background, radius: 28).At(0, -254)
                .Holding(Label("Text", message, width: 530, height: 80)),
            TextButton("BtnCopy", Tone.Blue, ServiceWords.CopyText, 274).At(-147, -372).OnClick(WithSound(sheet.CopyText)),
            TextButton("BtnFile", Tone.Green, ServiceWords.ShowFile, 274).At(147, -372).OnClick(WithSound(sheet.ShowFile)),
            // Clear of the message, whose lines a store link makes reach the top of their pill.
            Pill("Copied", 200, 56, Palette.Ink).At(0, -172).Hidden()
                .Holding(Label("Text", Style.Counter.In(Color.White), ServiceWords.Copied, 170))
                .Playing(new AnimationClip("show", 1.8f)
                    .PopIn("", start: 0, length: 0.3f)
                    .Animate("", Channel.Alpha, (1.4f, 1), (1.8f, 0))));
    }

    public static SceneObject NoLeaderboard()
    {
        var sheet = new Sheet();
        return Frame(Social.NoticeName, sheet, 600, 760,
            Label("Title", Style.Title, ServiceWords.Leaderboard, 440).At(0, 316),
            Pill("Stage", 548, 330, Color.Rgb(0xFFEDC2), radius: 30).At(0, 100).Holding(
                Sparkle(-215, 110, 0.9f), Sparkle(205, 115, 1.1f),
                Step(2, -150, 76, Tone.Blue, "8"), Step(3, 150, 52, Tone.Purple, "10"), Step(1, 0, 116, Tone.Gold, "1"),
                Picture("Icons/crown-rim").Resized(0.95f).At(-26, 112).Turned(16)),
            Label("Message", Style.Body.Sized(28), ServiceWords.NoLeaderboard, 510, 130).At(0, -152),
            TextButton("BtnOk", Tone.Green, Common.GetString("@1017")).At(0, -286).OnClick(WithSound(sheet.Close)));
    }

    /// <summary>A step of the podium, with a level's picture standing on it.</summary>
    private static SceneObject Step(int place, float x, float height, Tone tone, string picture) =>
        Picture($"Step{place}", Art.Slab(142, height, 18, tone.Face, tone.Lip, lip: 6)).At(x, height / 2 - 140).Holding(
            Label("Place", Style.On(tone, 36), $"{place}"),
            Picture("LevelIcon/" + picture).Sized(132, 132).At(0, height / 2 + 62));
}

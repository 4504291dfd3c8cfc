/*
 * Builds three cards, each around a new HouseCard script that receives the clicks. The banner is a
 * strip with its own canvas layer, while the other two are framed by Sheets and show the cutting
 * reel. The video card also gets a VideoCountdown, whose callbacks name the reward and move the
 * progress bar; they change objects captured while the card was built.
 */
using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>The game's own adverts: the banner, the interstitial and the rewarded video. A click leads nowhere.</summary>
internal static class HouseCards
{
    private const float StripHeight = 110;
    private const float BarWidth = 440, BarHeight = 34;

    /// <summary>
    /// Shared with the background layer, which lies one canvas order below the banner, so that both
    /// have the same size and place. It blocks input, so presses on the strip do not reach what
    /// lies beneath.
    /// </summary>
    public static SceneObject BannerStrip(string name) =>
        Group(name).At(Anchor.Bottom, 0, 0).Pivoted(Anchor.Bottom).Sized(Screen.CanvasWidth, StripHeight)
            .With(new Image { Color = Color.Rgb(0xF0E0C6), BlocksInput = true });

    public static SceneObject Banner()
    {
        var card = new HouseCard();
        var strip = BannerStrip("Strip").OnQuietClick(card.Click).Holding(
            Picture("Plate", Art.Slab(696, 84, 26, Color.Rgb(0xFFD98C), Palette.CardLip, lip: 5)).At(0, 2),
            Logo(0.25f).At(-252, 3),
            Label("Slogan", Style.Counter.Sized(26).LeftAligned(), ServiceWords.BannerSlogan, 300).At(-6, 16),
            Label("Pitch", Style.Caption.Sized(19).LeftAligned(), ServiceWords.BannerPitch, 300).At(-6, -15),
            Picture("LevelIcon/2").Sized(64, 64).At(186, 2).Turned(10),
            Picture("LevelIcon/8").Sized(64, 64).At(246, 2),
            Picture("LevelIcon/7").Sized(64, 64).At(306, 2).Turned(-8));
        // The script gets the strip itself and not the canvas layer around it.
        card.Strip = strip.RectTransform;
        return ServiceContent.Layer("BannerCard", ServiceContent.StripOrder, strip).With(card);
    }

    /// <summary>
    /// Here the film loops, and therefore plays without cut sounds, until the card is closed.
    /// </summary>
    public static SceneObject Interstitial()
    {
        var card = new HouseCard();
        return Sheets.Frame("InterstitialCard", card, 620, 980,
            Logo(0.5f).At(0, 392),
            CuttingReel.Build(loops: true).At(0, 40).OnQuietClick(card.Click),
            Label("Slogan", Style.Message.Sized(34), ServiceWords.InterstitialSlogan, 540, 60).At(0, -288),
            TextButton("BtnContinue", Tone.Green, Common.GetString("@1060"), 340).At(0, -392)
                .OnClick(Sheets.WithSound(card.Close)));
    }

    public static SceneObject Video()
    {
        var card = new HouseCard();
        var fill = Pill("Fill", BarWidth, BarHeight, Tone.Gold.Face);
        var seconds = Label("Seconds", Style.Counter.Sized(32));
        var knob = Picture("Knob", Art.Slab(62, 62, 31, Tone.Gold.Face, Tone.Gold.Lip, lip: 5))
            .Holding(Pill("Disc", 48, 48, Color.White), seconds);
        // No reward is known yet, so the caption starts with the wording for null and NameReward
        // replaces it later. The same holds for the text in Earned.
        var caption = Label("Caption", Style.Caption, ServiceWords.WatchToTheEnd(null), 540);
        var waiting = Group("Waiting",
            caption.At(0, -78),
            Pill("Track", BarWidth, BarHeight, Palette.Sand).At(-44, 0).Holding(fill, knob),
            Pill("Prize", 84, 84, Palette.Background).At(238, 0).Holding(Prizes(1.15f)));
        var earned = Earned().Hidden();
        var earnedText = earned.Child<Text>("Text");
        // The children are found by names that come from the art's file names in Prizes, so
        // renaming a drawing or the groups "Prize" and "Disc" breaks these lookups. There are two
        // of each, as the prize shows both while waiting and when earned.
        SceneObject[] bulbs = [waiting.Child("Prize/bulb-lit"), earned.Child("Disc/bulb-lit")];
        SceneObject[] crowns = [waiting.Child("Prize/crown"), earned.Child("Disc/crown")];

        return Sheets.Frame("VideoCard", card, 620, 860,
                Label("Title", Style.Title, ServiceWords.VideoTitle, 460).At(0, 366),
                CuttingReel.Build(loops: false).At(0, 46).OnQuietClick(card.Click),
                waiting.At(0, -294),
                earned.At(0, -318))
            .With(new VideoCountdown
            {
                Seconds = seconds.Require<Text>(),
                Waiting = waiting,
                Earned = earned,
                NameReward = reward =>
                {
                    caption.Require<Text>().Value = ServiceWords.WatchToTheEnd(reward);
                    earnedText.Value = ServiceWords.Earned(reward);
                    // Everything but a crown replay shows the bulb, a null reward included.
                    var isCrown = reward == AdsManager.ERewardVideoType.GetCrown;
                    Array.ForEach(bulbs, bulb => bulb.SetActive(!isCrown));
                    Array.ForEach(crowns, crown => crown.SetActive(isCrown));
                },
                ShowProgress = share =>
                {
                    // Keeps the knob's centre half a bar height away from both ends. A share of 0
                    // gives 17 and a fill of 0.04, a share of 1 gives 423 and 0.96; at 0.5 the
                    // knob is at 0, the middle of the track. Lerp does not clamp, so the share has
                    // to lie between 0 and 1.
                    var x = float.Lerp(BarHeight / 2, BarWidth - BarHeight / 2, share);
                    fill.Require<Image>().FillAmount = x / BarWidth;
                    knob.RectTransform.AnchoredPosition = new(x - BarWidth / 2, 2);
                },
            });
    }

    /// <summary>
    /// Takes the place of the waiting group, so Video hides it at first.
    /// </summary>
    private static SceneObject Earned() =>
        Picture("Earned", Art.Slab(460, 104, 52, Tone.Gold.Face, Tone.Gold.Lip, lip: 8))
            .Holding(
                Pill("Disc", 80, 80, Color.White).At(Anchor.Left, 52, 0).Holding(Prizes(1.1f)),
                Label("Text", Style.On(Tone.Gold), ServiceWords.Earned(null), 320).At(38, 0))
            .Playing(new AnimationClip("pop", 0.35f).PopIn("", start: 0, length: 0.35f));

    // A hint's bulb, and the crown of a crown replay in its place; what the video earns decides which shows.
    private static SceneObject[] Prizes(float size) =>
        [Picture("Icons/bulb-lit").Resized(size), Picture("Icons/crown").Resized(size * 0.9f).Hidden()];

    /// <summary>
    /// Here the strings table yields the name of a picture, not a text to show. The object is
    /// renamed so that it is called "Logo" whichever picture that is.
    /// </summary>
    private static SceneObject Logo(float size) => Picture(Common.GetString("@1001")).Named("Logo").Resized(size);
}

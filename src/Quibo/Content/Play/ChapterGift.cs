/*
 * Builds the hidden gift panel and the two clips that run it: one opening, then an idle loop. The
 * opening clip is put together from the parcel's leap, the lid's flight and the hint's rise, all
 * timed by the shared constants. It raises events on the relay beside the animator: confetti at
 * the burst, the release of the interface when the collect button appears, and the idle clip at
 * the end. The confetti is built separately, for a parent of the caller's choice, and clips reach
 * their targets through paths that must match the names in the tree.
 */
using static Quibo.Content.Kit;
using Relay = Quibo.Play.GamePlayMainUIBottomAnimEvents;

namespace Quibo.Content;

/// <summary>The gift at a chapter's end: it leaps from the gift bar, shivers, bursts, and holds up a free hint.</summary>
internal static class ChapterGift
{
    /// <summary>
    /// These times are seconds into the opening clip and must stay in ascending order, since keys
    /// are placed between and around them.
    /// </summary>
    private const float LandTime = 0.5f;
    private const float CrouchTime = 1.1f;
    private const float BurstTime = 1.3f;
    private const float CollectTime = 1.8f;

    private const float BoxY = -130;
    /// <summary>
    /// Measured from the parcel, whereas the heights of box and hint are measured from the gift's
    /// middle. The closed lid is therefore at -130 + 128 = -2 there.
    /// </summary>
    private const float LidY = 128;
    private const float HintY = 110;

    // The hint is shown this much enlarged, so that it is as small as the help button when it has flown there.
    private const float HintZoom = 1.6f;

    // Above the gift's scrim, and below the help button.
    private const int BurstOrder = 30;

    /// <summary>
    /// The lid lies inside the parcel, so it follows the parcel's leap and squash until it flies
    /// off.
    /// </summary>
    private const string Parcel = "GiftBar/Gift/Parcel", Lid = Parcel + "/lid", Hint = "GiftBar/Gift/Box/hint";
    private const string Collect = "GiftBar/Gift/collectButton";

    private static readonly (float X, float Y, float Size)[] SkyStars =
    [
        (-280, 540, 1.1f), (-300, 270, 0.7f), (296, 330, 1.3f), (-262, -150, 1.4f),
        (282, -110, 0.8f), (-286, -420, 0.9f), (250, -470, 1.2f), (-90, -500, 0.6f),
    ];

    /// <summary>
    /// Within the gift, Box with the hint comes before Parcel, so the hint starts behind the parcel
    /// and rises out of it.
    /// </summary>
    public static SceneObject Build(GamePlayMainUI screen) =>
        Panel("Gift",
            Fill("Scrim", Palette.Ink).Blocking(),
            Sky(),
            Label("Greeting", Style.Title.In(Color.White), Wording.Of("Chapter complete!", "章节完成！"), 600).At(0, 460),
            Group("GiftBar",
                Group("Gift",
                    Group("Glow", Rays()).At(0, HintY),
                    ResultBanners.Ribbon(Tone.Gold, Label("Text", Style.Title, Common.GetString("@1007") + " +1", 300))
                        .At(0, 360),
                    Group("Box", Group("hint", Medal())),
                    Group("Parcel", Picture("Gift/box"), Picture("Gift/lid")),
                    TextButton("collectButton", Tone.Green, Common.GetString("@1023"), width: 320).At(0, -340)
                        .OnClick(screen.MoveGiftHintButton))))
        .With(new Animator { Clips = [Opening(), Idle()] })
        .With(new Relay())
        .Hidden();

    /// <summary>Stars that twinkle along the edges of a dark screen.</summary>
    public static SceneObject Sky() =>
        Group("Sky", SkyStars.Select(star =>
            Twinkle(Tone.Purple.Face, 1.5f * star.Size, period: 1 + star.Size).At(star.X, star.Y)));

    /// <summary>The confetti that comes out of the box, for a parent that stands at <paramref name="from"/>.</summary>
    public static SceneObject Burst(string name, Vector2 from) =>
        Confetti.Emitter(name, Confetti.Fountain(110) with { Direction = (15, 165), Speed = (600, 2100) })
            .At(-from.X, BoxY + LidY - from.Y)
            .With(new Canvas { SortingOrder = BurstOrder })
            .Hidden();

    /// <summary>
    /// A full turn at even speed ends where it began, so the loop shows no seam.
    /// </summary>
    private static SceneObject Rays() =>
        Picture("Gift/rays").Playing(new AnimationClip("Turn", 18) { Loops = true }
            .Animate("", Channel.Angle, (0, 0), (18, -360, Ease.Linear)));

    private static SceneObject Medal()
    {
        var medal = Group("Medal",
            Pill("Rim", 224, 224, Color.White),
            Picture("Disc", Art.Slab(196, 196, 98, Tone.Gold.Face, Tone.Gold.Lip, lip: 8)).At(0, 4),
            Picture("Icons/bulb").Resized(2.7f).At(0, 4));
        // Cancels the zoom at which the hint is shown: 224 * 0.625 = 140, and at 1.6 it is 224
        // again. Once the hint returns to scale 1, the medal is 140 wide.
        medal.Transform.LocalScale = new Vector3(1 / HintZoom);
        return medal;
    }

    // It poses everything that collecting moves or hides, so that a second gift opens whole.
    private static AnimationClip Opening()
    {
        // The clip lasts one pop longer than CollectTime, so the collect button has finished
        // popping before the idle clip begins to sway its scale.
        var clip = new AnimationClip("OpenGift", CollectTime + Motions.PopTime)
            .Hold("", Channel.Alpha, 1)
            .FadeIn("Scrim", 0, duration: 0.3f)
            .FadeIn("Sky", 0.2f, duration: 0.6f)
            .Pop("Greeting", 0.25f)
            .Pop("GiftBar/Gift/Glow", BurstTime)
            .Pop("GiftBar/Gift/Ribbon", BurstTime + 0.25f)
            .Hold(Hint, Channel.X, 0)
            .Animate(Hint, Channel.Y, (BurstTime, BoxY), (BurstTime + 0.5f, HintY, Ease.OutBack))
            .Pop(Hint, BurstTime, HintZoom)
            .ShowFrom(Collect, CollectTime)
            .Pop(Collect, CollectTime)
            .Raise(BurstTime, nameof(Relay.ShowConfettiGift))
            .Raise(CollectTime, nameof(Relay.UnlockUI));
        AddLeap(clip);
        AddLidFlight(clip);
        return clip.Raise(clip.Length, nameof(Relay.PlayOpenGiftIdle));
    }

    private static void AddLeap(AnimationClip clip)
    {
        // The parcel starts at the gift's place in the result bar, peaks at y = 0 after 0.3
        // seconds and lands at -130. The wiggle runs from 0.62 for 5 * 0.08 = 0.4 seconds and so
        // ends at 1.02, before the crouch at 1.1.
        clip.Animate(Parcel, Channel.X, (0, ResultBar.GiftSpot.X), (LandTime, 0, Ease.OutQuad))
            .Animate(Parcel, Channel.Y,
                (0, ResultBar.GiftSpot.Y), (0.3f, BoxY + 130, Ease.OutQuad), (LandTime, BoxY, Ease.InQuad),
                (CrouchTime, BoxY), (BurstTime - 0.04f, BoxY - 18), (BurstTime + 0.1f, BoxY + 16), (BurstTime + 0.3f, BoxY))
            .Wiggle(Parcel, LandTime + 0.12f, degrees: 8, swings: 5, each: 0.08f);

        // What the box loses in height it gains in width.
        foreach (var (channel, squash) in new[] { (Channel.ScaleX, 0.18f), (Channel.ScaleY, -0.2f) })
        {
            // It grows from 0.15 to full size in flight. At the crouch it is 1.18 wide and 0.8
            // high, and just after the burst 0.91 wide and 1.1 high; landing gives half the
            // crouch's squash.
            clip.Animate(Parcel, channel,
                (0, 0.15f), (LandTime - 0.05f, 1, Ease.OutQuad), (LandTime + 0.05f, 1 + squash / 2), (LandTime + 0.18f, 1),
                (CrouchTime, 1), (BurstTime - 0.04f, 1 + squash), (BurstTime + 0.1f, 1 - squash / 2), (BurstTime + 0.3f, 1));
        }
    }

    private static void AddLidFlight(AnimationClip clip)
    {
        // The lid climbs 330 in 0.35 seconds, then drops 100 while it fades over the last 0.2. The
        // first key of each channel also puts it back, closed and opaque, for the next gift.
        const float Gone = BurstTime + 0.6f;
        clip.Animate(Lid, Channel.X, (BurstTime, 0), (Gone, -330, Ease.Linear))
            .Animate(Lid, Channel.Y,
                (BurstTime, LidY), (BurstTime + 0.35f, LidY + 330, Ease.OutQuad), (Gone, LidY + 230, Ease.InQuad))
            .Animate(Lid, Channel.Angle, (BurstTime, 0), (Gone, 75, Ease.Linear))
            .Animate(Lid, Channel.Alpha, (Gone - 0.2f, 1), (Gone, 0));
    }

    /// <summary>
    /// Both ranges start from the values that the opening clip ends with, HintY and scale 1, so the
    /// change of clips shows no jump.
    /// </summary>
    private static AnimationClip Idle() =>
        new AnimationClip("OpenGiftIdle", 1.8f) { Loops = true }
            .Sway(Hint, Channel.Y, HintY, HintY + 16)
            .Sway(Collect, Channel.Scale, 1, 1.05f);
}

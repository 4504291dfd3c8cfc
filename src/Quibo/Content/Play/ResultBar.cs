/*
 * Builds the hidden bottom panel with its gift bar and buttons, and gives it two clips for each
 * BottomBarState: an entrance and a looping idle. Build leaves the buttons without a position;
 * Entrance takes their x from Row, switches off the crown buttons that the row leaves out, and
 * raises the others to their height. Its closing event asks for the state's idle clip. Its start
 * is worked out from delays in ResultBanners and GamePlayMainUI, so a change there moves the
 * buttons too.
 */
using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>The foot of a passed level's result: the chapter's gift bar and the row of buttons.</summary>
internal static class ResultBar
{
    /// <summary>Where the little gift at the bar's end stands on the screen.</summary>
    public static readonly Vector2 GiftSpot = new(224, GiftBarY);

    private const float GiftBarY = -394;
    private const float ButtonsY = -474;
    private const float ButtonInterval = 0.06f;

    // The buttons take no press until the chapter progress has run, so the first is still rising when that ends.
    private const float ButtonsLead = 0.25f;

    private const string Reset = "BtnReset", Next = "BtnNextLevel", Share = "BtnShare";
    private const string CrownFree = "BtnCrownFree", CrownVideo = "BtnCrownVideo";

    public static SceneObject Build(GamePlayMainUI screen) =>
        Panel("Bottom",
            GiftBar().At(0, GiftBarY),
            IconButton(Reset, Tone.Blue, "replay", width: 96).OnClick(screen.OnClickReset),
            CrownButton(CrownFree).OnClick(GamePlayMainUI.OnClickBtnCrownFree),
            CrownButton(CrownVideo).Holding(VideoBadge("Video").At(64, 32)).OnClick(screen.OnClickBtnCrownVideo),
            NextButton().OnClick(screen.OnClickNextLevel),
            IconButton(Share, Tone.Blue, "share", width: 96),
            Group("ConfettiLeftRoot").At(-370, -380),
            Group("ConfettiRightRoot").At(370, -380))
        .With(new Animator { Clips = [.. BottomBarState.All.Select(Entrance), .. BottomBarState.All.Select(Idle)] })
        .With(new GamePlayMainUIBottomAnimEvents())
        .Hidden();

    /// <summary>
    /// A full strip runs from -227 to 183. Its round ends, 15 in radius, stretch that to -242, the
    /// track's left end, and to 198, within the gift's disc, which begins at 193.
    /// </summary>
    private static SceneObject GiftBar() =>
        Group("GiftBar",
            Picture("Frame", Art.Slab(470, 42, 21, Color.White, Palette.CardLip, lip: 2)).At(-13, 0),
            Pill("Track", 458, 30, Palette.Sand).At(-13, 0),
            Progress(length: 410, height: 30).At(-22, 0),
            Label("levelText", Style.Counter.Sized(22), width: 380).At(-13, 0),
            Picture("Disc", Art.Slab(62, 62, 31, Color.White, Palette.CardLip, lip: 3)).At(GiftSpot.X, 1),
            Picture("Icons/gift").Resized(0.8f).At(GiftSpot.X, 0),
            ChapterGift.Burst("confettiGift", from: new(0, GiftBarY)));

    private static SceneObject Progress(float length, float height)
    {
        // The strip has square corners because the two caps round it off. The gold tone must have
        // a glint, as Value throws on null.
        var strip = new ShapeSprite(
            new(length, height),
            new Shape.Box(Vector2.Zero, new(length, height), 0, Tone.Gold.Face),
            new Shape.Box(new(0, -7), new(length, 4), 0, Tone.Gold.Glint!.Value));
        var end = new ShapeSprite(
            new(height, height),
            new Shape.Box(Vector2.Zero, new(height, height), height / 2, Tone.Gold.Face),
            new Shape.Path("M-14-7H0", Tone.Gold.Glint.Value) { Stroke = 4 });
        var start = Picture("Start", end).At(Anchor.Left, 0, 0);
        // The cap's glint runs from x -14 to 0, which meets the strip at the right end. Mirrored,
        // it runs from 0 to 14 and meets it at the left end.
        start.Transform.LocalScale = new(-1, 1, 1);
        return Picture("bar02", strip).Holding(start, Picture("End", end)).With(new RoundedFill());
    }

    private static SceneObject CrownButton(string name) =>
        Button(name, Tone.Purple, 148, 76,
            Picture("Icons/crown").Resized(0.95f).At(-29, -1),
            Glyph("replay", Tone.Purple, 0.78f).At(34, 0));

    private static SceneObject NextButton() =>
        Button(Next, Tone.Green, 278, 76,
            Label("Text", Style.On(Tone.Green, 38), Common.GetString("@1074"), width: 160).At(-22, 0),
            Glyph("play", Tone.Green, 0.72f).At(68, 0));

    /// <summary>
    /// The places leave gaps of 18: in the row of four, the reset button ends at -240 and the crown
    /// button begins at -222. An offer that is neither Perfect nor CrownFree gets the video button.
    /// </summary>
    private static (string Button, float X)[] Row(CrownOffer offer) => offer == CrownOffer.Perfect
        ? [(Reset, -205), (Next, 0), (Share, 205)]
        : [(Reset, -288), (offer == CrownOffer.CrownFree ? CrownFree : CrownVideo, -148), (Next, 83), (Share, 288)];

    private static AnimationClip Entrance(BottomBarState state)
    {
        var row = Row(state.Offer);
        var unlocking = GamePlayMainUI.ChapterProgressDelay + (state.HasGiftBar ? GamePlayMainUI.GiftBarFillTime : 0);
        // Turns the end of the chapter progress into this clip's own time by taking off the
        // banner's 1.3 and BottomBarDelay, then starts 0.25 earlier. The floor of 0 covers a
        // progress that ends before that.
        var first = Math.Max(0, unlocking - ResultBanners.BottomBarTime - GamePlayMainUI.BottomBarDelay - ButtonsLead);
        var clip = new AnimationClip(state.Name, first + (row.Length - 1) * ButtonInterval + Motions.PopTime);

        foreach (var absent in new[] { CrownFree, CrownVideo }.Except(row.Select(place => place.Button)))
            clip.Hold(absent, Channel.Active, 0);
        foreach (var (i, (button, x)) in row.Index())
            clip.Hold(button, Channel.X, x).Rise(button, first + i * ButtonInterval, ButtonsY);

        // The bar starts with the first button or at 0.45, whichever is earlier. Angle 0 clears
        // any tilt that the idle wiggle left on the gift.
        if (state.HasGiftBar)
            clip.Rise("GiftBar", Math.Min(0.45f, first), GiftBarY).Hold("GiftBar/gift", Channel.Angle, 0);
        else
            clip.Hold("GiftBar", Channel.Active, 0);
        // 68 is the glyph's place in NextButton and also the first and last value in Idle, so
        // neither the hand-over nor the loop jumps; change them together.
        return clip.Hold(Next + "/Face/Glyph", Channel.X, 68).Raise(clip.Length, "Play" + state.IdleName);
    }

    private static AnimationClip Idle(BottomBarState state) =>
        new AnimationClip(state.IdleName, 1.8f) { Loops = true }
            .Animate(Next + "/Face/Glyph", Channel.X, (0, 68), (0.45f, 76), (0.9f, 68), (1.35f, 76), (1.8f, 68))
            .Wiggle("GiftBar/gift", 0.2f, degrees: 10, swings: 4);
}

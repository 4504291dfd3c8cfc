/*
 * Builds the whole prize wheel dialog in one pass, storing the parts that turn, count or fly in
 * the fields of its TurntableDialog. The segments and the award disc come from the same Prize
 * helper, so each carries a TurntableItem with its icon and amount to be filled in. Only the
 * picture with the segments is handed over as the part to turn; hub, pointer and award are its
 * siblings and stay still. The counters at the top supply the icons and labels for lives, hints
 * and coins.
 */
using static Quibo.Content.EconomyContent;
using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>The prize wheel under a night sky, with its counters above and its buttons below.</summary>
internal static class PrizeWheel
{
    /// <summary>
    /// Wheel, hub, pointer and award are all placed from this height, so they move together when it
    /// changes.
    /// </summary>
    private const float WheelY = 30;

    /// <summary>
    /// The three kinds of flying icon share one root, "Fliers", but each has its own icon to copy.
    /// </summary>
    public static SceneObject Build() => Dialog<TurntableDialog>(dialog =>
    [
        Fill("Night", Palette.Ink).Stretched(beyond: 120),
        ChapterGift.Sky(),
        ResultBanners.Ribbon(Tone.Gold, Label("Text", Style.Title.Sized(38), Common.GetString("@1052"), 310)).At(0, 440),
        Wheel(dialog).At(0, WheelY),
        Picture("TurnTable/hub").At(0, WheelY),
        Picture("TurnTable/pointer").At(0, WheelY + 300),
        Award(dialog).At(0, WheelY),
        Choice("BtnOnceMore", Tone.Gold, "@1054").Holding(VideoBadge("Video").At(168, 38)).At(0, -352)
            .With<Button>(button => dialog.Btn_OnceMore = button).OnClick(dialog.ButtonEvent_OnceMore),
        Choice("BtnNextLevel", Tone.Green, "@1055").At(0, -468)
            .With<Button>(button => dialog.Btn_NextLevel = button).OnClick(dialog.OnClickNextLevel),
        dialog._top = Counters(dialog),
        Group("Fliers").Into(root => dialog.Root_CoinAnime = dialog.Root_HintAnim = dialog.Root_LifeAnim = root.Transform),
        Flier(Coin, coin => dialog.Obj_CoinAnime = coin),
        Flier(Bulb, hint => dialog.Obj_HintAnim = hint),
        Flier(Heart, heart => dialog.Obj_LifeAnim = heart),
    ]);

    private static SceneObject Wheel(TurntableDialog dialog)
    {
        // A segment is centred on the hub with its icon 196 and its label 120 above, so turning
        // the group carries both round the rim. Segment 0 is at the top, and the others follow
        // clockwise, as the angle is negative. The list keeps that order, so an index in
        // m_AwardItems is also the segment's place on the wheel.
        var segments = Enumerable.Range(0, TurntableDialog.Segments)
            .Select(index => Prize($"Segment{index}", iconSize: 104, iconY: 196, Style.Title.Sized(40), labelY: 120)
                .Turned(-index * TurntableDialog.SegmentAngle))
            .ToList();
        var wheel = Picture("TurnTable/wheel").Holding(segments);
        (dialog.Root_Turn, dialog.m_AwardItems) = (wheel.Transform, [.. segments.Select(each => each.Require<TurntableItem>())]);

        // It is at its fastest after a third of the time, and creeps to its stop.
        dialog.m_AnimationCurve = time => 1 - MathF.Pow(1 - time, 3) * (1 + 3 * time);
        // The curve above maps 0 to 0 and 1 to 1; at half the time it gives 1 - 0.125 * 2.5, so
        // about 0.69 of the way is done.
        return wheel;
    }

    /// <summary>
    /// It starts hidden, and its confetti plays when shown, so revealing this one object also sets
    /// off the burst.
    /// </summary>
    private static SceneObject Award(TurntableDialog dialog) =>
        Group("Award",
            Pill("Rim", 324, 324, Tone.Gold.Face),
            Picture("Disc", Art.Slab(292, 292, 146, Palette.Card, Palette.CardLip, lip: 6)).At(0, 3),
            Prize("Prize", iconSize: 160, iconY: 44, Style.Title.Sized(60), labelY: -76)
                .With<TurntableItem>(item => dialog.m_GetAward = item),
            Confetti.Emitter("Burst", Confetti.Fountain(40), playsWhenShown: true).At(0, 150))
        .Hidden();

    private static SceneObject Prize(string name, float iconSize, float iconY, TextStyle style, float labelY)
    {
        // The item is made first because its image has to be the very one that is put on the
        // "Icon" object. Its label is set while the children are built, so both references are
        // there before the item is attached.
        var item = new TurntableItem { Im_Icon = new Image { KeepsAspect = true } };
        return Group(name,
                Group("Icon").Sized(iconSize, iconSize).At(0, iconY).With(item.Im_Icon),
                Label("Amount", style).At(0, labelY).With<Text>(label => item.Label_Num = label))
            .With(item);
    }

    private static SceneObject Choice(string name, Tone tone, string captionKey) =>
        TextButton(name, tone, Common.GetString(captionKey), width: 360).PoppingUp();

    private static SceneObject Counters(TurntableDialog dialog)
    {
        // With plates 170, 150 and 170 wide, these three places leave 24 between neighbours: lives
        // end at -32, hints run from -8 to 142, and coins begin at 166.
        var lives = dialog.lifeNode = LifePurse("Lives").Refillable(dialog.OnClickAddLives).At(-117, 0);
        var hints = dialog.helpNode = Purse("Hints", Bulb, "Count", width: 150).At(67, 0);
        var coins = dialog.goldNode = Purse("Gold", Coin, "Count").Refillable(dialog.OnClickShowShop).At(251, 0);
        lives.Child("Timer").Tinted(Color.White);
        (dialog.lifeIcon, dialog.lblLifeCount) = (lives.Child("Icon"), lives.Child<Text>("textLifeCount"));
        (dialog.hintIcon, dialog.lblFreeHintCount) = (hints.Child("Icon"), hints.Child<Text>("Count"));
        (dialog.coinIcon, dialog.lblCoinCount) = (coins.Child("Icon"), coins.Child<Text>("Count"));
        // TopBar shifts each part down from where it already stands, so the parts are placed
        // before they are passed in.
        return TopBar(dialog._btnBack = BackButton(dialog.OnClickBack).PoppingUp(), lives, hints, coins);
    }
}

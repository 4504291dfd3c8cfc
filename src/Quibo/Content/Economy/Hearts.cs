using static Quibo.Content.EconomyContent;
using static Quibo.Content.Kit;

namespace Quibo.Content;

/// <summary>The hearts that the life variants show on the screens.</summary>
internal static class Hearts
{
    /// <summary>A heart of the halves "Left" and "Right", each leaning out by <paramref name="parted"/> degrees.</summary>
    public static SceneObject Broken(string name, float size, float parted = 0) =>
        Group(name, Half("Left", size).Turned(parted), Half("Right", size).Turned(-parted));

    /// <summary>A heart that flies from the life counter to a point of the screen and bursts there, and that point.</summary>
    public static SceneObject[] Flight(float fromX, Vector2 to)
    {
        const float HeaderY = 577;
        const float Landing = 0.65f * EnergyFlight.Seconds, End = EnergyFlight.Seconds;
        var clip = new AnimationClip(EnergyFlight.State, End)
            .Animate("", Channel.X, (0, fromX), (Landing, to.X, Ease.OutSine))
            .Animate("", Channel.Y, (0, HeaderY), (Landing, to.Y, Ease.InBack))
            .Animate("", Channel.Scale, (0, 0.55f), (Landing, 1), (End, 1.7f, Ease.OutQuad))
            .Animate("", Channel.Alpha, (Landing, 1), (End, 0));
        var heart = Icon(Heart, 100).Named("Energy").With(new Animator { Clips = [clip] }).Hidden();
        return [heart, Group("EnergyEndPos").At(to.X, to.Y)];
    }

    /// <summary>The heart that floats up as a level begins.</summary>
    public static SceneObject Floating() =>
        Icon(Heart, 84).Named("EnergyNode")
            .Holding(Label("EnergyNodeText", Style.Title.LeftAligned(), width: 80).At(92, 0)).Hidden();

    /// <summary>The heart that breaks as a level is given up.</summary>
    public static SceneObject Breaking()
    {
        const float Crack = 0.25f, End = GamePlayMainUI.BreakHeartTime, Fall = End - Crack;
        var whole = new AnimationClip("whole", 0).Hold("Left", Channel.Angle, 0).Hold("Right", Channel.Angle, 0);
        var falling = new AnimationClip(GamePlayMainUI.BreakHeartAnimation, Fall)
            .Animate("Left", Channel.Angle, (0, 0), (Fall / 2, 18, Ease.OutBack))
            .Animate("Right", Channel.Angle, (0, 0), (Fall / 2, -18, Ease.OutBack));
        var show = new AnimationClip("break", End)
            .PopIn("AfterBreakHeartNode", start: 0, length: Crack)
            .Animate("AfterBreakHeartNode/textAfterBreakHeart", Channel.Active, (0, 1), (Crack, 0))
            .ShowFrom("AfterBreakHeartNode_end", Crack)
            .Animate("AfterBreakHeartNode_end", Channel.Y, (Crack, 0), (End, 50, Ease.OutQuad))
            .Animate("", Channel.Alpha, (End - 0.12f, 1), (End, 0))
            .Raise(Crack, nameof(BreakHeartAnimationEvent.SetBreakHeartSkeletonAnimation));

        return Fill("heart", Palette.Scrim).Blocking().Holding(
                Group("AfterBreakHeartNode",
                    Broken("heart", size: 260).With(new SkeletonAnimation { Clips = [whole, falling], DefaultClip = whole.Name }),
                    Loss("textAfterBreakHeart")),
                Group("AfterBreakHeartNode_end", Loss("textAfterBreakHeart_end")))
            .Playing(show).With(new BreakHeartAnimationEvent()).Hidden();
    }

    private static SceneObject Loss(string name) => Label(name, Style.Title.Sized(72).In(Color.White), "-1").At(0, 180);

    // It turns about the heart's tip.
    private static SceneObject Half(string side, float size) =>
        Group(side, Icon("Economy/heart-" + side.ToLowerInvariant(), size).At(0, 0.45f * size)).At(0, -0.45f * size);
}

/*
 * Plays clips on a headless game whose clock the tests move by hand, and checks the poses, events
 * and completions that result.
 */
using static Quibo.Content.Kit;

namespace Quibo.Tests.Engine;

public sealed class AnimationTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Empty();
    private readonly List<string> _notes = [];

    public AnimationTests() => App.TargetFrameRate = 10;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_state_poses_at_once_and_its_event_can_lead_to_the_next()
    {
        var enter = new AnimationClip("Enter", 1)
            .Animate("arm", Channel.X, (0, -10), (1, 10, Ease.Linear))
            .Animate("arm", Channel.Active, (0, 0), (0.5f, 1))
            .Raise(1, nameof(Probe.NoteEvent))
            .Raise(1, "NeverReached");
        var idle = new AnimationClip("Idle", 1) { Loops = true }.Hold("arm", Channel.Y, 3);
        var (arm, probe, animator) = (Thing("arm"), new Probe(), new Animator { Clips = [enter, idle] });
        Thing("figure", arm).With(probe).With(animator).Place();
        // Both events of Enter are due at 1 second. The first starts Idle here, so the second
        // belongs to a clip that no longer plays.
        probe.Does["event"] = () => animator.Play("Idle");

        animator.Play("Enter");
        _game.Advance(seconds: 0.4);
        // X runs from -10 to 10 in one second, so at 0.4 it is -10 + 20 * 0.4 = -2. The key that
        // switches the arm on comes at 0.5.
        Assert.Equal(-2, arm.Transform.LocalPosition.X, 0.001);
        Assert.False(arm.IsActive);

        _game.Advance(seconds: 5);
        // Idle holds Y alone, so X keeps the 10 that Enter ended on.
        Assert.Equal(new Vector3(10, 3, 0), arm.Transform.LocalPosition);
        Assert.True(arm.IsActive);
        Assert.Equal("Idle", animator.Playing);
        Assert.Empty(_game.Errors);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_skeleton_reports_each_completion_by_name(bool loop, int completions)
    {
        var skeleton = SceneObject.Create("figure").Add(new SkeletonAnimation { Clips = [new AnimationClip("wave", 0.5f)] });
        skeleton.Completed += _notes.Add;

        skeleton.SetAnimation("wave", loop);
        // Looped, the half-second clip completes at 0.5, 1 and 1.5 seconds.
        _game.Advance(seconds: 1.7);

        Assert.Equal(Enumerable.Repeat("wave", completions), _notes);
    }
}

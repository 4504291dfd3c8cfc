/*
 * Passes most of the clip's events on to the main screen, and drops them while there is no
 * GameManager. Star particles are played here, on the banner's own children. Moving the pieces
 * away goes through a delayed call, which is cancelled when the banner is disabled.
 */
namespace Quibo.Play;

/// <summary>Receives the events of a result banner's clip, which names these methods.</summary>
public sealed class GamePlayMainUITopLeftAnimEvents : Component
{
    private const float MoveDelay = 0.5f;

    private static GamePlayMainUI? MainUI => GameManager.Instance?.GetGamePlayMainUI();

    public void PlaySound() => Common.PlaySoundEffect("SFX:starIn");

    public void PlayStarParticle1() => PlayStarParticle(1);

    public void PlayStarParticle2() => PlayStarParticle(2);

    public void PlayStarParticle3() => PlayStarParticle(3);

    public void PlayStarBottomAnim1() => MainUI?.PlayStarBottomAnim(1);

    public void PlayStarBottomAnim2() => MainUI?.PlayStarBottomAnim(2);

    public void PlayStarBottomAnim3() => MainUI?.PlayStarBottomAnim(3);

    public void PlayStarBottomAnim4() => MainUI?.PlayStarBottomAnim(Grade.Crown);

    public void ShowBackButton() => MainUI?.ShowBackButton();

    public void MoveGiftButton() => MainUI?.MoveGiftHintButton();

    /// <summary>
    /// Only schedules the move, which follows half a second later.
    /// </summary>
    public void MovePiecesOutOfScreen()
    {
        Log.Info("触发挑战过关MoveBannerAndPieces");
        CallAfter(MoveDelay, MoveBannerAndPieces);
    }

    public void MoveBannerAndPieces()
    {
        Log.Info("执行挑战过关MoveBannerAndPieces");
        // Drops a delayed call that is still waiting when this method is called directly, so that
        // the move does not run a second time.
        CancelCalls(nameof(MoveBannerAndPieces));
        MainUI?.MovePiecesOutOfScreen(isPass: true);
        GameManager.Instance?.GetGameController().MovePiecesOutOfScreen();
    }

    // A clip may raise any of the following, and nothing is to come of it.
    public void ShowChapterProgress() { }

    public void PlayStarTopIdle1() { }

    public void PlayStarTopIdle2() { }

    public void PlayStarTopIdle3() { }

    public void PlayStarTopIdle4() { }

    public void OnChallengeBannerPassMoveComplete() { }

    protected override void OnDisable() => CancelCalls();

    /// <summary>
    /// For star 2 the path is "StarRoot/greyStar2/star"; a banner without that object, or without
    /// particles on it, plays nothing.
    /// </summary>
    private void PlayStarParticle(int star)
    {
        if (Owner.Find($"StarRoot/greyStar{star}/star")?.Get<ParticleSystem>() is not { } sparks)
            return;

        sparks.Owner.SetActive(true);
        sparks.Play();
    }
}

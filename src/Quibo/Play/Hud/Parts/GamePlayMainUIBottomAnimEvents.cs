namespace Quibo.Play;

/// <summary>Receives the events of the bottom bar's and the gift's clips, which name these methods.</summary>
public sealed class GamePlayMainUIBottomAnimEvents : Component
{
    private Animator _animator = null!;

    private static GamePlayMainUI? MainUI => GameManager.Instance?.GetGamePlayMainUI();

    public void PlayResultBottomBarCrownAdsIdle() => Settle(new(CrownOffer.CrownAds, HasGiftBar: true));

    public void PlayResultBottomBarCrownFreeIdle() => Settle(new(CrownOffer.CrownFree, HasGiftBar: true));

    public void PlayResultBottomBarPerfectIdle() => Settle(new(CrownOffer.Perfect, HasGiftBar: true));

    public void PlayResultBottomCrownAdsIdle() => Settle(new(CrownOffer.CrownAds, HasGiftBar: false));

    public void PlayResultBottomCrownFreeIdle() => Settle(new(CrownOffer.CrownFree, HasGiftBar: false));

    public void PlayResultBottomPerfectIdle() => Settle(new(CrownOffer.Perfect, HasGiftBar: false));

    public void PlayOpenGiftIdle() => _animator.Play("OpenGiftIdle");

    public void UnlockUI() => MainUI?.SetLockUI(false);

    public void MoveGiftButton() => MainUI?.MoveGiftHintButton();

    public void ShowConfettiGift() => MainUI?.ShowConfettiGift();

    // A clip may raise either of the following, and nothing is to come of it.
    public void ShowBackButton() { }

    public void ShowChapterProgress() { }

    protected override void OnCreate() => _animator = Owner.Require<Animator>();

    private void Settle(BottomBarState state)
    {
        _animator.Play(state.IdleName);
        Common.PlaySoundEffect("SFX:finishButton");
    }
}

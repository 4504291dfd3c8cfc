/*
 * Brings up the result bar after a pass. PlayStarBottomAnim starts a routine that first offers the
 * rating window or asks for an interstitial, then sets the bar up at zero scale, plays the
 * animator state that fits the grade and the gift bar, and lets the bar be seen a frame later.
 * BindBottomBar has to run before anything else here, since it fills the fields that the other
 * steps use. ClearBottomBar puts the bar away for the next play. The late prompts run as a routine
 * of Manager, so dropping this screen's own steps does not stop them.
 */
namespace Quibo.Play;

// What follows the banner of a pass: the bar of result buttons, confetti, and the prompts of certain levels.
public sealed partial class GamePlayMainUI
{
    private const float AdvertLeadTime = 0.2f;
    private const float CrossPromoDelay = 0.3f;
    /// <summary>
    /// Used when the bar plays a crown or a gift bar state; the other states take the shorter
    /// delay.
    /// </summary>
    private const float LateCrossPromoDelay = 0.7f;
    private const float PromptDelay = 1.5f;
    private const int NotificationLevel = 3;
    private const int FirstRatingLevel = 5;
    /// <summary>
    /// A key in the player's saved data. Under another spelling the flag would read as unset, and
    /// registration would run again.
    /// </summary>
    private const string NotificationKey = "register_Notific";

    /// <summary>The levels after which the rating window is offered, once each.</summary>
    private static readonly int[] lvlShowRate = [9, 23, 30, 46, 56, 104];

    private SceneObject _bottom = null!, _btnReset = null!, _btnNextLevel = null!;
    private SceneObject _confettiLeftRoot = null!, _confettiRightRoot = null!;
    private RectTransform crossPromoView = null!, crossPromoViewIpad = null!;
    private Animator _bottomAnimator = null!;
    private CanvasGroup _bottomInput = null!;

    public required SceneObject _wndRate { get; init; }

    public void PlayStarBottomAnim(int star) => StartRoutine(PlayBottomAnimation(star));

    /// <summary>
    /// The order decides: a crown, or a play with hint lines, has no crown left to offer, so it is
    /// Perfect even on a free help level. Two stars without hint lines give CrownFree on such a
    /// level and CrownAds on another.
    /// </summary>
    private static CrownOffer OfferAfter(int star) =>
        star == Grade.Crown || Manager.HasHintLines ? CrownOffer.Perfect
        : GameManager.IsFreeHelpLevel() ? CrownOffer.CrownFree
        : CrownOffer.CrownAds;

    private static void RegisterNotificationOnce()
    {
        if (KeyValueStore.GetFlag(NotificationKey))
            return;

        YXUtils.RegisterNotification();
        // Saved after the call, so a registration that throws is tried again next time.
        KeyValueStore.SaveInt(NotificationKey, 1);
    }

    /// <summary>
    /// Run this once per screen: a second run would add TakeScreenShot to the button again, and one
    /// press would share twice.
    /// </summary>
    private void BindBottomBar()
    {
        _bottom = Owner.Child("Bottom");
        _bottomAnimator = _bottom.Require<Animator>();
        _bottomInput = _bottom.GetOrAdd<CanvasGroup>();
        _btnReset = _bottom.Child("BtnReset");
        _btnNextLevel = _bottom.Child("BtnNextLevel");
        _confettiLeftRoot = _bottom.Child("ConfettiLeftRoot");
        _confettiRightRoot = _bottom.Child("ConfettiRightRoot");
        crossPromoView = Owner.Child("CrossPromoView").RectTransform;
        crossPromoViewIpad = Owner.Child("CrossPromoViewIpad").RectTransform;
        _bottom.Child<Button>("BtnShare").Clicked += TakeScreenShot;
        Halt(_bottomAnimator);
    }

    /// <summary>
    /// EndEarlierPlay calls this after it has stopped the routines, so a bar animation still
    /// waiting cannot bring the bar back.
    /// </summary>
    private void ClearBottomBar()
    {
        _confettiLeftRoot.DestroyChildren(now: true);
        _confettiRightRoot.DestroyChildren(now: true);
        PutAway(_bottomAnimator);
    }

    private IEnumerable<Wait> PlayBottomAnimation(int star)
    {
        if (lvlShowRate.Contains(Level))
        {
            // The listed levels take this branch on a replay too. Level 9 passed again shows
            // neither the window, whose key is already stored, nor an interstitial.
            OfferRatingOnce();
        }
        else if (GameData.IsPlayInterstitialBeforeShowButtons())
        {
            DelayShowInsertAd();
            yield return Wait.Seconds(AdvertLeadTime);
        }

        SetUpBottomBar();
        // Fixed before the wait below, so a gift bar that fills in the meantime does not change
        // which state plays.
        var state = new BottomBarState(OfferAfter(star), HasGiftBar: IsGiftBarBehind);
        ShowLives();
        ShowCoins();
        if (BottomBarDelay > 0)
            yield return Wait.Seconds(BottomBarDelay);

        PlayBottomState(state, star);
        // The level goes in as a value because the prompts come more than 1.5 seconds later, when
        // Level may already be the next one.
        Manager.StartRoutine(ShowNoticeAndRate(passedLevel: Level));
        // The animator needs a frame to apply the new state; showing the bar sooner could flash
        // its old pose.
        yield return Wait.Frame;
        _bottom.Transform.LocalScale = Vector3.One;
    }

    private void OfferRatingOnce()
    {
        var key = GameData.Key("ShowRate", Level);
        // It is the key's presence that counts, not its value, and the key includes the level, so
        // level 23 still makes its offer after level 9 has made one.
        if (KeyValueStore.HasKey(key))
            return;

        _wndRate.SetActive(true);
        KeyValueStore.SetInt(key, 1);
    }

    private void SetUpBottomBar()
    {
        _bottomAnimator.Stop();
        _bottom.SetActive(true);
        // Both buttons go back to active and full size, whatever an earlier state did to them.
        foreach (var button in (SceneObject[])[_btnNextLevel, _btnReset])
        {
            button.SetActive(true);
            button.Transform.LocalScale = Vector3.One;
        }

        ShowIconRows(false);
        ShowBackButton();

        // Unseen until its state has posed it.
        _bottom.Transform.LocalScale = Vector3.Zero;
    }

    private void PlayBottomState(BottomBarState state, int star)
    {
        var isCrown = star == Grade.Crown;
        if (isCrown)
        {
            Log.Info("播放完美音效");
            Common.PlaySoundEffect("SFX:applause");
        }

        if (isCrown || state is { Offer: CrownOffer.Perfect, HasGiftBar: false })
            Log.Info("播放动画名字" + state.Name);

        Bring(_bottomAnimator, state.Name);
        // A delayed call goes with the play: if the next one begins first, DropPendingSteps
        // cancels it and no promo appears over the new level.
        CallAfter(state.HasGiftBar || isCrown ? LateCrossPromoDelay : CrossPromoDelay, ShowCrossPromo);
        if (isCrown)
            PlayCrownAni();
    }

    // The prompts are the pass's, not its screen's: they reach even a player who has begun the next level by then.
    private static IEnumerable<Wait> ShowNoticeAndRate(int passedLevel)
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(PromptDelay);

        // Level 5 is not in lvlShowRate, so this prompt does not meet the rating window of
        // OfferRatingOnce. Levels other than 3 and 5 end here without a prompt.
        if (passedLevel == FirstRatingLevel)
            Common.ShowFirstTimeRate();
        else if (passedLevel == NotificationLevel)
            RegisterNotificationOnce();
    }

    private void ShowCrossPromo() => API.ShowNewCrossForCenterBottomHop(0, Common.IsIpad() ? crossPromoViewIpad : crossPromoView);

    private void PlayCrownAni()
    {
        PlayConfetti("Particles/lahua/confettiLeft", _confettiLeftRoot);
        PlayConfetti("Particles/lahua/confettiRight", _confettiRightRoot);
    }

    // Confetti is a flourish: without it the result still has to come up whole.
    private static void PlayConfetti(string path, SceneObject root)
    {
        // The template is looked up first, so a missing asset skips the confetti instead of
        // failing in InstantiatePrefab; a prefab without a particle system is placed but not
        // played.
        if (Resources.Load<Template>(path) is not null)
            YXUtils.InstantiatePrefab(path, root).Get<ParticleSystem>()?.Play();
    }
}

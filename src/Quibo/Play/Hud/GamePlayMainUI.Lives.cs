/*
 * Looks after the life counter and the heart effects, and leads from them to a quit, a reset or
 * the next level. BindLives finds the objects when the screen is created and hides them; ShowLives
 * and FloatEnergyNode bring them up, and ClearLives puts them away again. The exits wait on timers
 * or a coroutine rather than on an animation's own end, then hand over to Manager. Those named for
 * energy release the UI lock before they do so.
 */
namespace Quibo.Play;

// The life variants' counter, their hearts, and the ways of leaving or restarting a level that follow a heart's animation.
public sealed partial class GamePlayMainUI
{
    public const float BreakHeartTime = 0.75f;
    public const string BreakHeartAnimation = "animation";

    private const float QuitAfterHeartDelay = 1.2f;
    private const float EnergyNodeTime = 0.6f;

    private static readonly Vector3 EnergyNodeStart = new(0, 270, 0), EnergyNodeEnd = new(0, 370, 0);

    private SceneObject lifeNode = null!, afterBreakHeartNode = null!;
    private Text textLifeCount = null!, textEnergyNodeText = null!;
    private SkeletonAnimation breakHeartSkeletonAnimation = null!;
    private Image imageEnergyNode = null!;
    private EnergyFlight _energy = null!;

    /// <summary>
    /// The argument is not used: the text comes from LivesSystem, so a call only says when to read
    /// it again.
    /// </summary>
    public void OnLivesUpdate(int count) => textLifeCount.Value = LivesSystem.Caption();

    /// <summary>
    /// A result grade above 0 names the pass page as the source of the offer; 0, the value during
    /// play, names the gameplay page.
    /// </summary>
    public void OnClickAddLives()
    {
        if (_isLockUI)
            return;

        AddLifeDialog.Offer(
            _levelStar > 0 ? AddLifeDialog.EnumAddLifeSource.levelPassPage : AddLifeDialog.EnumAddLifeSource.gameplayPage);
    }

    /// <summary>
    /// Called from the heart clip's event through BreakHeartAnimationEvent, so PlayBreakHeart need
    /// only activate the node.
    /// </summary>
    public void SetBreakHeartSkeletonAnimation() => breakHeartSkeletonAnimation.SetAnimation(BreakHeartAnimation, loop: false);

    /// <summary>
    /// Waits 1.2 seconds with no heart on screen and then quits. OnDisable cancels pending calls,
    /// so a screen that is disabled earlier does not quit from here.
    /// </summary>
    public void QuitLevelAfterBreakHeart()
    {
        DelayShowBreakHeart();
        CallAfter(QuitAfterHeartDelay, DelayQuitGame);
    }

    public void QuitGameAfterBreakHeart() => StartRoutine(PlayBreakHeart());

    /// <summary>Has no effect: this way of leaving shows no heart.</summary>
    public void DelayShowBreakHeart() { }

    /// <summary>Has no effect; <see cref="PlayEnergyFlyAndReset"/> is what would follow it.</summary>
    public void ShowEnergyFlyAnimation_Reset() { }

    /// <summary>
    /// The reset is timed by the flight's own length and not by a callback from it, so
    /// EnergyFlight.Seconds has to cover the whole flight.
    /// </summary>
    public void PlayEnergyFlyAndReset()
    {
        _energy.Play();
        CallAfter(EnergyFlight.Seconds, ResetGameAfterEnergyFlyComplete);
    }

    public void ResetGameAfterEnergyFlyComplete()
    {
        // ShowSettlement set the lock, and while it stays on the level's buttons ignore presses.
        SetLockUI(false);
        _energy.Hide();
        Manager.ResetGame(
            isClearHelpLine: false, showInsertAds: true, needMinusLife: true, AdsManager.EInserType.LevelSuccessReplay);
    }

    public void NextLevelAfterEnergyFlyComplete()
    {
        _energy.Hide();
        SetLockUI(false);
        Manager.GoToNextLevel();
    }

    public void FailResetAfterEnergyEmptyComplete()
    {
        SetLockUI(false);
        Manager.AutoResetAfterFail();
    }

    public void QuitAfterEnergyEmptyComplete()
    {
        SetLockUI(false);
        DelayQuitGame();
    }

    private static void DelayQuitGame() => Manager.QuitGame(isUnlockNewChapter: false);

    /// <summary>
    /// Takes a function so that the new tween is made only after the old one with the same id is
    /// killed; otherwise two could drive the same value.
    /// </summary>
    private static void Restart(string id, Func<Tween> start)
    {
        Tween.Kill(id);
        start().Ease(Ease.Linear).Id(id);
    }

    /// <summary>
    /// Runs after BindHeader, which sets _top, and before OnCreate subscribes OnLivesUpdate, which
    /// writes to textLifeCount.
    /// </summary>
    private void BindLives()
    {
        lifeNode = _top.Child("LifeNode");
        textLifeCount = lifeNode.Child<Text>("textLifeCount");
        afterBreakHeartNode = Owner.Child("heart");
        breakHeartSkeletonAnimation = afterBreakHeartNode.Child<SkeletonAnimation>("AfterBreakHeartNode/heart");
        imageEnergyNode = Owner.Child<Image>("EnergyNode");
        textEnergyNodeText = Owner.Child<Text>("EnergyNode/EnergyNodeText");
        _energy = new EnergyFlight(Owner);
        // Comes last, as it uses the flight and the nodes bound above.
        ClearLives();
    }

    private void ClearLives()
    {
        _energy.Hide();
        // Hiding the energy node hides its text too, which is its child.
        foreach (var part in (ReadOnlySpan<SceneObject>)[lifeNode, afterBreakHeartNode, imageEnergyNode.Owner])
            part.SetActive(false);
    }

    private void ShowLives()
    {
        lifeNode.SetActive(GameData.IsLifeVersion() || GameData.IsOnlyLifeVersion());
        OnLivesUpdate(GameData.GetLivesCount());
    }

    /// <summary>As a level of the only-life variant begins, a heart with the lives that are left floats up and fades.</summary>
    private void FloatEnergyNode()
    {
        if (!GameData.IsOnlyLifeVersion())
            return;

        var (heart, count) = (imageEnergyNode, textEnergyNodeText);
        // An earlier run leaves the heart and text transparent and the heart at its end position,
        // so all of that is set back before the tweens start.
        heart.Owner.SetActive(true);
        (heart.Color, heart.Transform.LocalPosition) = (Color.White, EnergyNodeStart);
        (count.Color, count.Value) = (Color.Black, $"{GameData.GetLivesCount()}");
        // Each tween has its own id, since under a shared one every Restart would kill the tween
        // started just before it.
        Restart("imageEnergyNodeTweenColor", () => heart.FadeTo(0, EnergyNodeTime));
        Restart("imageEnergyNodeTweenPos", () => heart.Transform.LocalMoveTo(EnergyNodeEnd, EnergyNodeTime));
        Restart("textEnergyNodeTextTweenColor", () => count.FadeTo(0, EnergyNodeTime));
    }

    /// <summary>
    /// Shows the heart for 0.75 seconds and hides it before quitting.
    /// </summary>
    private IEnumerable<Wait> PlayBreakHeart()
    {
        afterBreakHeartNode.SetActive(true);
        yield return Wait.Seconds(BreakHeartTime);
        afterBreakHeartNode.SetActive(false);
        DelayQuitGame();
    }
}

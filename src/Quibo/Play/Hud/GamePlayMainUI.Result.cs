namespace Quibo.Play;

// The first steps of a result: the banner of a pass, or the whole course of a fail. Delays count from ShowSettlement.
public sealed partial class GamePlayMainUI
{
    public const float ChapterProgressDelay = 2.6f;

    private const float LoseBannerDelay = 0.7f;
    private const float FailReasonDelay = 1.5f;
    private const float FailAdvertDelay = 1.6f;
    private const float DelayResetTime = 1.8f;

    private Text _failReasonText = null!;

    /// <summary>One for each grade.</summary>
    private Animator[] _banners = [];

    /// <summary>The grade of the result that is shown; 0 while playing.</summary>
    private int _levelStar;

    /// <summary>The name of a grade's banner, which is also that of its animator's state.</summary>
    public static string BannerName(int grade) => grade switch
    {
        Grade.Fail => "ResultBannerLose",
        Grade.Crown => "ResultBannerPerfect",
        _ => $"ResultBannerPassStar{grade}",
    };

    public void ShowSettlement(int pieces, int star)
    {
        SetLockUI(true);
        _levelStar = star;
        buttonHelp.SetActive(false);
        buttonRevert.SetActive(false);
        ResetHintPlay();

        // The consent pages replace this scene, and with it a gift that has yet to open.
        gdprButton.SetActive(star == Grade.Fail || !WouldPassEarnGift);
        if (_config is null)
            return;

        if (star == Grade.Fail)
            ShowFail(surplusPieces: pieces - _config.TargetNumberOfPieces);
        else
            ShowPass(star);
    }

    /// <summary>Clears the fail reason and the percentages away. The argument has no effect.</summary>
    public void MovePiecesOutOfScreen(bool isPass)
    {
        _failReasonText.Owner.SetActive(false);
        RemoveAreaText();
    }

    private static void DelayShowInsertAd() => Controller.ShowInsertAd();

    private static void AutoResetAfterFail() => Manager.AutoResetAfterFail();

    private void BindResult()
    {
        _failReasonText = _topLeft.Child<Text>("Text_FailReason");
        _banners = [.. Enumerable.Range(0, Grade.Crown + 1).Select(grade => Owner.Child<Animator>(BannerName(grade)))];
    }

    private void ClearResult()
    {
        _levelStar = 0;
        _failReasonText.Owner.SetActive(false);
        Backdrop.ShowPlay();
    }

    private void ShowPass(int star)
    {
        Common.PlaySoundEffect("SFX:win");
        CreditRewardGold();
        Backdrop.FadeToPass();
        ShowBanner(star);
        CallAfter(ChapterProgressDelay, ShowChapterProgress);
    }

    private void ShowFail(int surplusPieces)
    {
        Common.PlaySoundEffect(surplusPieces == 0 ? "SFX:lose" : "SFX:pieceWrong");
        if (surplusPieces != 0)
            ShowPieceCountWrong();
        Backdrop.FadeToFail();
        MarkLabelsFailed();

        CallAfter(LoseBannerDelay, DelayShowResultBannerLose);
        CallAfter(FailReasonDelay, surplusPieces switch
        {
            0 => DelayShowFailReasonTooBigDifference,
            > 0 => DelayShowFailReasonTooMany,
            < 0 => DelayShowFailReasonNeedMore,
        });

        if (CutController.IsAdvertLeftToScreen)
            CallAfter(FailAdvertDelay, DelayShowInsertAd);

        GameData.SetLevelFailCount(Level, GameData.GetLevelFailCount(Level) + 1);
        CallAfter(DelayResetTime, AutoResetAfterFail);
    }

    private void ShowBanner(int grade)
    {
        btnBack.SetActive(false);
        ShowIconRows(false);
        Bring(_banners[grade], BannerName(grade));
    }

    private void DelayShowResultBannerLose() => ShowBanner(Grade.Fail);

    private void DelayShowFailReasonTooBigDifference() => ShowFailReason("@1011");

    private void DelayShowFailReasonTooMany() => ShowFailReason("@1012");

    private void DelayShowFailReasonNeedMore() => ShowFailReason("@1013");

    private void ShowFailReason(string key)
    {
        _failReasonText.Value = Common.GetString(key);
        _failReasonText.Owner.SetActive(true);
    }
}

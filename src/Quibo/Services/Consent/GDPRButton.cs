namespace Quibo.Services;

/// <summary>The privacy button, which reopens the consent scene. It shows only once the tip has come and gone.</summary>
public sealed class GDPRButton : Component
{
    private Button _button = null!;
    private CanvasGroup img = null!;

    protected override void OnCreate()
    {
        // The image is made of several parts, so it is shown and hidden as a group.
        (_button, img) = (Owner.Require<Button>(), Owner.GetOrAdd<CanvasGroup>());
        _button.Clicked += OpenConsent;
    }

    // A result switches it on after the frame's hooks have run, and it would flash up for that one frame.
    protected override void OnEnable() => ShowIfDue();

    protected override void OnFrame() => ShowIfDue();

    private void ShowIfDue() => (img.Alpha, img.TakesInput) = (TopGdprTips.ButtonShow ? 1 : 0, TopGdprTips.ButtonShow);

    private void OpenConsent()
    {
        _button.IsInteractable = false;
        TopGdprTips.isshow = false;
        Gdpr.ChangeToThis(Gdpr.WelcomePage, API.StartGame, API.GDPR_BK);
    }
}

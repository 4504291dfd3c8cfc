namespace Quibo.Services;

// The pages: a welcome, what the data is for, the two switches, and a last word to a player who has refused.
public sealed partial class Gdpr
{
    private const int ClosedGameCode = 4;

    public SceneObject bg { get; set; } = null!;

    public SceneObject firstPage { get; set; } = null!;

    public SceneObject secondPage { get; set; } = null!;

    public SceneObject thirdPage { get; set; } = null!;

    public SceneObject fourthPage { get; set; } = null!;

    /// <summary>The list of the partners' privacy links.</summary>
    public SceneObject LineText { get; set; } = null!;

    /// <summary>The analytics switch.</summary>
    public SwitchButton switchbutton1 { get; set; } = null!;

    /// <summary>The advertising switch.</summary>
    public SwitchButton switchbutton2 { get; set; } = null!;

    public void FirstPageAccept() => AcceptAll();

    public void FirstPageNext() => TurnTo(secondPage);

    public void SecondPageAccept() => AcceptAll();

    public void SecondPageNext() => OpenThridPage();

    public void ThirdPageAccept()
    {
        var acceptsBoth = switchbutton1.Ison && switchbutton2.Ison;
        SaveChoose(postGDPRCallback: acceptsBoth);
        if (acceptsBoth)
            JustStartGame();
        else
            TurnTo(fourthPage);
    }

    /// <summary>"Back".</summary>
    public void ThirdPageNext()
    {
        SaveChoose(postGDPRCallback: false);
        TurnTo(secondPage);
    }

    /// <summary>"Let me fix my settings".</summary>
    public void FourthPageAccept() => OpenThridPage();

    /// <summary>"I understand."</summary>
    public void FourthPageNext()
    {
        PostGDPRCallback();
        JustStartGame();
    }

    protected override void OnFirstFrame() => Show();

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            GDPR_BK?.Invoke(ClosedGameCode, "GDPR Close Game");
    }

    protected override void OnDestroy() => (pageNum, StartGame, GDPR_BK) = (WelcomePage, null, null);

    private static void JustStartGame() => StartGame?.Invoke();

    private static void PostGDPRCallback() => YXUtils.setGDPRAdsConsent(GetChoose(ADVERTISING));

    private void Show()
    {
        TopGdprTips.Close();
        YXUtils.HideAds();
        foreach (var label in Owner.GetAllBelow<Text>(includeInactive: true).Where(each => Common.IsStringKey(each.Owner.Name)))
            label.Value = TextOf(label.Owner.Name);
        CText.Find(LineText, isListenerUrlClick: true);

        bg.SetActive(true);
        if (pageNum == SwitchesPage)
            OpenThridPage();
        else
            TurnTo(Pages().ElementAtOrDefault(pageNum - 1));
    }

    private SceneObject[] Pages() => [firstPage, secondPage, thirdPage, fourthPage];

    private void TurnTo(SceneObject? shown) => Array.ForEach(Pages(), page => page.SetActive(page == shown));

    private void OpenThridPage()
    {
        TurnTo(thirdPage);
        switchbutton1.SetIson(GetChoose(ANALYTICS));
        switchbutton2.SetIson(GetChoose(ADVERTISING));
    }

    private void AcceptAll()
    {
        // Before the report, which goes by the switches: the third page may have left one off.
        switchbutton1.SetIson(true);
        switchbutton2.SetIson(true);
        SaveChoose(postGDPRCallback: true);
        JustStartGame();
    }

    // The report passes through the tracker's gate, so it is made on whichever side of the change the gate is open.
    private void SaveChoose(bool postGDPRCallback)
    {
        var wasOpen = BKIsOpen();
        if (wasOpen)
            DoBK();
        SaveSetting(postGDPRCallback);
        if (!wasOpen && switchbutton1.Ison)
            DoBK();
    }

    private void SaveSetting(bool postGDPRCallback)
    {
        KeyValueStore.SetInt(ANALYTICS, switchbutton1.Ison ? Allowed : Refused);
        KeyValueStore.SetInt(ADVERTISING, switchbutton2.Ison ? Allowed : Refused);
        KeyValueStore.Save();
        if (postGDPRCallback)
            PostGDPRCallback();
    }

    private void DoBK()
    {
        var (code, text) = (switchbutton1.Ison, switchbutton2.Ison) switch
        {
            (true, true) => (3, "GDPR Accept ALL"),
            (false, true) => (2, "GDPR Accept Advertising"),
            (true, false) => (1, "GDPR Accept Analytics"),
            (false, false) => (0, "GDPR Not Accept"),
        };
        GDPR_BK?.Invoke(code, text);
    }
}

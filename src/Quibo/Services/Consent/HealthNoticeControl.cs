namespace Quibo.Services;

/// <summary>The registration data that a game published in mainland China must show. It hides in any other language.</summary>
public sealed class HealthNoticeControl : Component
{
    public bool showHealthNotice { get; set; }

    /// <summary>Fills the three lines; otherwise they are hidden.</summary>
    public bool showKorvoGameCode { get; set; }

    public string code1 { get; set; } = BuildSettings.NoticeApprovalNumber;

    public string code2 { get; set; } = BuildSettings.NoticeBookNumber;

    public string code3 { get; set; } = "游戏著作权人:" + BuildSettings.NoticeRightsHolder;

    public string code4 { get; set; } = "出版服务单位:" + BuildSettings.NoticePublishingUnit;

    public string code5 { get; set; } = BuildSettings.NoticeCultureLicence;

    public string code6 { get; set; } = BuildSettings.NoticeFilingNumber;

    public WidgetLabel copyright1Lbl { get; set; } = null!;

    public WidgetLabel copyright2Lbl { get; set; } = null!;

    public WidgetLabel copyright3Lbl { get; set; } = null!;

    protected override void OnCreate()
    {
        if (!showHealthNotice || SettingReader.Asset?.Language != DeviceLanguage.Chinese)
            Owner.SetActive(false);

        Fill(copyright1Lbl, code1, code2);
        Fill(copyright2Lbl, code3, code4);
        Fill(copyright3Lbl, code5, code6);
    }

    private void Fill(WidgetLabel line, string first, string second)
    {
        // The numbers and names come from the build settings, which a file of the player's may override.
        if (showKorvoGameCode)
            (line.IsLiteral, line.Text) = (true, $"{first} {second}");
        else
            line.Owner.SetActive(false);
    }
}

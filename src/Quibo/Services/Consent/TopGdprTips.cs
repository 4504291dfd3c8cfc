namespace Quibo.Services;

/// <summary>
/// The reminder that slides over the title screen, once a run, for a player in the EU who has refused a consent.
/// </summary>
public sealed class TopGdprTips : Component
{
    private const float topTime = 5;
    private const float NeedTime = 0.5f;

    /// <summary>Canvas units from its end at which a slide counts as over.</summary>
    private const float Arrival = 1;

    private static bool FirstInit = true;
    private static TopGdprTips? Inst;

    private RectTransform rect = null!;
    private Vector2 Rightvec, outvec;
    private float StartTime, costTime;
    private bool StartCount;

    /// <summary>Whether the privacy button shows.</summary>
    public static bool ButtonShow { get; private set; }

    /// <summary>A tip was put up and has not been answered by a tap.</summary>
    public static bool isshow { get; set; }

    /// <summary>
    /// While a consent is refused: opens the consent scene the first time, then the tip, and from then on the button.
    /// </summary>
    public static void Create(Action? _StartGame, Action<int, string>? _GDPR_BK)
    {
        var isFirst = FirstInit;
        FirstInit = false;
        if (!Gdpr.IsEu() || Gdpr.ChartBoostHasCD())
        {
            ButtonShow = false;
            Inst.IfAlive()?.Owner.Destroy();
        }
        else if (isFirst)
        {
            Gdpr.ChangeToThis(Gdpr.WelcomePage, _StartGame, _GDPR_BK);
        }
        else if (isshow)
        {
            ButtonShow = true;
        }
        else
        {
            var tip = Resources.Require<Template>("UI/Prefab/GDPR").Instantiate();
            tip.Add<TopGdprTips>();
            tip.Child<Button>("bg").Clicked += () =>
            {
                Close();
                Gdpr.ChangeToThis(Gdpr.SwitchesPage, _StartGame, _GDPR_BK);
            };
        }
    }

    /// <summary>Removes the tip if it is up, so that it may come again.</summary>
    public static void Close()
    {
        if (!Inst.IsAlive())
            return;

        Inst.Owner.Destroy();
        (Inst, isshow) = (null, false);
    }

    protected override void OnFirstFrame()
    {
        (isshow, Inst, Owner.SurvivesSceneLoads) = (true, this, true);
        Owner.Child<Text>("bg/Text").Value = Gdpr.TextOf("@1023");
        rect = Owner.Child("bg").RectTransform;
        (Rightvec, outvec) = (rect.AnchoredPosition, new Vector2(0, rect.Size.Y));
    }

    protected override void OnFrame()
    {
        if (StartCount)
        {
            StartTime += Time.Delta;
            StartCount = StartTime <= topTime;
        }
        else if (StartTime <= topTime)
        {
            ButtonShow = false;
            if (Slide(outvec, Rightvec))
                (StartCount, costTime) = (true, 0);
        }
        else if (Slide(Rightvec, outvec))
        {
            ButtonShow = true;
            Owner.Destroy();
        }
    }

    /// <summary>Moves on by a frame, and answers whether the tip has arrived.</summary>
    private bool Slide(Vector2 from, Vector2 to)
    {
        costTime = Math.Min(costTime + Time.Delta, NeedTime);
        var pos = Vector2.Lerp(from, to, costTime / NeedTime);
        var hasArrived = Math.Abs(pos.Y - to.Y) < Arrival;
        rect.AnchoredPosition = hasArrived ? to : pos;
        return hasArrived;
    }
}

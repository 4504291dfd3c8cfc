namespace Quibo.Menus;

// The segments, the draw and the turning of the wheel. Angles are degrees, anticlockwise.
public sealed partial class TurntableDialog
{
    public const int Segments = 6;
    public const int SegmentAngle = FullTurn / Segments;

    private const int FullTurn = 360;

    private static int m_TotalWeight;

    private List<AwardTemplateCommon> AwardPool = [];
    private bool b_IsTurOver;
    private int m_AwardIndex;

    /// <summary>Clockwise from the one that starts under the pointer.</summary>
    public TurntableItem[] m_AwardItems { get; set; } = [];

    /// <summary>The wheel, which turns about its own position.</summary>
    public Transform Root_Turn { get; set; } = null!;

    /// <summary>The share of a spin's angle that is done after a share of its time.</summary>
    public Func<float, float> m_AnimationCurve { get; set; } = progress => progress;

    public float TurnDuration { get; set; } = 4;

    /// <summary>The whole turns of a spin.</summary>
    public int TurnRound { get; set; } = 12;

    /// <summary>The turning from one tick to the next.</summary>
    public float SoundAngle { get; set; } = 15;

    public bool b_IsSpinning { get; private set; }

    public void ButtonEvent_Turn()
    {
        if (b_IsTurOver || b_IsSpinning)
            return;

        PayAwardOnce();
        (b_IsTurOver, b_IsGetAward) = (true, false);
        m_AwardIndex = GetRandomAwardByWeight();
        m_GetAward.Init(AwardPool[m_AwardIndex], isReward: true);
        StartRoutine(TurnWheel(TurnDuration, m_AwardIndex * SegmentAngle - TurnRound * FullTurn));
    }

    /// <summary>Each segment rolls a score that its weight multiplies; the first with the highest wins.</summary>
    public int GetRandomAwardByWeight() =>
        AwardPool.Index().MaxBy(segment => App.Host.Random.Next(m_TotalWeight) * (segment.Item.Weight + 1L)).Index;

    /// <summary>Fans out segments that all lie where the first does.</summary>
    public void GridAward()
    {
        foreach (var (index, item) in m_AwardItems.Index())
        {
            var turn = Maths.Euler(new(0, 0, -index * SegmentAngle));
            item.Transform.Position = Root_Turn.Position + Vector3.Transform(item.Transform.Position - Root_Turn.Position, turn);
            item.Transform.Rotation = turn * item.Transform.Rotation;
        }
    }

    private static AwardTemplateCommon DrawFromTeam(int team)
    {
        var rows = AwardTemplateCommon.Pool().Where(row => row.Team == team).ToArray();
        if (rows.Length == 0)
            throw new DataException($"The award table has no row for team {team}.");

        App.Host.Random.Shuffle(rows);
        Log.Info($"类型{team}的奖励共有{rows.Length}种");
        Log.Info("奖池新增,配置ID" + rows[0].key);
        return rows[0];
    }

    private void FillSegments()
    {
        AwardPool = [.. Enumerable.Range(1, Segments).Select(DrawFromTeam)];
        m_TotalWeight = 1 + AwardPool.Sum(award => award.Weight);
        foreach (var (item, award) in m_AwardItems.Zip(AwardPool))
            item.Init(award, isReward: false);
    }

    private IEnumerable<Wait> TurnWheel(float time, float maxAngle)
    {
        Btn_OnceMore.Owner.SetActive(false);
        Btn_NextLevel.Owner.SetActive(false);
        b_IsSpinning = true;

        var startAngle = Root_Turn.LocalAngle;
        var (sinceTick, lastAngle) = (startAngle, startAngle);
        for (var elapsed = 0f; elapsed < time; elapsed += Time.Delta)
        {
            var angle = (maxAngle - startAngle) * m_AnimationCurve(elapsed / time);
            Root_Turn.LocalAngle = startAngle + angle;
            sinceTick += Math.Abs(angle - lastAngle);
            if (sinceTick >= SoundAngle)
                Common.PlaySoundEffect("SFX:spinWheel");
            (sinceTick, lastAngle) = (sinceTick % SoundAngle, angle);
            yield return Wait.Frame;
        }

        Root_Turn.LocalAngle = maxAngle;
        b_IsSpinning = false;
        ShowAward();
    }
}

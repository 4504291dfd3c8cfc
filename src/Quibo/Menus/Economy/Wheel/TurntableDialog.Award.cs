namespace Quibo.Menus;

// From the moment that the wheel stops until its award has been paid.
public sealed partial class TurntableDialog
{
    private const float AwardPopTime = 0.3f;
    private const float AwardStayTime = 2;
    private const float AwardShrinkTime = 0.5f;
    private const float LeavingDelay = 1.5f;

    /// <summary>False from the start of a spin until its award has been paid.</summary>
    private bool b_IsGetAward = true;

    /// <summary>Shows the award that has won. Its parent is what pops up and shrinks.</summary>
    public TurntableItem m_GetAward { get; set; } = null!;

    private SceneObject AwardDisplay => m_GetAward.Owner.Parent!;

    public void ButtonEvent_GetAward()
    {
        if (!b_IsGetAward)
            StartRoutine(GetAward());
    }

    private void ShowAward()
    {
        Log.Info($"显示奖励{m_AwardIndex}");
        AwardDisplay.Transform.LocalScale = Vector3.Zero;
        AwardDisplay.Transform.ScaleTo(1, AwardPopTime);
        AwardDisplay.SetActive(true);
        Common.PlaySoundEffect("SFX:getreward");
        CallAfter(AwardStayTime, ButtonEvent_GetAward);
    }

    private IEnumerable<Wait> GetAward()
    {
        // The count-up notes the total before the payment and starts after it, so that the new total never flashes up.
        var countUp = ShowGetRewardAnimation(m_GetAward.m_Config.AwardType, m_GetAward.m_Config.Value, Root_Turn.Position);
        PayAwardOnce();
        StartRoutine(countUp);

        for (var left = AwardShrinkTime; left > 0; left -= Time.Delta)
        {
            AwardDisplay.Transform.LocalScale = new Vector3(left / AwardShrinkTime);
            yield return Wait.Frame;
        }

        AwardDisplay.SetActive(false);
        yield return Wait.FrameEnd;
        Btn_OnceMore.Owner.SetActive(!b_IsOnceMore);
        CallAfter(LeavingDelay, ShowBtnClose);
    }

    private void PayAwardOnce()
    {
        if (b_IsGetAward)
            return;

        b_IsGetAward = true;
        m_GetAward.AddToPlayer();
    }
}

namespace Quibo.Components;

// A removal fades the removed items out, glides the others to their new cells, then fades in those that came into view.
public sealed partial class ScrollViewSwapper
{
    private const float FadeTime = 0.15f;
    private const float FadedScale = 0.15f;
    private const float MoveTime = 0.3f;
    private const float SettleTime = 0.05f;

    private bool mIsRemoving;
    private WidgetPanel? mEventMask;

    public void Remove(object? data) => RemoveList([data]);

    /// <summary>Removes the very objects that are listed, and leaves the list as it is.</summary>
    public void RemoveList<T>(List<T> datas) => RemoveList(datas.ConvertAll(data => (object?)data));

    /// <summary>Removes the very objects that are listed. The list keeps those that were not found.</summary>
    public void RemoveList(List<object?> datas)
    {
        var removed = mDatas.FindAll(data => TakeFrom(datas, data.ItemData)).ToHashSet();
        var faded = mItemBuffer.FindAll(item => item.DataRef is { } data && removed.Contains(data));
        mDatas.RemoveAll(removed.Contains);
        mItemBuffer.RemoveAll(faded.Contains);
        faded.ForEach(FadeoutItem);

        ResetCellRegion();
        var moved = mDatas.FindAll(data => data.Buffer is { } item && item.Place != data.Position);
        moved.ForEach(MoveItem);

        if (moved.Count > 0 || faded.Count > 0)
            FreezeFor(moved.Count > 0 ? MoveTime : FadeTime);
        else
            MoveInvalidItemBufferToOutSide();
    }

    private static bool TakeFrom(List<object?> datas, object? data)
    {
        var index = datas.FindIndex(each => ReferenceEquals(each, data));
        if (index >= 0)
            datas.RemoveAt(index);
        return index >= 0;
    }

    private static void MoveItem(DataInfo data)
    {
        Tween.Kill(data);
        data.Buffer?.Trans.LocalMoveTo(data.Position.WithZ(), MoveTime).Ease(Ease.InOutSine).Id(data);
    }

    private static void FadeoutItem(BufferInfo item) => Fade(item, alpha: 0, FadedScale).OnComplete(item.Trans.Owner.Destroy);

    private static void FadeinItem(BufferInfo item)
    {
        (item.Trans.LocalRotation, item.Trans.LocalScale) = (Quaternion.Identity, new(FadedScale));
        item.Trans.Owner.Get<Widget>()?.Alpha = 0;
        Fade(item, alpha: 1, scale: 1);
    }

    private static Tween Fade(BufferInfo item, float alpha, float scale)
    {
        Tween.Kill(item);
        item.Trans.Owner.Get<Widget>()?.FadeTo(alpha, FadeTime).Ease(Ease.Linear).Id(item);
        return item.Trans.ScaleTo(scale, FadeTime).Ease(Ease.InOutSine).Id(item);
    }

    // A removal during another takes it over: the earlier one must not thaw the layout while items are on their way.
    private void FreezeFor(float animationTime)
    {
        mIsRemoving = true;
        EnableEvent(false);
        CancelCalls();
        CallAfter(animationTime + SettleTime, OnMovingCompleted);
    }

    private void OnMovingCompleted()
    {
        var filled = new List<BufferInfo>();
        SwapperUpdate(filled);
        filled.ForEach(FadeinItem);
        if (filled.Count == 0)
            OnRemovingCompleted();
        else
            CallAfter(FadeTime, OnRemovingCompleted);
    }

    private void OnRemovingCompleted()
    {
        MoveInvalidItemBufferToOutSide();
        mIsRemoving = false;
        mScrollView.EndPress();
        EnableEvent(true);
    }

    private void EnableEvent(bool b)
    {
        var root = YXWidgetTools.GetActiveUiRootObject() ?? Owner.GetAbove<WidgetRoot>()?.Owner;
        mEventMask = mEventMask.IfAlive() ?? root?.AddEventMaskPanel("ScrollView-Swapper-Event-Mask");
        mEventMask?.Owner.SetActive(!b);
    }
}

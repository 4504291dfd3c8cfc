namespace Quibo.Components;

public sealed partial class ScrollViewSwapper
{
    private const float OutOfSight = 99999;

    // Keeps rounding from releasing, and refilling in every frame, an item that stands exactly at the edge of the view.
    private const float Slack = 0.5f;

    /// <summary>What the scroll view shows, in the grid's own space.</summary>
    private Rect View => mScrollView.Panel.View.Transformed(mScrollView.Transform.LocalToWorld * Transform.WorldToLocal);

    private static SceneObject CreateInvalidItem()
    {
        Log.Warning("需要在事件回调OnCreateSubItem中加入创建子项对象的实现!!!!");
        return SceneObject.Draft("SubItem-Invalid");
    }

    private Vector2 CellCentre(int index) => new Vector2(index % MaxColumn, -(index / MaxColumn)) * CellSize;

    private void DirtyTest()
    {
        if (!IsDirty)
            return;

        ResetBufferToCanUse();
        ResetCellRegion();
        if (mDatas.Count > 0)
            mScrollView.ResetPosition();
        IsDirty = false;
    }

    private void ResetBufferToCanUse()
    {
        mItemBuffer.ForEach(item => item.DataRef = null);
        mDatas.ForEach(data => data.Buffer = null);
    }

    // The bound widget gives the scroll view the extent of the whole list, and takes the drags on empty space.
    private void ResetCellRegion()
    {
        if (mDatas.Count == 0)
        {
            mBoundWidget?.Owner.DestroyNow();
            mBoundWidget = null;
            return;
        }

        for (var i = 0; i < mDatas.Count; i++)
            mDatas[i].Position = CellCentre(i);

        var cells = new Vector2(Math.Min(mDatas.Count, MaxColumn), (mDatas.Count - 1) / MaxColumn + 1);
        var size = Vector2.Max(cells * CellSize, mScrollView.Panel.View.Size * mScrollView.Axes);
        mBoundWidget ??= CreateBoundWidget();
        mBoundWidget.Resize(size);
        mBoundWidget.Transform.LocalPosition = ((size - CellSize) / 2 * new Vector2(1, -1)).WithZ();
        mBoundWidget.Owner.Require<WidgetCollider>().Size = mBoundWidget.Size;
    }

    private Widget CreateBoundWidget()
    {
        var bound = Owner.AddChild("_BoundWidget");
        bound.Add<WidgetCollider>();
        bound.Add<ScrollViewDragger>();
        return bound.Add(new Widget { Depth = -1 });
    }

    private void SwapperUpdate(List<BufferInfo>? newBuffer)
    {
        var view = View;
        ReleaseItemsOutside(Rect.Around(view.Center, view.Size + CellSize));

        var (firstColumn, lastColumn) = (Math.Max(0, ColumnAt(view.X)), Math.Min(MaxColumn - 1, ColumnAt(view.Max.X)));
        for (var row = Math.Max(0, RowAt(view.Max.Y)); row <= RowAt(view.Y); row++)
        {
            var rowStart = row * MaxColumn;
            for (var index = rowStart + firstColumn; index <= rowStart + lastColumn && index < mDatas.Count; index++)
            {
                if (mDatas[index].Buffer is not null)
                    continue;

                var item = Fill(mDatas[index]);
                newBuffer?.Add(item);
            }
        }
    }

    private int ColumnAt(float x) => (int)MathF.Floor(x / CellWidth + 0.5f);

    private int RowAt(float y) => (int)MathF.Ceiling(-0.5f - y / CellHeight);

    private void ReleaseItemsOutside(Rect reach)
    {
        foreach (var item in mItemBuffer)
        {
            if (item.DataRef is { } data && !reach.Grow(Slack).Contains(item.Place))
                (data.Buffer, item.DataRef) = (null, null);
        }
    }

    private BufferInfo Fill(DataInfo data)
    {
        var item = GetBuffer(data.Position);
        (data.Buffer, item.DataRef) = (item, data);
        item.Trans.LocalPosition = data.Position.WithZ();

        var receiver = item.Trans.Owner;
        receiver.SetActive(true);
        receiver.SendMessage("OnDataEnter", ++data.ShowTimes);
        if (!receiver.SendMessage("OnDataChanged", [data.ItemData]))
            Log.Error($"Nothing on \"{receiver}\" receives \"OnDataChanged\".");
        return item;
    }

    private BufferInfo GetBuffer(Vector2 cell)
    {
        if (mItemBuffer.Where(item => item.DataRef is null).MinBy(item => Vector2.DistanceSquared(item.Place, cell)) is { } free)
            return free;

        var made = (OnCreateSubItem ??= CreateInvalidItem)();
        made.SetParent(Owner);
        made.Transform.Reset();
        mItemBuffer.Add(new BufferInfo(made.Transform));
        return mItemBuffer[^1];
    }

    // They are switched off as well, or a view that scrolls both ways would count them as content.
    private void MoveInvalidItemBufferToOutSide()
    {
        var across = mScrollView.Movement == ScrollMovement.Horizontal ? Vector3.UnitY : Vector3.UnitX;
        foreach (var item in mItemBuffer.FindAll(item => item.DataRef is null))
        {
            item.Trans.LocalPosition = across * OutOfSight;
            item.Trans.Owner.SetActive(false);
        }
    }
}

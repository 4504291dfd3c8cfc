namespace Quibo.Components;

/// <summary>
/// Shows a long list as a grid in a <see cref="WidgetScrollView"/>, with objects for the cells in view only. An item is sent
/// "OnDataEnter" with how often its datum has been shown, then "OnDataChanged" with the datum, which it must handle.
/// </summary>
public sealed partial class ScrollViewSwapper : Component
{
    private readonly List<BufferInfo> mItemBuffer = [];
    private readonly List<DataInfo> mDatas = [];
    private Widget? mBoundWidget;

    /// <summary>Makes one item object.</summary>
    public ED_0Param_Return<SceneObject>? OnCreateSubItem { get; set; }

    public int MaxColumn { get; set => (field, IsDirty) = (Math.Max(1, value), true); } = 512;

    public float CellWidth { get; set => (field, IsDirty) = (Math.Max(1, value), true); } = 128;

    public float CellHeight { get; set => (field, IsDirty) = (Math.Max(1, value), true); } = 128;

    /// <summary>The next tick lays the grid out afresh and scrolls to its start.</summary>
    public bool IsDirty { get; set; } = true;

    private WidgetScrollView mScrollView =>
        field ??= Owner.GetAbove<WidgetScrollView>() ?? throw new InvalidOperationException(NoScrollView);

    private string NoScrollView => $"The grid \"{Owner}\" is not within a scroll view.";

    private Vector2 CellSize => new(CellWidth, CellHeight);

    public void Add(object? data)
    {
        mDatas.Add(new DataInfo(data) { Position = CellCentre(mDatas.Count) });
        IsDirty = true;
    }

    /// <summary>The data that pass a test, in display order.</summary>
    public List<T> Query<T>(ED_1Param_Return<bool, T> queryCallback) =>
        [.. mDatas.Select(info => info.ItemData).Where(data => data is not null).Cast<T>().Where(queryCallback.Invoke)];

    public List<T> GetDataList<T>() => [.. mDatas.Select(info => info.ItemData).Cast<T>()];

    /// <summary>Forgets the data and keeps the item objects for reuse.</summary>
    public void ClearData()
    {
        mDatas.Clear();
        IsDirty = true;
    }

    public void ClearAll()
    {
        mItemBuffer.ForEach(item => item.Trans.Owner.Destroy());
        mItemBuffer.Clear();
        ClearData();
    }

    /// <summary>Runs the per-frame tick now.</summary>
    public void ExecuteImmediate()
    {
        if (mIsRemoving)
            return;

        var wasDirty = IsDirty;
        DirtyTest();
        SwapperUpdate(newBuffer: null);

        // Items left over from a longer list would otherwise go on showing their old data.
        if (wasDirty)
            MoveInvalidItemBufferToOutSide();
    }

    protected override void OnCreate()
    {
        if (Owner.GetAbove<WidgetScrollView>() is not null)
            return;

        Log.Error(NoScrollView);
        Enabled = false;
    }

    protected override void OnFrame() => ExecuteImmediate();

    protected override void OnDestroy() => mEventMask?.Owner.Destroy();

    private sealed class DataInfo(object? itemData)
    {
        public int ShowTimes { get; set; }

        public BufferInfo? Buffer { get; set; }

        /// <summary>The centre of its cell.</summary>
        public Vector2 Position { get; set; }

        public object? ItemData => itemData;
    }

    private sealed class BufferInfo(Transform trans)
    {
        public Transform Trans => trans;

        /// <summary>Null while the item is free.</summary>
        public DataInfo? DataRef { get; set; }

        public Vector2 Place => trans.LocalPosition.Xy();
    }
}

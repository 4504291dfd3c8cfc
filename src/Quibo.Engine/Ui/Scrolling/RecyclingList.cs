namespace Quibo.Engine.Ui;

/// <summary>
/// Fills its object's <see cref="ScrollArea"/> with rows of one height. Only the rows in or near the view exist; one that
/// scrolls away is kept for the next that is needed.
/// </summary>
public sealed class RecyclingList : Component
{
    /// <summary>Rows this near the view are filled already, which gives their art the time to be rasterised.</summary>
    private const float Lookahead = 240;

    private readonly List<ListRow> _shown = [];
    private readonly List<ListRow> _spare = [];
    private Func<RecyclingList, int, ListRow?>? _fillRow;
    private int _count, _first, _end;

    public float RowHeight { get; set; }

    /// <summary>The kinds of row, by name.</summary>
    public Dictionary<string, Template> Templates { get; } = [];

    /// <summary>The rows that are filled now, in no particular order.</summary>
    public IReadOnlyList<ListRow> ShownRows => _shown;

    private ScrollArea Area => Owner.Require<ScrollArea>();

    /// <param name="fillRow">Answers the row for an index, having got it from <see cref="TakeRow"/>; null leaves a gap.</param>
    public void Init(int count, Func<RecyclingList, int, ListRow?> fillRow)
    {
        (_count, _fillRow) = (count, fillRow);
        Area.Content.SizeDelta = Area.Content.SizeDelta with { Y = count * RowHeight };
        ShowRange(0, 0);
        ShowAtTop(0);
    }

    /// <summary>A spare row of this kind, or else a new one.</summary>
    public ListRow TakeRow(string template)
    {
        if (_spare.Find(row => row.Template == template) is { } spare)
        {
            _spare.Remove(spare);
            spare.Owner.SetActive(true);
            return spare;
        }

        var made = Templates[template].Instantiate(Area.Content.Owner);
        made.RectTransform.AnchorMin = made.RectTransform.AnchorMax = made.RectTransform.Pivot = new(0.5f, 1);
        return made.Add(new ListRow { Template = template });
    }

    /// <summary>Puts a row at the top of the view, as far as the list's ends allow.</summary>
    public void ShowAtTop(int index)
    {
        Area.ScrollTo(index * RowHeight);
        ShowRowsInView();
    }

    protected override void OnEnable() => _shown.ForEach(row => Renderer.Prepare(row.Owner));

    protected internal override void OnLateFrame() => ShowRowsInView();

    private void ShowRowsInView()
    {
        var first = Math.Clamp((int)((Area.Offset - Lookahead) / RowHeight), 0, _count);
        var end = Math.Clamp((int)((Area.Offset + RectTransform.Size.Y + Lookahead) / RowHeight) + 1, first, _count);
        if ((first, end) != (_first, _end))
            ShowRange(first, end);
    }

    private void ShowRange(int first, int end)
    {
        _shown.FindAll(row => row.Index < first || row.Index >= end).ForEach(PutAway);
        for (var index = first; index < end; index++)
        {
            if (index < _first || index >= _end)
                Show(index);
        }

        (_first, _end) = (first, end);
    }

    private void Show(int index)
    {
        if (_fillRow?.Invoke(this, index) is not { } row)
            return;

        row.Index = index;
        row.RectTransform.AnchoredPosition = new(0, -index * RowHeight);
        _shown.Add(row);
        Renderer.Prepare(row.Owner);
    }

    private void PutAway(ListRow row)
    {
        row.Owner.SetActive(false);
        _shown.Remove(row);
        _spare.Add(row);
    }
}

/// <summary>What a <see cref="RecyclingList"/> adds to each of its rows. A row is drawn only while it is in view.</summary>
public sealed class ListRow : Component
{
    public int Index { get; internal set; }

    /// <summary>For the list's user to set, once it has done what a row needs only once.</summary>
    public bool IsInitialised { get; set; }

    internal string Template { get; init; } = "";
}

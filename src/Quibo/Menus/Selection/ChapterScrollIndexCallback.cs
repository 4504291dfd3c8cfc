namespace Quibo.Menus;

/// <summary>Fills a chapter row for a list that tells each of its cells an index.</summary>
public sealed class ChapterScrollIndexCallback : Component
{
    public void ScrollCellIndex(int index)
    {
        Owner.Name = $"Chapter {index + 1}";
        Owner.Get<ChapterItem>()?.SetItemData(index + 1);
    }
}

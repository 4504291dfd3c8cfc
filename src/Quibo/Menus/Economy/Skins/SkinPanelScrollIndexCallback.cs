namespace Quibo.Menus;

/// <summary>Fills a skin's entry for a list that tells each of its cells an index.</summary>
public sealed class SkinPanelScrollIndexCallback : Component
{
    public void ScrollCellIndex(int index)
    {
        Owner.Name = $"Skin {index + 1}";
        Owner.Get<SkinItem>()?.RefreshSkinItem(index + 1);
    }
}

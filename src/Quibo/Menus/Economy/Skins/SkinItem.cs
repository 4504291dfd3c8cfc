namespace Quibo.Menus;

/// <summary>One skin in the list of the <see cref="SkinDialog"/>.</summary>
public sealed class SkinItem : Component
{
    private int mId;

    public PriceLabel textPrice { get; set; } = null!;

    public Image imageSkin { get; set; } = null!;

    public SceneObject goLock { get; set; } = null!;

    /// <summary>The frame of the selected skin.</summary>
    public SceneObject goTouch { get; set; } = null!;

    /// <summary>The mark of the current skin.</summary>
    public SceneObject goUsing { get; set; } = null!;

    public SceneObject priceNode { get; set; } = null!;

    public void RefreshSkinItem(int id)
    {
        mId = id;
        Refresh();
    }

    /// <param name="id">The selected skin.</param>
    public void RefreshSelectStatus(int id)
    {
        goTouch.SetActive(id == mId);
        Refresh();
    }

    public void OnClickItem() => SkinDialog.Instance?.RefreshSelect(mId);

    private void Refresh()
    {
        if (SkinOffer.Numbered(mId) is not { } skin)
            return;

        imageSkin.Sprite = skin.Sprite;
        goUsing.SetActive(skin.IsCurrent);
        goLock.SetActive(!skin.IsOwned);
        priceNode.SetActive(!skin.IsOwned);
        textPrice.Show(skin.Price);
    }
}

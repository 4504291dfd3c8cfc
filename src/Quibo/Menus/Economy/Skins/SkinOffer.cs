using System.Globalization;

namespace Quibo.Menus;

/// <summary>A row of the skin table, and what the player has made of it.</summary>
public sealed record SkinOffer(int Id, int Price, Sprite Sprite)
{
    public bool IsOwned => GameData.GetIsOwnedSkin(Id);

    public bool IsCurrent => GameData.GetCurrentSkinId() == Id;

    /// <summary>Null for a number that has no row.</summary>
    /// <exception cref="DataException">The row's price or image cannot be had.</exception>
    public static SkinOffer? Numbered(int id)
    {
        if (SkinTemplate.Tem(id) is not { } row)
            return null;

        return int.TryParse(row.SkinPrice, NumberStyles.None, CultureInfo.InvariantCulture, out var price)
            ? new SkinOffer(id, price, Art.Drawing("SkinIcon/" + row.SkinPath))
            : throw new DataException($"The price \"{row.SkinPrice}\" of skin {id} is not a number of coins.");
    }
}

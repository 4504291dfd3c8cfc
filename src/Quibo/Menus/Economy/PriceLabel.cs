namespace Quibo.Menus;

/// <summary>A price in coins, written differently when the player has too few.</summary>
public sealed class PriceLabel : Text
{
    public TextStyle Affordable { get; set; } = null!;

    public TextStyle TooDear { get; set; } = null!;

    public static bool CanPay(int price) => GameData.GetGoldCount() >= price;

    public void Show(int price) => (Value, Style) = ($"{price}", CanPay(price) ? Affordable : TooDear);
}

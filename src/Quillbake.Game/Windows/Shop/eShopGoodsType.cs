namespace Quillbake.Game.Windows.Shop;

/// <summary>The kind of a row of the shop, and the tab that shows it.</summary>
public enum eShopGoodsType
{
    Packs = 1,
    Coins = 2,
    NAds = 3,
    Aircraft = 4,
    SafeBox = 5,
    Gems = 6,
    Gift = 7,
    Max = 8,
}

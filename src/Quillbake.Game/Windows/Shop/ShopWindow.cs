// STANDIN
namespace Quillbake.Game.Windows.Shop;

public sealed class ShopWindow : WindowBase
{
    public override void OnCreat() { }

    public void InitData(eShopGoodsType type) { }
}

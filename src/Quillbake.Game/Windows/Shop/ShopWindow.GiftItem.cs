/*
 * Fills and empties the gift offer's row. CreatGift constructs it for a live offer and calls
 * InitData, which runs RefreshUI to show the price, the countdown, one cell for each reward and
 * the picture's effect. The window then calls UpdateTime each second while the row is active.
 * Clear has to run before another offer is built, because the next build uses the same nodes.
 */
namespace Quillbake.Game.Windows.Shop;

public sealed partial class ShopWindow
{
    /// <summary>The open gift offer. It is built on the template itself, which <see cref="Clear"/> readies for the next one.</summary>
    public sealed class GiftItem(Node root, Shop_uAuto_trans_Gift_view view, GiftHander.GiftData giftData) : ItemBase(root, view.btn_sure)
    {
        private const float SoftGlowAlpha = 30 / 255f;

        /// <summary>
        /// The reward cells of this build, kept so that Clear can destroy them; left behind, they
        /// would pile up on the reused node.
        /// </summary>
        private readonly Dictionary<ePropType, ItemGoods> itemDatas = [];
        /// <summary>
        /// The offer must have its config row, as every product property below reads it.
        /// </summary>
        private readonly GiftCSVDataInfo config = giftData.config!;
        private readonly EffectSlot eff = new(GiftOffer.PictureEffect);

        public int id => config.ID;

        public override string ProductName => config.name;

        public override string ProductId => config.productId;

        public override eShopGoodsType GoodsType => eShopGoodsType.Gift;

        public override int Price => config.value;

        public override string Items => config.items;

        public override Vector3 GetCoinPosition() => view.img_icon.Node.Position;

        public void UpdateTime() => view.txt_timeInfo.Text = $"Limited Time : {UIHelp.ShowCountdownTime(giftData.GetShowTime())}";

        /// <summary>Hides the row and takes away all that this build has added.</summary>
        public void Clear()
        {
            SetVisible(false);
            eff.Remove();
            foreach (var cell in itemDatas.Values)
            {
                cell.root.DestroyNow();
            }

            itemDatas.Clear();
        }

        protected override void RefreshUI()
        {
            GiftOffer.Show(config, view.img_icon, view.txt_off, view.btn_sure);
            UpdateTime();
            // The cell template stays hidden; what the player sees are the cells that AddCell
            // returns.
            view.uAuto_trans_item.IsActive = false;
            foreach (var item in RewardItem.Parse(Items))
            {
                itemDatas[item.Type] = GiftOffer.AddCell(view.uAuto_trans_item, item);
            }

            eff.Show(view.img_icon.Node, FitIntoList);
        }

        private static void FitIntoList(Node effect)
        {
            EffectUIClip.Add(effect, canvas: UIManager.Instance.UIRoot.Get<Canvas>());
            // Translucent particles, inactive ones included, all get an alpha of 30/255, about
            // 0.12. One at 0.5 drops to 0.12, while one at 1 is left as it is.
            foreach (var glow in effect.GetAllBelow<Particles>(includeInactive: true).Where(particles => particles.BaseColor.A < 1))
            {
                glow.BaseColor = glow.BaseColor.WithAlpha(SoftGlowAlpha);
            }
        }
    }
}

/*
 * Fills the rows for coins, gems, packs, the end of adverts and the video. Each class hands its
 * buy button to ItemBase and writes its own widgets in RefreshUI, which InitData calls after
 * storing the product. GetCoin and GetCoinPosition tell other code where the row's currency icon
 * is and where flying icons start.
 */
namespace Quillbake.Game.Windows.Shop;

// The rows that are always on sale.
public sealed partial class ShopWindow
{
    /// <summary>An amount of coins or gems.</summary>
    public sealed class CoinItem(Node root, Shop_uAuto_trans_coinsItem_view view) : ItemBase(root, view.btn_buy)
    {
        /// <summary>
        /// The icon is taken by position, so it must stay the first child of the amount label in
        /// the template.
        /// </summary>
        public override Node GetCoin() => view.txt_coin.Node.Children[0];

        public override Vector3 GetCoinPosition() => view.img_icon.Node.Position;

        protected override void RefreshUI()
        {
            ShowRibbon(view.img_coner);
            // Shows the first reward alone, although a purchase grants the whole list, so a coin
            // or gem product should hold a single reward.
            view.txt_coin.Text = $"{RewardItem.Parse(Items).FirstOrDefault().Count}";
            // A price of 199 cents reads "$ 1.99", and 500 reads "$ 5".
            view.txt_money.Text = PriceText;
            view.img_offConer.Node.IsActive = UIHelp.CheckConfigValide(m_config.dec);
            view.txt_offInfo.Text = m_config.dec;
            UIHelp.SetImageSprite(view.img_icon, m_config.icon, isNativeSize: true);
            // Without a tag the corner keeps the picture it has in the template.
            if (m_config.tag.Length > 0)
            {
                UIHelp.SetImageSprite(view.img_offConer, m_config.tag);
            }
        }
    }

    /// <summary>Coins together with props.</summary>
    public sealed class PackItem(Node root, Shop_uAuto_trans_packsItem_view view) : ItemBase(root, view.btn_buy)
    {
        public override Node GetCoin() => view.txt_coin.Node.Children[0];

        public override Vector3 GetCoinPosition() => view.img_itemIcon.Node.Position;

        /// <summary>
        /// Adds cells and removes none, so it should run once for each row, as it does when
        /// CreatProducts makes one.
        /// </summary>
        protected override void RefreshUI()
        {
            ShowRibbon(view.img_coner);
            view.uAuto_trans_goodsItem.IsActive = false;
            foreach (var item in RewardItem.Parse(Items))
            {
                // Coins go to the big label and everything else gets a cell. A list of 500 coins
                // and two props gives the label "500" and two cells; a list without coins leaves
                // the label's template text.
                if (item.Type == ePropType.Coin)
                {
                    view.txt_coin.Text = $"{item.Count}";
                }
                else
                {
                    AddGoods(item);
                }
            }

            view.txt_money.Text = PriceText;
            UIHelp.SetImageSprite(view.img_itemIcon, m_config.icon, isNativeSize: true);
        }

        private void AddGoods(RewardItem item)
        {
            var cell = SceneUtils.CloneAsBrother(view.uAuto_trans_goodsItem);
            // The template was switched off in RefreshUI, so its copy is switched on explicitly.
            cell.IsActive = true;
            SceneUtils.FindComponentWithName<Label>("txt_num", cell)!.Text = $"X {item.Count}";
            // A reward without a config passes an empty icon name.
            UIHelp.SetImageSprite(SceneUtils.FindComponentWithName<Image>("img_icon", cell)!, item.Config?.icon ?? "");
        }
    }

    /// <summary>The end of the adverts between levels.</summary>
    public sealed class NAdsItem(Node root, Shop_uAuto_trans_adsItem_view view) : ItemBase(root, view.btn_buy)
    {
        protected override void RefreshUI()
        {
            view.txt_money.Text = PriceText;
            UIHelp.SetImageSprite(view.img_icon, m_config.icon);
        }
    }

    /// <summary>Coins for watching a video. Its title and amount are in the template.</summary>
    public sealed class WatchAdsItem(Node root, Shop_uAuto_trans_watchAdsItem_view view) : ItemBase(root, view.btn_buy)
    {
        public override Node GetCoin() => view.txt_coin.Node.Children[0];

        /// <summary>
        /// This row's view has no icon, so the coins start from the amount label.
        /// </summary>
        public override Vector3 GetCoinPosition() => view.txt_coin.Node.Position;

        protected override void RefreshUI() { }
    }
}

namespace Quillbake.Game.Windows.Shop;

public sealed partial class ShopWindow
{
    /// <summary>A row of the shop: one product and its buy button.</summary>
    public abstract class ItemBase : UIBaseHandler
    {
        private Action<ItemBase>? m_clickCallBack;

        protected ItemBase(Node root, Button buy)
            : base(root)
        {
            // The gift row is built on the same button again and again, and only its latest build may answer.
            buy.ClearListeners();
            buy.Clicked += OnClickBuy;
        }

        public virtual string ProductName => m_config.name;

        public virtual string ProductId => m_config.productId;

        public virtual eShopGoodsType GoodsType => (eShopGoodsType)m_config.type;

        /// <summary>In cents.</summary>
        public virtual int Price => m_config.value;

        /// <summary>A reward list.</summary>
        public virtual string Items => m_config.items;

        /// <summary>A blank row for the gift and the video, which are not in the table.</summary>
        protected ShopCSVDataInfo m_config { get; private set; } = new();

        protected string PriceText => $"$ {Store.Dollars(Price)}";

        public virtual void InitData(ShopCSVDataInfo? config, Action<ItemBase>? onClickBuy)
        {
            m_config = config ?? m_config;
            m_clickCallBack = onClickBuy;
            RefreshUI();
        }

        /// <summary>The currency icon beside the row's amount.</summary>
        public virtual Node? GetCoin() => null;

        /// <summary>Where the row's flying icons start, in world units.</summary>
        public virtual Vector3 GetCoinPosition() => Vector3.Zero;

        public virtual void OnClickBuy() => m_clickCallBack?.Invoke(this);

        protected abstract void RefreshUI();

        /// <summary>Shows the product's sale ribbon, or hides the ribbon's holder.</summary>
        protected void ShowRibbon(Image ribbon)
        {
            var holder = ribbon.Node.Parent!;
            holder.IsActive = UIHelp.CheckConfigValide(m_config.sale_resourse);
            if (holder.IsActive)
            {
                UIHelp.SetImageSprite(ribbon, m_config.sale_resourse, isNativeSize: true);
            }
        }
    }
}

/*
 * Colours a tab's label by whether it is selected and switches its offer mark. The constructor
 * looks up the parts by name, so tab templates must keep those names.
 */
namespace Quillbake.Game.Windows.Shop;

public sealed partial class ShopWindow
{
    /// <summary>A tab of the shop.</summary>
    public sealed class TableItem : TableItemBase
    {
        private readonly Color m_txtOrgColor;

        /// <summary>Says that there is an offer. Only the gift tab has one.</summary>
        private readonly Node? eff_tips;

        public TableItem(Node root, eShopGoodsType tab)
            : base(root, (int)tab)
        {
            var label = SceneUtils.FindComponentWithName<Label>("Text", root)!;
            InitData(root, root.Find("img_select"), label);
            // Read before any selection can blacken the label, so that deselecting restores the
            // template's colour.
            m_txtOrgColor = label.Color;
            eff_tips = root.Find("trans_GiftTips");
        }

        public override void SetSelectTagVisible(bool isVisible)
        {
            base.SetSelectTagVisible(isVisible);
            txt_info?.Color = isVisible ? Color.Black : m_txtOrgColor;
        }

        /// <summary>
        /// Does nothing on a tab whose node has no trans_GiftTips.
        /// </summary>
        public void SetTipsVisible(bool isVisible) => eff_tips?.IsActive = isVisible;
    }
}

/*
 * Shows one row of the goods table as a card and reports taps on its icon to the window. Cards are
 * reused: Creat wires the click once, and InitStep refills the card for each step. A tap only
 * calls onSelect; the window then marks the card and has it write its goods into the cake.
 */
namespace Quillbake.Game.Progression.Cakes.Making;

public sealed partial class MakeCakeWindow
{
    /// <summary>The card of one choice in the goods panel. All goods are on offer from the start.</summary>
    private sealed class CakeSelectItem(Node root, Action<CakeSelectItem> onSelect) : UIPoolItemBase(root)
    {
        private readonly MC_uAuto_trans_cakeMake_view view = new(root);
        private Make_cakeCSVDataInfo info = null!;

        public eCakeStepType cakeStepType { get; private set; }

        public bool isUlock { get; private set; }

        public static CakeSelectItem Creat(Node root, Action<CakeSelectItem> onSelect)
        {
            var item = new CakeSelectItem(root, onSelect);
            item.view.img_icon.Node.GetOrAdd<Button>().Clicked += item.OnClick;
            item.SetVisible(true);
            return item;
        }

        public void InitStep(eCakeStepType cakeStepType, Make_cakeCSVDataInfo info)
        {
            (this.cakeStepType, this.info) = (cakeStepType, info);
            isUlock = true;
            // A reused card may still carry the selection mark from the step before.
            SetSelect(false);
            Refresh();
        }

        public void Refresh()
        {
            UIHelp.SetImageSprite(view.img_icon, info.icon);
            view.img_video.IsActive = view.trans_lockInfo.IsActive = !isUlock;
            view.trans_coin.IsActive = cakeStepType == eCakeStepType.cake;
            view.txt_coin.Text = $"{info.earings}";
            UIHelp.SetLocalText(view.txt_dec, info.name, info.name);
        }

        public void SetSelect(bool isSelect) => view.img_select.IsActive = isSelect;

        public void OnClick() => onSelect(this);

        /// <summary>
        /// Steps count from 1 and the cake's step data from 0, so step 2 writes to index 1.
        /// </summary>
        public void WriteInto(CakeInfo cake) => cake.SetStepData((int)cakeStepType - 1, info.GoodsID);
    }
}

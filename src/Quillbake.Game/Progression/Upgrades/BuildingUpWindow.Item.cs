/*
 * Shows one upgrade step in a pooled row. The window calls SetData and RegisterEvent each time it
 * takes a row into use, and the clicks pass the row's present step back to it. OnRecover undoes
 * what the last use left behind, so that the row can serve another step.
 */
namespace Quillbake.Game.Progression.Upgrades;

public sealed partial class BuildingUpWindow
{
    /// <summary>One step: the building before and after, with its price or the chef level that it waits for.</summary>
    private sealed class Item : UIPoolItemBase
    {
        private const float TickSeconds = 0.5f;
        private const float ScaleSeconds = 0.3f;

        private readonly BUp_uAuto_trans_item_view view;
        private Action<BuildingCSVDataInfo>? e_clickGo;
        private Action<BuildingCSVDataInfo>? eClickBuy;

        public Item(Node root)
            : base(root)
        {
            // The button handlers are attached once per row, not once per use, so reuse cannot
            // make a click fire twice.
            view = new(root);
            view.btn_buy.Clicked += OnClickBuy;
            view.btn_go.Clicked += OnClickGo;
        }

        /// <summary>
        /// Null until the first SetData, so nothing may read the row's step before then.
        /// </summary>
        public BuildingCSVDataInfo m_curConfig { get; private set; } = null!;

        public BuildingCSVDataInfo m_nexConfig { get; private set; } = null!;

        public void SetData(BuildingCSVDataInfo cur, BuildingCSVDataInfo nex)
        {
            (m_curConfig, m_nexConfig) = (cur, nex);
            Init();
        }

        /// <summary>
        /// Needs both configs set. It also clears the tick that ShowCompleteAnimation leaves
        /// showing on a reused row.
        /// </summary>
        public void Init()
        {
            // The tutorial finds a row by this name.
            root.Name = m_curConfig.building_name;
            view.img_complete.IsActive = false;
            UIHelp.SetLocalText(view.txt_name, m_curConfig.building_name, "name");
            UIHelp.SetImageSprite(view.img_icon_cur, m_curConfig.icon_resources_name, isNativeSize: true);
            UIHelp.SetImageSprite(view.img_icon_nex, m_nexConfig.icon_resources_name, isNativeSize: true);
            UIHelp.SetButtonName(view.trans_gold, $"{m_curConfig.cost_coins}");
            view.txt_ulockTip.Text = $"Chef Lv.{m_curConfig.Chef_Lv}";

            // The required level itself is enough: with Chef_Lv 5, a chef at level 4 sees the go
            // button and the tip, and one at level 5 sees the price and the buy button.
            var isLocked = Player.ChefLevel < m_curConfig.Chef_Lv;
            ShowControls(canBuy: !isLocked, canGo: isLocked);
        }

        /// <summary>
        /// Replaces the callbacks rather than adding to them, so a row reports to one listener of
        /// each kind.
        /// </summary>
        public void RegisterEvent(Action<BuildingCSVDataInfo>? clickGo, Action<BuildingCSVDataInfo>? clickBuy) =>
            (e_clickGo, eClickBuy) = (clickGo, clickBuy);

        public void ShowEnterAnimation() => AnimationController.ShowScaleAnimation(root, 0.7f, 1, ScaleSeconds, Easing.BackOut);

        /// <summary>
        /// The tick grows for 0.5 seconds while the row waits, then the row shrinks to nothing in
        /// 0.3, so onComplete comes after about 0.8 seconds.
        /// </summary>
        public void ShowCompleteAnimation(Action onComplete)
        {
            ShowControls(canBuy: false, canGo: false);
            view.img_complete.IsActive = true;
            AnimationController.ShowScaleAnimation(view.img_complete, 0, 1, TickSeconds, Easing.Linear);
            root.ScaleTo(0, ScaleSeconds).Delay(TickSeconds).Then(onComplete);
        }

        /// <summary>
        /// A ticked-off row ends at scale 0 and would stay invisible when reused. Tweens are
        /// stopped before the scale is reset, or one still running would overwrite it.
        /// </summary>
        public override void OnRecover()
        {
            base.OnRecover();
            RegisterEvent(null, null);
            root.KillTweens();
            root.SetScale(1);
        }

        private void ShowControls(bool canBuy, bool canGo)
        {
            view.btn_buy.Node.IsActive = view.trans_gold.IsActive = canBuy;
            view.btn_go.Node.IsActive = view.txt_ulockTip.Node.IsActive = canGo;
        }

        private void OnClickBuy()
        {
            eClickBuy?.Invoke(m_curConfig);
            GameVideoPlayer.PlayUIBuildingUpDoIt();
        }

        private void OnClickGo()
        {
            e_clickGo?.Invoke(m_curConfig);
            GameVideoPlayer.PlayCommonUIClick();
        }
    }
}

namespace Quillbake.Game.Progression.Cakes.Cabinet;

/// <summary>Lists the cake cabinets and the restaurant levels that bring them. Those after the next one stay a secret.</summary>
public sealed class MakeCakeCabinetWindow : WindowDialogBase<MakeCakeCabinetWindow_view>
{
    private const string Secret = "???";

    public override void OnCreat()
    {
        isCloseDestory = true;
        SetCloseInfo(view.img_mask, view.btn_close);
    }

    public override void OnView()
    {
        // The rows are built once, however often the window is uncovered.
        var template = view.MCC_uAuto_trans_item;
        if (!template.IsActive)
        {
            return;
        }

        var isShowIcon = true;
        foreach (var cabinet in Make_cake_cabinetCSVData.Get.mDataInfoList)
        {
            isShowIcon = new Item(SceneUtils.CloneAsBrother(template), cabinet, isShowIcon).isUlock;
        }

        template.IsActive = false;
    }

    private sealed class Item
    {
        private int uLockLevel;

        /// <param name="isShowIcon">Tells the cabinet's details even while it is locked.</param>
        public Item(Node root, Make_cake_cabinetCSVDataInfo config, bool isShowIcon)
        {
            var view = new MCC_uAuto_trans_item_view(root);
            isUlock = IsUlock(config.unlock);
            var isKnown = isUlock || isShowIcon;
            view.txt_lockInfo.Text = isUlock ? "Unlocked" : isKnown ? $"Unlock:Restaurant.Lv{uLockLevel}" : $"Unlock:{Secret}";
            view.txt_seatInfo.Text = isKnown ? $"Space:{config.space}" : $"Space:{Secret}";
            view.txt_name.Text = isKnown ? UIHelp.GetLocalText(config.name, config.name) : Secret;
            UIHelp.SetImageSprite(view.img_icon, isKnown ? config.icon : "mc_icon_building_lock", isNativeSize: true);
            view.img_lockIcon.IsActive = !isUlock;
        }

        public bool isUlock { get; }

        private bool IsUlock(string ulockInfo)
        {
            uLockLevel = UIHelp.StringToIntList(ulockInfo)[1];
            return PlayerData.Get.RestaurantLevel >= uLockLevel;
        }
    }
}

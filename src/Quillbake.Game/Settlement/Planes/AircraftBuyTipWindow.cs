namespace Quillbake.Game.Settlement.Planes;

/// <summary>Explains what a plane does.</summary>
public sealed class AircraftBuyTipWindow : WindowDialogBase<AircraftBuyTipWindow_view>
{
    public override void OnCreat() => SetCloseInfo(view.img_mask.Node, view.btn_close);
}

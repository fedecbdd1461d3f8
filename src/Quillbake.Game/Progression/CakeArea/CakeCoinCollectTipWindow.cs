namespace Quillbake.Game.Progression.CakeArea;

/// <summary>Explains how cakes earn coins. It shows its template as it is.</summary>
public sealed class CakeCoinCollectTipWindow : WindowDialogBase<CakeCoinCollectTipWindow_view>
{
    public override void OnCreat() => SetCloseInfo(view.img_mask, view.btn_close);
}

namespace Quillbake.Game.Windows.Quests;

/// <summary>Drops in from the top to say that a quest or an achievement can be claimed, and leaves by itself.</summary>
public sealed class AchievementTipWindow : WindowBase<AchievementTipWindow_view>
{
    private const float Rise = 100;
    private const float SlideSeconds = 1;
    private const float StaySeconds = 2;

    private Vector3 org_Position;

    public override void OnCreat()
    {
        isMaskWindow = true;
        org_Position = view.trans_root.LocalPosition;
    }

    /// <summary>On a toast that is showing, this changes what it says but not when it leaves.</summary>
    public void InitData(string iconName, string info)
    {
        UIHelp.SetImageSprite(view.img_icon, iconName);
        UIHelp.SetLocalText(view.txt_title, info, info);
    }

    public override void OnView()
    {
        var toast = view.trans_root;
        var hidden = org_Position.Y + Rise;
        toast.LocalPosition = org_Position with { Y = hidden };
        toast.MoveLocalYTo(org_Position.Y, SlideSeconds);
        RunAfter(StaySeconds, () => toast.MoveLocalYTo(hidden, SlideSeconds).Then(() => UIManager.Instance.CloseWindow(this)));
    }

    public override void OnHide()
    {
        StopRoutines();
        view.trans_root.KillTweens();
    }
}

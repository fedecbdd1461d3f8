namespace Quillbake.Game.Progression.Dishes;

/// <summary>Shows a dish that has just been won in a level, then flies into the level's settings button.</summary>
public sealed class MenuGetTipWindow : WindowDialogBase<MenuGetTipWindow_view>
{
    private const float FlightSeconds = 0.5f;
    private const float LandedScale = 0.1f;
    private const float PulseScale = 1.3f;
    private const float PulseSeconds = 0.35f;

    /// <summary>How far the pointer may travel in a tap.</summary>
    private const float TapSlack = 40;

    private Restaurant_menuCSVDataInfo? config;
    private Action? onClose;

    /// <summary>Where a dish's picture lies on its plate.</summary>
    public static Vector2 GetCenterOff(string image) => image switch
    {
        "menu_bacon" => new(-1, 15),
        "menu_bread" => new(1, 27),
        "menu_broth" or "menu_soup" => new(1, 7),
        "menu_cafe" => new(-1, 48),
        "menu_pie" => new(4, 27),
        "menu_prawn" => new(7, 14),
        "menu_salad" => new(-5, 11),
        "menu_salmon" => new(-14, 11),
        "menu_steak" => new(-13, 14),
        _ => Vector2.Zero,
    };

    public override void OnCreat()
    {
        isCloseDestory = true;
        SetCloseInfo(view.img_mask, null);
        view.btn_coin.Clicked += OnClickCoin;
    }

    /// <param name="onClose">Lets the level go on.</param>
    public void InitData(int id, Action? onClose)
    {
        config = Restaurant_menuCSVData.Get.getInfoByID(id);
        this.onClose = onClose;
    }

    public override void OnView()
    {
        view.trans_tips.IsActive = false;
        view.txt_name.Text = PlayerData.Get.PlayerName;
        view.txt_chefTitle.Text = ChefTitle.Current;
        if (config is null)
        {
            return;
        }

        view.txt_coin.Text = $"{config.price}";
        UIHelp.SetLocalText(view.txt_meneName, config.name, config.name);
        UIHelp.SetLocalText(view.txt_dec, config.unlock, config.unlock);
        DishPicture.Show(config, view.img_meneIcon, view.img_meneBottom);
    }

    // The card comes up over the pan, where a quick player is already dragging out the next word.
    public override void OnClickBGMask(PointerEvent eventData)
    {
        if (Vector2.Distance(eventData.PressPosition, eventData.Position) <= TapSlack)
        {
            base.OnClickBGMask(eventData);
        }
    }

    protected override void OnClose()
    {
        var target = UIManager.Instance.GetWindow<LevelWindow>()?.View.btn_set.Node;
        view.txt_tapCloseTips.Node.IsActive = false;
        view.trans_tips.IsActive = false;
        view.img_mask.Get<Image>()?.FadeTo(0, FlightSeconds);
        view.trans_root.KillTweens();
        view.trans_root.ScaleTo(LandedScale, FlightSeconds);
        view.trans_root.MoveTo((target ?? view.trans_root).Position, FlightSeconds).Then(() =>
        {
            if (target.IsAlive())
            {
                AnimationController.ShowScaleAnimation(target, 1, PulseScale, PulseSeconds, AnimationController.SinHalfCurve);
            }

            UIManager.Instance.HideWindow(this);
            onClose?.Invoke();
        });
    }

    private void OnClickCoin() => view.trans_tips.IsActive = true;
}

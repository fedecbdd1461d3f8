/*
 * Binds the home screen's controls under the given root, once, as the object is constructed.
 * MainWindow reads them through its view: OnCreat hands some nodes to counter and gift handlers,
 * and the refresh methods write texts, sprites and visibility to the rest. The properties have no
 * setters, so a control cannot be swapped later.
 */
namespace Quillbake.Game.Windows.Home;

/// <summary>The widgets of <see cref="MainWindow"/>, by edge group.</summary>
public sealed class MainWindow_view(Node root) : ViewBinder
{
    public Node trans_left { get; } = Bind<Node>(root);
    public Button btn_buildingUp { get; } = Bind<Button>(root);
    /// <summary>
    /// Can be active while txt_buidlingTipCount is hidden, since a waiting restaurant reward lights
    /// it too.
    /// </summary>
    public Node trans_upRedPoint { get; } = Bind<Node>(root);
    public Label txt_buidlingTipCount { get; } = Bind<Label>(root);
    public Image img_resterantIcon { get; } = Bind<Image>(root);

    public Node trans_rigt { get; } = Bind<Node>(root);
    /// <summary>
    /// Besides showing the level, this is where won props fly to, and it pulses when they land.
    /// </summary>
    public Button btn_level { get; } = Bind<Button>(root);

    public Node trans_leftUp { get; } = Bind<Node>(root);
    public Button btn_dailyCLG { get; } = Bind<Button>(root);
    /// <summary>
    /// Active while the daily challenge is locked.
    /// </summary>
    public Node img_dailyGray { get; } = Bind<Node>(root);
    public Label txt_month { get; } = Bind<Label>(root);
    public Label txt_day { get; } = Bind<Label>(root);
    public Node img_dailyCLGRedP { get; } = Bind<Node>(root);
    public Button btn_cakeBuilding { get; } = Bind<Button>(root);
    public Node img_cakeBuildingRedP { get; } = Bind<Node>(root);
    /// <summary>
    /// Switched off in OnCreat, and shown only once CheckActivity finds a cycle to present.
    /// </summary>
    public Node trans_activity { get; } = Bind<Node>(root);
    public Button btn_activity { get; } = Bind<Button>(root);
    public Image img_activityIcon { get; } = Bind<Image>(root);
    public Slider slider_aircraftActivity { get; } = Bind<Slider>(root);
    public Label txt_aircraftActivityInfo { get; } = Bind<Label>(root);
    public Image img_aircraftChest { get; } = Bind<Image>(root);

    public Node trans_rigtUp { get; } = Bind<Node>(root);
    public Button btn_carsh { get; } = Bind<Button>(root);
    public Node trans_SafeBox { get; } = Bind<Node>(root);
    public Button btn_safeBox { get; } = Bind<Button>(root);
    public Image img_safeBoxIcon { get; } = Bind<Image>(root);
    public Node img_safeBoxTip { get; } = Bind<Node>(root);
    public Label txt_safeBoxTipInfo { get; } = Bind<Label>(root);
    public Node uAuto_trans_giftItem { get; } = Bind<Node>(root);

    public Node trans_upLeft { get; } = Bind<Node>(root);
    public Node uAuto_trans_power { get; } = Bind<Node>(root);
    /// <summary>
    /// Despite the name, MainWindow builds this counter for ePropType.Gems.
    /// </summary>
    public Node uAuto_trans_cakeCoin { get; } = Bind<Node>(root);
    public Node uAuto_trans_gold { get; } = Bind<Node>(root);

    public Node trans_upRigt { get; } = Bind<Node>(root);
    public Button btn_setting { get; } = Bind<Button>(root);

    // Where flying icons land. These stay put while the counters slide.
    public Node trans_powerP { get; } = Bind<Node>(root);
    /// <summary>
    /// Paired with the gems counter: GetOrgWPosition returns this node's world position for
    /// ePropType.Gems.
    /// </summary>
    public Node trans_gemsP { get; } = Bind<Node>(root);
    public Node trans_coinsP { get; } = Bind<Node>(root);
}

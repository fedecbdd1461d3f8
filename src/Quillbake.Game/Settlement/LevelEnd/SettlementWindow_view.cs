/*
 * Gives SettlementWindow typed access to the widgets under its root node. The initialisers run
 * once, when the view is constructed, and the properties have no setters, so the references stay
 * fixed while the window changes what they show. Some nodes are groups that the window switches on
 * and off, and others are roots that it hands to handlers for the counters.
 */
namespace Quillbake.Game.Settlement.LevelEnd;

/// <summary>The widgets of <see cref="SettlementWindow"/>.</summary>
public sealed class SettlementWindow_view(Node root) : ViewBinder
{
    public Image img_mask { get; } = Bind<Image>(root);
    public Node trans_root { get; } = Bind<Node>(root);
    public Node trans_rootPass { get; } = Bind<Node>(root);
    public TextureView rawImg_role { get; } = Bind<TextureView>(root);
    public Node trans_rootSettlement { get; } = Bind<Node>(root);
    public Image img_title { get; } = Bind<Image>(root);
    public Node trans_Head { get; } = Bind<Node>(root);
    public TextureView rawImg_head { get; } = Bind<TextureView>(root);
    public Label txt_barHeadInfo { get; } = Bind<Label>(root);
    public Label txt_barInfo { get; } = Bind<Label>(root);
    public Node trans_camera { get; } = Bind<Node>(root);
    public Image img_chefHeadIcon { get; } = Bind<Image>(root);
    public Node trans_Bar { get; } = Bind<Node>(root);
    public Label txt_chefName { get; } = Bind<Label>(root);
    public Slider slider_bar { get; } = Bind<Slider>(root);
    public Image img_rewordBox { get; } = Bind<Image>(root);
    public Node trans_levelRewordSignItems { get; } = Bind<Node>(root);
    public Node trans_levelRewordItem { get; } = Bind<Node>(root);
    public Node trans_levelReword { get; } = Bind<Node>(root);
    public Node uAuto_trans_levelRewordItem { get; } = Bind<Node>(root);
    public Node Cloche { get; } = Bind<Node>(root);
    public Node trans_noReward { get; } = Bind<Node>(root);
    public Label txt_nextReward { get; } = Bind<Label>(root);
    public Node trans_reword { get; } = Bind<Node>(root);
    public Node uAuto_trans_item { get; } = Bind<Node>(root);
    /// <summary>
    /// Shown only while trans_activity is inactive, because the two take the same place.
    /// ExecuteSettment decides between them after it has checked the activity.
    /// </summary>
    public Node trans_served { get; } = Bind<Node>(root);
    public Label txt_served { get; } = Bind<Label>(root);
    public Node trans_activity { get; } = Bind<Node>(root);
    public Node trans_aircraftActivity { get; } = Bind<Node>(root);
    public Button btn_activity { get; } = Bind<Button>(root);
    public Label txt_activityTime { get; } = Bind<Label>(root);
    public Slider slider_activity { get; } = Bind<Slider>(root);
    public Label txt_activityInfo { get; } = Bind<Label>(root);
    public Image img_activityChest { get; } = Bind<Image>(root);
    /// <summary>
    /// Root of a PlaneCounter, whose own view binds the count, badge and time from this node. The
    /// window keeps it inactive until planes are unlocked.
    /// </summary>
    public Node trans_aircraft { get; } = Bind<Node>(root);
    public Button btn_buyProp { get; } = Bind<Button>(root);
    public Node trans_buttons { get; } = Bind<Node>(root);
    public Button btn_ads { get; } = Bind<Button>(root);
    public Button btn_home { get; } = Bind<Button>(root);
    /// <summary>
    /// Active only when Home is the sole way on; btn_home then also takes the width of
    /// btn_Continue.
    /// </summary>
    public Label txt_home { get; } = Bind<Label>(root);
    /// <summary>
    /// Shown when a chef level-up leaves at least one building to upgrade; txt_redPointNum holds
    /// that number.
    /// </summary>
    public Node trans_redPointNum { get; } = Bind<Node>(root);
    public Label txt_redPointNum { get; } = Bind<Label>(root);
    public Button btn_Continue { get; } = Bind<Button>(root);
    public Button btn_redPacket { get; } = Bind<Button>(root);
    /// <summary>
    /// Its local position at creation is the resting place from which the counters slide out and
    /// back in.
    /// </summary>
    public Node trans_upRight { get; } = Bind<Node>(root);
    public Node uAuto_trans_power { get; } = Bind<Node>(root);
    public Node uAuto_trans_cakeCoin { get; } = Bind<Node>(root);
    public Node uAuto_trans_gold { get; } = Bind<Node>(root);
}

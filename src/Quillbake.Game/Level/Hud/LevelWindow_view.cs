/*
 * Binds the HUD's widgets under one root and hands them to LevelWindow as typed, read-only
 * properties. The bindings run once, in the order written, while the object is constructed, so the
 * root's tree must be complete by then. State and behaviour stay in LevelWindow, which keeps some
 * of these nodes' starting positions and scales as its reference.
 */
namespace Quillbake.Game.Level.Hud;

/// <summary>The widgets of <see cref="LevelWindow"/>.</summary>
public sealed class LevelWindow_view(Node root) : ViewBinder
{
    /// <summary>
    /// Bind receives just the root and a type here, so look at ViewBinder before renaming or
    /// reordering properties.
    /// </summary>
    public Image img_setBg { get; } = Bind<Image>(root);
    public Node trans_setList { get; } = Bind<Node>(root);
    public Button btn_theme { get; } = Bind<Button>(root);
    public Image img_themeTips { get; } = Bind<Image>(root);
    public Button btn_music { get; } = Bind<Button>(root);
    public Image img_musicClose { get; } = Bind<Image>(root);
    public Image img_musicOpen { get; } = Bind<Image>(root);
    public Button btn_sound { get; } = Bind<Button>(root);
    public Image img_soundClose { get; } = Bind<Image>(root);
    public Image img_soundOpen { get; } = Bind<Image>(root);
    public Button btn_back { get; } = Bind<Button>(root);

    public Button btn_aircraft { get; } = Bind<Button>(root);
    public Label txt_aircraftNum { get; } = Bind<Label>(root);
    public Image img_aircraftIcon { get; } = Bind<Image>(root);
    public Image img_aircraftMax { get; } = Bind<Image>(root);
    public Node trans_aircraftTime { get; } = Bind<Node>(root);
    public Label txt_aircraftTime { get; } = Bind<Label>(root);
    public Node trans_aircraftFly { get; } = Bind<Node>(root);

    /// <summary>
    /// One of six edge groups, with trans_rightBottom, trans_middleRight, trans_upRigt,
    /// trans_upLeft and trans_middleLeft. LevelWindow reads their layout positions once as home.
    /// </summary>
    public Node trans_leftBottom { get; } = Bind<Node>(root);
    public Button uAuto_btn_propBox { get; } = Bind<Button>(root);
    public Button btn_propBoxCancel { get; } = Bind<Button>(root);
    public Button btn_refreshLetter { get; } = Bind<Button>(root);
    public Node trans_rightBottom { get; } = Bind<Node>(root);
    public Button uAuto_btn_propFinger { get; } = Bind<Button>(root);
    public Button btn_propFingerCancel { get; } = Bind<Button>(root);
    public Button uAuto_btn_propTip { get; } = Bind<Button>(root);
    public Node trans_UsePropTip { get; } = Bind<Node>(root);
    public Image img_PropTips { get; } = Bind<Image>(root);
    public Label txt_PropTips { get; } = Bind<Label>(root);

    /// <summary>
    /// Needs a ClipPlayer, whose clip length decides how long a praise stays up.
    /// </summary>
    public Node trans_feedbackRoot { get; } = Bind<Node>(root);
    public Node trans_feedback_1 { get; } = Bind<Node>(root);
    /// <summary>
    /// Takes the native size of the picture it is given, so a size set in the layout does not last.
    /// </summary>
    public Image img_feedback_icon { get; } = Bind<Image>(root);

    public Node trans_middleRight { get; } = Bind<Node>(root);
    public Node trans_aircraftActivity { get; } = Bind<Node>(root);
    public Button btn_aircraftActivity { get; } = Bind<Button>(root);
    public Slider slider_aircraftActivity { get; } = Bind<Slider>(root);
    public Label txt_aircraftActivityInfo { get; } = Bind<Label>(root);
    public Image img_aircraftActivityChest { get; } = Bind<Image>(root);
    public Button btn_Spin { get; } = Bind<Button>(root);

    public Node trans_upRigt { get; } = Bind<Node>(root);
    public Node uAuto_trans_cakeCoin { get; } = Bind<Node>(root);
    public Node uAuto_trans_gold { get; } = Bind<Node>(root);
    /// <summary>
    /// The end of this group's slide inwards reports that the level has appeared.
    /// </summary>
    public Node trans_upLeft { get; } = Bind<Node>(root);
    public Button btn_achieve { get; } = Bind<Button>(root);
    /// <summary>
    /// The particles are looked up below this node by path, so renaming its children silently loses
    /// them.
    /// </summary>
    public Image img_achieveTips { get; } = Bind<Image>(root);
    public Label txt_achieveNum { get; } = Bind<Label>(root);
    public Button btn_set { get; } = Bind<Button>(root);
    public Image img_setExtenSign { get; } = Bind<Image>(root);
    public Image img_setTips { get; } = Bind<Image>(root);
    public Node trans_level { get; } = Bind<Node>(root);
    public Label txt_level { get; } = Bind<Label>(root);

    public Node trans_middleLeft { get; } = Bind<Node>(root);
    /// <summary>
    /// Its scale in the layout becomes the resting scale of the full jar's loop.
    /// </summary>
    public Button btn_exWords { get; } = Bind<Button>(root);
    public Image img_exWordEff { get; } = Bind<Image>(root);
    public Image img_exWordsFill { get; } = Bind<Image>(root);
    public Label txt_exwordTip { get; } = Bind<Label>(root);
}

/*
 * Gives MakeCakeWindow typed handles on the nodes under one root. The bindings run as property
 * initialisers while the view is constructed, so they are in place before OnCreat subscribes to
 * the buttons. The properties have no setters, so a handle stays the same for the life of the
 * view. What is visible is decided by the window, which hides a set of panels at the start of an
 * opening and then goes on according to the state of the seat.
 */
namespace Quillbake.Game.Progression.Cakes.Making;

/// <summary>The widgets of <see cref="MakeCakeWindow"/>.</summary>
public sealed class MakeCakeWindow_view(Node root) : ViewBinder
{
    public Node trans_leftTop { get; } = Bind<Node>(root);
    public Button btn_close { get; } = Bind<Button>(root);
    public Button btn_level { get; } = Bind<Button>(root);
    public Button btn_collect { get; } = Bind<Button>(root);
    /// <summary>
    /// OnCreat hands this node to the gems handler, which lives until OnDestory; the node starts an
    /// opening hidden.
    /// </summary>
    public Node uAuto_trans_gems { get; } = Bind<Node>(root);

    public Button btn_pageUp { get; } = Bind<Button>(root);
    public Button btn_pageDown { get; } = Bind<Button>(root);
    public Node trans_pageSign { get; } = Bind<Node>(root);
    public Node img_pageSign { get; } = Bind<Node>(root);

    public Node trans_Cake { get; } = Bind<Node>(root);
    public Button btn_cake { get; } = Bind<Button>(root);
    public Node trans_cakeGemsTips { get; } = Bind<Node>(root);
    public Label txt_cakeGemsCount { get; } = Bind<Label>(root);
    /// <summary>
    /// Hidden at the start of an opening, unlike trans_Cake, which is not in OnView's list of nodes
    /// to hide.
    /// </summary>
    public Node trans_cakeRoot { get; } = Bind<Node>(root);
    public Node trans_shotLD { get; } = Bind<Node>(root);
    public Node trans_shotRU { get; } = Bind<Node>(root);
    public Node trans_toolPatter { get; } = Bind<Node>(root);
    public Node trans_toolColor { get; } = Bind<Node>(root);
    public Node trans_logo { get; } = Bind<Node>(root);

    public Image img_cake1Icon { get; } = Bind<Image>(root);
    public Image img_cake1IconMask { get; } = Bind<Image>(root);
    public Image img_cake1Pattern { get; } = Bind<Image>(root);
    public Image img_cake1PatternCicle { get; } = Bind<Image>(root);
    public Node trans_cake1Deco { get; } = Bind<Node>(root);
    public Image img_cake2Icon { get; } = Bind<Image>(root);
    public Image img_cake2IconMask { get; } = Bind<Image>(root);
    public Image img_cake2Pattern { get; } = Bind<Image>(root);
    public Image img_cake2PatternCicle { get; } = Bind<Image>(root);
    public Node trans_cake2Deco { get; } = Bind<Node>(root);

    public Node trans_saleInfo { get; } = Bind<Node>(root);
    public Label txt_saleCoinInfo { get; } = Bind<Label>(root);
    public Label txt_saleTimeInfo { get; } = Bind<Label>(root);

    public Node trans_StepSign { get; } = Bind<Node>(root);
    /// <summary>
    /// OnCreat lists the four signs in this order, so the sign of step n has index n - 1: deco,
    /// step 4, is at index 3.
    /// </summary>
    public Node trans_Step1Complete { get; } = Bind<Node>(root);
    public Node trans_Step2Complete { get; } = Bind<Node>(root);
    public Node trans_Step3Complete { get; } = Bind<Node>(root);
    public Node trans_Step4Complete { get; } = Bind<Node>(root);

    /// <summary>
    /// OnCreat records this panel's local position as its origin, so it must still stand where the
    /// layout put it at that time.
    /// </summary>
    public Node trans_cakeMake { get; } = Bind<Node>(root);
    public Label txt_makeStepName { get; } = Bind<Label>(root);
    public Button btn_nextStep { get; } = Bind<Button>(root);
    public ScrollView scroll_cakeMake { get; } = Bind<ScrollView>(root);
    /// <summary>
    /// Switched off once, in OnCreat, and not named in OnView's list of nodes to hide.
    /// </summary>
    public Node MC_uAuto_trans_cakeMake { get; } = Bind<Node>(root);

    public Node trans_sale { get; } = Bind<Node>(root);
    public Button btn_sale { get; } = Bind<Button>(root);
    public Label txt_saleCoinInfoEnd { get; } = Bind<Label>(root);
    public Label txt_saleTimeInfoEnd { get; } = Bind<Label>(root);
    public Button btn_share { get; } = Bind<Button>(root);
}

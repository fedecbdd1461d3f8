/*
 * Offers two buttons, each with its own tap area and arrow, and turns a tap into a number for one
 * callback. OnCreat builds the two items, InitArrow then places each by its id, and InitData
 * supplies the callback. Taps on the buttons and on the tip panel all end in OnClick, which closes
 * the window and reports 1, 2 or 3.
 */
namespace Quillbake.Game.Guide.Overlays;

/// <summary>Points at two of the level's buttons at once, and reports which one the player taps.</summary>
public sealed class GuideLevelPropTipWindow : GuideWindowBase
{
    /// <summary>
    /// Reported for a tap on the tip panel, so it must differ from the item ids 1 and 2.
    /// </summary>
    private const int PanelId = 3;

    private Item[] items = [];
    private Action<int>? callback;

    public GuideLevelPropTipWindow_view view => field ??= new(Node);

    public override void OnCreat()
    {
        // Does not call the base method, so the move to the Tips sorting layer is skipped and the
        // escape setting is repeated here.
        isMaskWindow = true;
        isCanEscapeClose = false;
        InitWidget(view);
        items = [new(1, view.img_btn1, view.trans_arrow1, view.img_arrow1), new(2, view.img_btn2, view.trans_arrow2, view.img_arrow2)];
        foreach (var item in items)
        {
            UIHelp.AddTriggerEvent(item.TapArea, PointerEventType.Click, () => OnClick(item.id));
        }
    }

    public void InitData(Action<int>? callback) => this.callback = callback;

    /// <summary>
    /// Works only after OnCreat has filled the items; an id other than 1 or 2 matches none and does
    /// nothing.
    /// </summary>
    public void InitArrow(Vector3 wordPosition, Vector2 size, int dir, int id) => Array.Find(items, item => item.id == id)?.PointAt(wordPosition, size, dir);

    public void OnClick(int id)
    {
        // Closes first, so the callback can open another window without this one closing after it.
        Close();
        callback?.Invoke(id);
    }

    public override void OnClickInfoBG(PointerEvent? eventData) => OnClick(PanelId);

    // The window is kept, and tweens run on while it is hidden.
    public override void OnHide()
    {
        view.img_arrow1.Node.KillTweens();
        view.img_arrow2.Node.KillTweens();
    }

    private sealed class Item(int id, Image img_btn, Node trans_arrow, Image img_arrow) : TapPointer(img_btn, trans_arrow, img_arrow)
    {
        public int id { get; } = id;
    }
}

/// <summary>The widgets of <see cref="GuideLevelPropTipWindow"/>.</summary>
public sealed class GuideLevelPropTipWindow_view(Node root) : TipPanel_view(root)
{
    public Image img_btn1 { get; } = Bind<Image>(root);
    public Node trans_arrow1 { get; } = Bind<Node>(root);
    public Image img_arrow1 { get; } = Bind<Image>(root);
    public Image img_btn2 { get; } = Bind<Image>(root);
    public Node trans_arrow2 { get; } = Bind<Node>(root);
    public Image img_arrow2 { get; } = Bind<Image>(root);
}

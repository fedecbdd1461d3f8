/*
 * Shows a tip until the player presses anywhere. Clicks on the mask or the panel and presses
 * polled in OnUpdate all lead to OnClickInfoBG, which closes the window and then runs the
 * callback.
 */
namespace Quillbake.Game.Guide.Overlays;

/// <summary>A tip that any press dismisses.</summary>
public sealed class GuideTipsWindow : GuideWindowBase
{
    private static readonly Color Dim = new(0, 0, 0, 200 / 255f);

    public GuideTipsWindow_view view => field ??= new(Node);

    public Action? callback { get; set; }

    public override void OnCreat()
    {
        base.OnCreat();
        isMaskWindow = isCloseDestory = true;
        InitWidget(view);
        UIHelp.AddTriggerEvent(img_mask.Node, PointerEventType.Click, OnClickInfoBG);
    }

    public void InitData(Action? callback, bool isShowMask)
    {
        this.callback = callback;
        // False leaves the mask's colour as it is rather than clearing it.
        if (isShowMask)
        {
            img_mask.Color = Dim;
        }
    }

    public override void OnClickInfoBG(PointerEvent? eventData)
    {
        // One press can arrive both by polling and as a click, so only a living window answers.
        if (isAlive)
        {
            Close();
            callback?.Invoke();
        }
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed())
        {
            OnClickInfoBG(null);
        }
    }
}

/// <summary>The widgets of <see cref="GuideTipsWindow"/>.</summary>
public sealed class GuideTipsWindow_view(Node root) : TipPanel_view(root);

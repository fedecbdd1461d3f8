namespace Quillbake.Game.Windows.Prompts;

/// <summary>A bubble of information beside some point of the screen, as tall as its text needs. Any tap dismisses it.</summary>
public sealed class InfoTipWindow : WindowBase<InfoTipWindow_view>
{
    private const float Width = 300;
    private const float RowHeight = 23;
    private const float FrameHeight = 63;
    private const int CharactersPerRow = 12;

    /// <summary>The characters of a colour span, which take no room.</summary>
    private const int ColorSpanLength = 25;

    public float height { get; private set; }

    /// <summary>The rows that a text takes in the bubble.</summary>
    public static int CheckContentsRow(string content) => content.Split('\n').Sum(line =>
    {
        var length = Math.Max(0, line.Length - (line.Contains('#') ? ColorSpanLength : 0));
        return (length + CharactersPerRow - 1) / CharactersPerRow;
    });

    public override void OnCreat()
    {
        view.rectTrans_tip.IsActive = false;
        UIHelp.AddTriggerEvent(view.img_mask, PointerEventType.Click, () =>
        {
            view.rectTrans_tip.IsActive = false;
            Close();
        });
    }

    /// <summary>Puts the bubble's lower left or lower right corner on a point of the world.</summary>
    public void Show(string title, string content, Vector3 targetPos, bool bPivotLeft)
    {
        (view.txt_title.Text, view.txt_content.Text) = (title, content);
        height = CheckContentsRow(content) * RowHeight + FrameHeight;
        view.rectTrans_tip.Size = new Vector2(Width, height);
        view.rectTrans_tip.Pivot = bPivotLeft ? Vector2.Zero : Vector2.UnitX;
        Show(targetPos);
    }

    public void Show(Vector3 targetPos)
    {
        view.rectTrans_tip.IsActive = true;
        view.rectTrans_tip.Position = targetPos;
    }
}

namespace Quillbake.Game.UI.Scrolling;

/// <summary>
/// Shows a long list of rows of any size with only a few row nodes, refilling those that leave the view. It sits on a scroll
/// view's content, beside a row or column layout; a spacer at each end stands in for the rows that are not there.
/// </summary>
public sealed class ScrollRectCicleHandler : Component
{
    /// <summary>Rows made beyond those that fit the view.</summary>
    private const int exCount = 2;

    private RecycledRows? rows;

    public delegate CicleScrollUIBaseHandler DoCreat(Node row);

    public static ScrollRectCicleHandler Add(
        Node root, Node itemTemplate, int maxCount, Action<int, CicleScrollUIBaseHandler> switchCallBack, DoCreat creatMethod)
    {
        var scroll = root.GetAbove<ScrollView>() ?? throw new ArgumentException("The list lies in no scroll view.", nameof(root));
        var layout = root.Get<StackLayout>() ?? throw new ArgumentException("The list has no row or column layout.", nameof(root));
        var handler = root.GetOrAdd<ScrollRectCicleHandler>();
        handler.rows?.Remove();
        handler.rows = new RecycledRows(scroll, layout, itemTemplate, exCount, switchCallBack, creatMethod);
        handler.ResetMaxCount(maxCount);
        return handler;
    }

    public void ResetMaxCount(int count) => rows?.SetCount(count);

    public void OnSizeChanged() => rows?.FitSpacers();

    /// <summary>Tells the list that the entry which a row showed has left the data. The rows are filled afresh, in order.</summary>
    public void Rmove(CicleScrollUIBaseHandler row)
    {
        rows?.SetCount(rows.m_maxCount - 1);
        rows?.Refill();
    }
}

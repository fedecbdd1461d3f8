namespace Quillbake.Game.UI.Scrolling;

/// <summary>
/// Shows a long list of equal rows with only the children of its node, a scroll view's content: when they no longer reach an
/// edge of the view, the one at the other end is moved there and refilled.
/// </summary>
public sealed class ScrollPolling : Component
{
    private ScrollView? scrollRect;
    private eScrollType direction;
    private float dis;
    private Action<int, Node>? switchCallBack;
    private int maxCount;
    private int headIndex;

    /// <summary>From one row to the next.</summary>
    private Vector3 Step => direction == eScrollType.vertical ? new Vector3(0, -dis, 0) : new Vector3(dis, 0, 0);

    private int bottomIndex => headIndex + Node.Children.Count - 1;

    /// <param name="dis">The distance from one row to the next.</param>
    public void Init(ScrollView scrollRect, eScrollType direction, float dis, Action<int, Node> switchCallBack)
    {
        this.scrollRect?.Scrolled -= OnScrolled;
        (this.scrollRect, this.direction, this.dis, this.switchCallBack) = (scrollRect, direction, dis, switchCallBack);
        scrollRect.Scrolled += OnScrolled;
    }

    /// <summary>Starts with the children, which the caller has placed and filled, as the first rows.</summary>
    public void Run(int maxCount)
    {
        headIndex = 0;
        SetCount(maxCount);
    }

    /// <summary>Tells the list that the entry which a row showed has left the data. The rows are filled afresh, in order.</summary>
    public void Remove(Node o)
    {
        SetCount(maxCount - 1);
        if (bottomIndex >= maxCount && headIndex > 0)
        {
            AddTop();
        }

        foreach (var (place, row) in Node.Children.Index())
        {
            row.IsActive = headIndex + place < maxCount;
            if (row.IsActive)
            {
                switchCallBack?.Invoke(headIndex + place, row);
            }
        }
    }

    private void SetCount(int count)
    {
        maxCount = count;
        var layoutElement = Node.GetOrAdd<LayoutItem>();
        if (direction == eScrollType.vertical)
        {
            Node.Height = layoutElement.PreferredHeight = dis * count;
        }
        else
        {
            Node.Width = layoutElement.PreferredWidth = dis * count;
        }
    }

    private void OnScrolled(Vector2 position)
    {
        // A fast flick passes several rows in a frame. Keeping to one end stops a list shorter than the view from see-sawing.
        var needed = CheckSwitchState();
        while (needed != eSwitchType.none && CheckSwitchState() == needed)
        {
            if (needed == eSwitchType.addTop)
            {
                AddTop();
            }
            else
            {
                AddBottom();
            }
        }
    }

    private eSwitchType CheckSwitchState()
    {
        if (Node.Children.Count == 0 || scrollRect is null)
        {
            return eSwitchType.none;
        }

        var (view, first, last) = (scrollRect.Viewport.ScreenRect, Node.Children[0].ScreenRect, Node.Children[^1].ScreenRect);
        var (isTopBare, isBottomBare) = direction == eScrollType.vertical
            ? (first.Y + first.Height < view.Y + view.Height, last.Y > view.Y)
            : (first.X > view.X, last.X + last.Width < view.X + view.Width);
        return isTopBare && headIndex > 0 ? eSwitchType.addTop
            : isBottomBare && bottomIndex < maxCount - 1 ? eSwitchType.addBottom
            : eSwitchType.none;
    }

    private void AddTop()
    {
        var row = Node.Children[^1];
        row.LocalPosition = Node.Children[0].LocalPosition - Step;
        row.MoveToBack();
        headIndex--;
        switchCallBack?.Invoke(headIndex, row);
    }

    private void AddBottom()
    {
        var row = Node.Children[0];
        row.LocalPosition = Node.Children[^1].LocalPosition + Step;
        row.MoveToFront();
        headIndex++;
        switchCallBack?.Invoke(bottomIndex, row);
    }
}

namespace Quillbake.Game.Restaurant.AI.Actions;

/// <summary>
/// Finds room for a bubble where all of it can be read: inside the screen's sides, below the counters at its top, and clear of
/// the home screen's controls at its sides and bottom. It moves the bubble the shortest way there, sideways rather than up or down.
/// </summary>
public static class BubbleRoom
{
    private const float ScreenMargin = 12;

    /// <summary>How far down from the screen's top the home screen's counters reach.</summary>
    private const float TopBarHeight = 130;

    /// <summary>The gap kept to a control of the home screen.</summary>
    private const float CoverMargin = 6;

    /// <summary>How much more a step up or down costs than one sideways, which keeps the bubble nearer its speaker's head.</summary>
    private const float UprightCost = 1.5f;

    private static readonly List<Rect> covers = [];

    /// <param name="bubble">The bubble, whose parent is panned and zoomed with the restaurant.</param>
    /// <param name="extent">What the bubble covers once it has popped up, from its position, in its parent's units.</param>
    /// <returns>How far it was moved, in its parent's units.</returns>
    public static Vector2 Lean(Node bubble, Rect extent)
    {
        var parent = bubble.Parent!;
        var here = bubble.LocalPosition;
        var corner = ToScreen(parent, here + extent.Min.WithZ());
        var size = ToScreen(parent, here + extent.Max.WithZ()) - corner;
        var wanted = Place(new Rect(corner, size));
        if (wanted == corner)
        {
            return Vector2.Zero;
        }

        var moved = FromScreen(parent, here, wanted - corner);
        bubble.LocalPosition += moved.WithZ();
        return moved;
    }

    /// <summary>The lower left corner that the rectangle should have on the screen.</summary>
    private static Vector2 Place(Rect rect)
    {
        var low = new Vector2(ScreenMargin, float.MinValue);
        var high = new Vector2(Screen.Width - ScreenMargin, Screen.Height - TopBarHeight) - rect.Size;
        var start = Vector2.Min(Vector2.Max(rect.Min, low), high);

        covers.Clear();
        UIManager.Get.GetWindow<MainWindow>()?.AddSideCovers(covers);
        if (IsClear(start, rect.Size))
        {
            return start;
        }

        // The nearest corner beside, above or below a control that no control covers.
        Span<float> xs = stackalloc float[1 + (2 * covers.Count)];
        Span<float> ys = stackalloc float[xs.Length];
        (xs[0], ys[0]) = (start.X, start.Y);
        for (var i = 0; i < covers.Count; i++)
        {
            var cover = covers[i];
            (xs[1 + (2 * i)], xs[2 + (2 * i)]) = (cover.X - CoverMargin - rect.Width, cover.Max.X + CoverMargin);
            (ys[1 + (2 * i)], ys[2 + (2 * i)]) = (cover.Y - CoverMargin - rect.Height, cover.Max.Y + CoverMargin);
        }

        var (best, bestCost) = (start, float.MaxValue);
        foreach (var x in xs)
        {
            foreach (var y in ys)
            {
                var offset = new Vector2(x, y) - start;
                var cost = (offset.X * offset.X) + (offset.Y * offset.Y * UprightCost * UprightCost);
                if (cost < bestCost && x >= low.X && x <= high.X && y <= high.Y && IsClear(new Vector2(x, y), rect.Size))
                {
                    (best, bestCost) = (new Vector2(x, y), cost);
                }
            }
        }

        return best;
    }

    private static bool IsClear(Vector2 corner, Vector2 size)
    {
        var rect = new Rect(corner, size);
        foreach (var cover in covers)
        {
            if (rect.Overlaps(cover))
            {
                return false;
            }
        }

        return true;
    }

    private static Vector2 ToScreen(Node parent, Vector3 local) => Screen.FromWorld(parent.ToWorld(local));

    private static Vector2 FromScreen(Node parent, Vector3 local, Vector2 offset) =>
        (parent.ToLocal(Screen.ToWorld(ToScreen(parent, local) + offset)) - local).XY;
}

using Quillbake.Platform.Rendering;

namespace Quillbake.Platform.UI;

/// <summary>Finds the hit targets at a point of the screen, in the scene as it stands at that moment.</summary>
internal sealed class HitTester
{
    private readonly DrawList list = new();
    private (int Frame, int SceneVersion) collectedAt = (-1, 0);

    /// <param name="point">A point of the screen.</param>
    /// <param name="isBurst">Whether a list from earlier in this frame will do; a mouse reports many moves in one.</param>
    public DrawList.Item? Frontmost(Vector2 point, bool isBurst = false)
    {
        var now = (Time.Frame, Engine.Current.Scene.Version);
        if (!isBurst || collectedAt != now)
        {
            collectedAt = now;
            list.Collect(onlyHitTargets: true);
        }

        for (var i = list.Items.Length - 1; i >= 0; i--)
        {
            if (IsHit(list.Items[i], point))
            {
                return list.Items[i];
            }
        }

        return null;
    }

    public List<Node> All(Vector2 point)
    {
        list.Collect(onlyHitTargets: true);
        var hits = new List<Node>();
        for (var i = list.Items.Length - 1; i >= 0; i--)
        {
            if (IsHit(list.Items[i], point))
            {
                hits.Add(list.Items[i].Drawable.Node);
            }
        }

        return hits;
    }

    private bool IsHit(in DrawList.Item item, Vector2 point)
    {
        // A click beside the view, in a wide window, must not find what has slid off the screen, where no dimmer covers it.
        if (item.Receiver is null || !ScreenSpace.Whole.Contains(point) || !ScreenSpace.Contains(item.Drawable.Node, point))
        {
            return false;
        }

        for (var clip = item.HitClip; clip != DrawList.NoClip; clip = list.Clips[clip].Parent)
        {
            if (!list.Clips[clip].Mask.AllowsHit(point))
            {
                return false;
            }
        }

        return true;
    }
}

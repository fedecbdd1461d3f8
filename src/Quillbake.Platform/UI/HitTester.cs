using Quillbake.Platform.Rendering;

namespace Quillbake.Platform.UI;

/// <summary>
/// Finds the hit targets at a point of the screen, in the scene as it stands at that moment. The list of targets is taken again
/// only when the scene's shape or a setting that decides hits has changed: each target is tested where it is at the moment.
/// </summary>
internal sealed class HitTester
{
    private readonly DrawList list = new();
    private (int SceneVersion, int RulesVersion) collectedAt = (-1, -1);

    /// <param name="point">A point of the screen.</param>
    public DrawList.Item? Frontmost(Vector2 point)
    {
        Collect();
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
        Collect();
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

    private void Collect()
    {
        var now = (Engine.Current.Scene.Version, HitRules.Version);
        if (collectedAt != now)
        {
            collectedAt = now;
            list.Collect(onlyHitTargets: true);
        }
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

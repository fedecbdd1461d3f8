/*
 * Plays the show after a purchase with two coroutines that run side by side. ShowFlyAnimation
 * launches the planes at fixed intervals, and OnFlyDone counts each landing in landedPlanes.
 * ShowAddAnimation waits on that number, first to start the count and then to finish. The planes
 * are already granted by then, so this only changes what is seen, but it must run to its end to
 * turn input back on.
 */
namespace Quillbake.Game.Settlement.Planes;

// Bought planes loop out of their row and into the counter, which counts up. Input is off until it has finished.
public sealed partial class AircraftBuyWindow
{
    private const float EdgeSeconds = 0.3f;
    private const float EdgeTravel = 260;
    private const float FlightSeconds = 1;
    private const float SecondsBetweenPlanes = 0.15f;
    private const float PulseScale = 1.3f;
    private const float PulseSeconds = 0.35f;
    private const float LingerSeconds = 0.5f;

    /// <summary>The loop that a plane flies before it heads for the counter, in design units from its row's picture.</summary>
    private static readonly Vector3[] Loop = [new(35, 45, 0), new(103, 66, 0), new(162, 22, 0), new(156, -53, 0), new(112, -122, 0)];

    /// <summary>
    /// The counter has been slid out by an earlier purchase and must slide in again. It is false
    /// for the first one, when the counter is merely invisible at its resting place.
    /// </summary>
    private bool isEdgeHide;
    private Vector3 m_leftOrgPosition;

    /// <summary>The planes that the counter showed before the purchase.</summary>
    private int oldCount;
    private int landedPlanes;

    private IEnumerator<Wait> ShowFlyAnimation(Item item)
    {
        counter.SetVisible(true);
        if (isEdgeHide)
        {
            AnimationController.ShowEdgeShowAnimation(counter.root, true, m_leftOrgPosition, EdgeSeconds, EdgeTravel, () => isEdgeHide = false, Easing.BackOut);
        }

        // The flight starts at the bought row's picture, so the loop's offsets are converted to
        // world units and added to that position.
        var start = view.trans_flyAircraft.Position = item.view.img_icon.Node.Position;
        Vector3[] path = [.. Loop.Select(offset => start + UIManager.Instance.GetWordValue(offset)), view.trans_aircraftTag.Position];
        var planes = item.GetFlyCount();
        // Reset before ShowAddAnimation starts, or its first wait would pass at once on the
        // landings of the previous purchase.
        landedPlanes = 0;
        Run(ShowAddAnimation(planes));
        for (var i = 1; i <= planes; i++)
        {
            AnimationController.ShowEffFlyPath(view.trans_flyAircraft, path, FlightSeconds, Easing.Linear, OnFlyDone, i == planes);
            yield return Wait.Seconds(SecondsBetweenPlanes);
        }
    }

    private void OnFlyDone(Node plane, bool isLast)
    {
        plane.Destroy();
        landedPlanes++;
        var icon = counter.view.img_aircraftIcon.Node;
        if (isLast)
        {
            // Planes land 0.15 s apart but a pulse lasts 0.35 s, so pulses overlap; the last
            // landing brings the icon to rest at scale 1.
            AnimationController.ShowScaleAnimation(icon, 1, PulseSeconds);
        }
        else
        {
            AnimationController.ShowScaleAnimation(icon, 1, PulseScale, PulseSeconds, Easing.Linear);
        }
    }

    private IEnumerator<Wait> ShowAddAnimation(int planes)
    {
        yield return Wait.Until(() => landedPlanes > 0);
        // Sets the counter's look for the new holdings. It also writes the full count, which the
        // loop overwrites before the next wait.
        counter.Refresh();
        var gain = PlaneCounter.Owned - oldCount;
        var seconds = Math.Abs(gain) switch
        {
            0 => 0,
            <= 30 => 1,
            <= 125 => 1.5f,
            _ => 3.2f,
        };

        for (var elapsed = Time.Delta; elapsed < seconds; elapsed += Time.Delta)
        {
            // The cast drops the fraction: from 20 with a gain of 50 over 1.5 s, the counter shows
            // 45 at 0.75 s. The exact total is written after the loop.
            counter.ShowCount(oldCount + (int)(gain * elapsed / seconds));
            yield return Wait.Frame;
        }

        // The new total also becomes the starting point for another purchase in the same visit.
        counter.ShowCount(oldCount = PlaneCounter.Owned);
        // Either part can finish last, so the count and all landings must be over before input
        // returns.
        yield return Wait.Until(() => landedPlanes == planes);
        yield return Wait.Seconds(LingerSeconds);
        MainSceneManager.Get.SetInputEnable(true);
        AnimationController.HideEdgeShowAnimation(counter.root, true, m_leftOrgPosition, EdgeSeconds, EdgeTravel);
        isEdgeHide = true;
    }
}

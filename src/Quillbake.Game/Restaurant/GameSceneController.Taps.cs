/*
 * Turns taps in the restaurant into reactions. The camera controller reports screen taps to
 * OnClick, which looks up the building under the finger and passes it to ExecuteClick for the
 * bounce, the notification, the sound and the building's own action. A tap on the chef arrives
 * separately through his picture's trigger, and the two paths share only m_clickRoleTime.
 */
namespace Quillbake.Game.Restaurant;

// Taps on the chef and on buildings.
public sealed partial class GameSceneController
{
    /// <summary>For this long a tap on the chef shields the building behind him.</summary>
    private const float ChefTapSeconds = 0.1f;

    private const float BounceScale = 0.95f;
    private const float BounceSeconds = 0.4f;

    private double m_clickRoleTime;

    public void OnClickMainRole(PointerEvent? data)
    {
        m_clickRoleTime = Time.Real;
        EventManager.Get.PostNotification(SharedEventMsg.ON_MAINROLE_CLICK);
    }

    public void OnClick(Vector3 screenPosition)
    {
        if (Node.IsActiveInScene)
        {
            CheckClickBuilding(screenPosition);
        }
    }

    public void CheckClickBuilding(Vector3 screenPosition)
    {
        // The shield works only if the chef's handler has run first: after a chef tap at 12.00 s,
        // a building tap at 12.05 is dropped and one at 12.20 goes through. At chef level 0
        // buildings ignore taps altogether.
        if (PlayerData.Get.ChefLevel == 0 || Time.Real < m_clickRoleTime + ChefTapSeconds)
        {
            return;
        }

        // The pattern fails on null, so a tap that hits no building ends here.
        if (BuildingColliders.At(UIManager.Get.uiCamera.ScreenToWorld(screenPosition.XY), nameof(eLayerType.Building)) is var (collider, type))
        {
            ExecuteClick(collider, type);
        }
    }

    /// <summary>Plays a tap on one of a building's tap nodes, which is named by its number.</summary>
    public void ExecuteClick(Node o, eBuildingType buildType)
    {
        ShowBuildingClickAnimation(o);
        // The node's name must be a whole number, since int.Parse throws otherwise and the sound
        // and the building's action would not follow.
        EventManager.Get.PostNotification(SharedEventMsg.ON_BUILDING_CLICK, sBuildClickInfo.Creat(o, buildType, int.Parse(o.Name)));
        GameVideoPlayer.PlayClickBuilding();
        HandBuildingClickEvent(buildType);
    }

    public void ShowBuildingClickAnimation(Node o)
    {
        var connecter = o.Get<SceneObjectConnecter>();
        // Prefers the building's picture while it is alive, else its root; with no connecter there
        // is nothing to bounce.
        var building = connecter?.image.IsAlive() == true ? connecter.image.Node : connecter?.root;
        if (building.IsAlive())
        {
            AnimationController.ShowScaleAnimation(building, BounceScale, 1, BounceSeconds, Easing.BackOut);
        }
    }

    public void HandBuildingClickEvent(eBuildingType buildType)
    {
        switch (buildType)
        {
            case eBuildingType.Tables:
                ReportTap(eAnyEventKey.click_tables);
                break;
            // Below the unlock level no case matches, so the calendar bounces and sounds but opens
            // nothing.
            case eBuildingType.Calendar when PlayerData.Get.Level >= SharedGlobalConstants.DailyRewordUnlockLevel:
                UIManager.Get.OpenWindow<DailyRewordWindow>();
                break;
            case eBuildingType.Cashier:
                UIManager.Get.OpenWindow<CashierWindow>();
                break;
            case eBuildingType.Menu:
                UIManager.Get.OpenWindow<MenuCollectWindow>();
                break;
            case eBuildingType.C_CakeCabinet:
                ReportTap(eAnyEventKey.click_cabinet);
                UIManager.Get.OpenWindow<MakeCakeWindow>();
                break;
        }
    }

    /// <summary>
    /// On login day 3 the event carries "day_3".
    /// </summary>
    internal static void ReportTap(eAnyEventKey building) => AnalyticsEvents.Send(eAnyEventName.act_building, building, $"day_{AnalyticsData.LoginDays}");
}

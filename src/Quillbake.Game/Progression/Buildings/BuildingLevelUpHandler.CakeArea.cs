namespace Quillbake.Game.Progression.Buildings;

// Previewing and buying the cake area's furniture.
public sealed partial class BuildingLevelUpHandler
{
    private const float PreviewSpeed = 1000;
    private const float CancelZoomSeconds = 0.5f;

    // A cancel can overtake its preview's model, so each one is repeated whenever a preview has been placed.
    private readonly List<Building_cakeCSVDataInfo> m_needCancelViewCakeBuildingConfigs = [];

    private void OnViewCakeBuildingLevelUp(string msgId, object? data)
    {
        if (data is not Building_cakeCSVDataInfo row)
        {
            return;
        }

        m_needCancelViewCakeBuildingConfigs.Remove(row);
        m_isPlayAnimation = true;
        ShowCameraAnimation((eBuildingType)row.type, () =>
        {
            m_isPlayAnimation = false;
            ShowLevelPreNAnimation((eBuildingType)row.type, row.level + 1, OnViewCreatDone, isAnimation: false);

            // A preview that was closed in flight uncovered the HUD while it could not take its controls back.
            if (UIManager.Instance.GetTopWindow() is MainWindow { isAlive: true } hud)
            {
                UIManager.Instance.ShowWindow(hud);
            }
        }, PreviewSpeed);
    }

    private void OnViewCreatDone()
    {
        m_needCancelViewCakeBuildingConfigs.ForEach(CancelView);
        EventManager.Get.PostNotification(SharedEventMsg.VIEW_CAKE_BUILDING_ANIMATION_DONE);
    }

    private void OnViewCakeBuildingLevelUpCancel(string msgId, object? data)
    {
        if (data is not Building_cakeCSVDataInfo row)
        {
            return;
        }

        if (!m_needCancelViewCakeBuildingConfigs.Contains(row))
        {
            m_needCancelViewCakeBuildingConfigs.Add(row);
        }

        CancelView(row);
    }

    private void CancelView(Building_cakeCSVDataInfo row)
    {
        ShowCameraAnimationExist((eBuildingType)row.type, null, CancelZoomSeconds);
        DestoryBuilding((eBuildingType)row.type);
    }

    private void DestoryBuilding(eBuildingType type) => GetBuidlingTags(type).ForEach(ClearAnchor);

    private void OnCakeBuildingLevelUp(string msgId, object? data)
    {
        if (data is not Building_cakeCSVDataInfo row)
        {
            return;
        }

        m_isPlayAnimation = true;
        m_needCancelViewCakeBuildingConfigs.Remove(row);

        // With its buttons in reach, the next preview's flight would cut this presentation short.
        Hud?.HideEdge(0);
        Present((eBuildingType)row.type, () =>
        {
            EventManager.Get.PostNotification(SharedEventMsg.ON_LEVEL_UP_ANIMATION_DONE_CAKEAREA, row);
            Restaurant.cameraController.SetInputEnable(true);
            Hud?.ShowEdge();
        });
    }
}

namespace Quillbake.Game.Restaurant.Roles;

/// <summary>
/// Hides the part of the chef that is behind a building. His parent is a mask, which takes the building's shape between
/// his stepping on its "In" zone and on its "Out" zone.
/// </summary>
public sealed class RoleSortingLayerHandler
{
    private readonly Node mainRoleTrans;
    private readonly Image maskImage;
    private readonly CustomMask? customMask;

    public RoleSortingLayerHandler(Node chef)
    {
        mainRoleTrans = chef;
        maskImage = chef.Parent!.Get<Image>()!;
        customMask = chef.GetAbove<CustomMask>();
        SetMaskEnable(false);
    }

    public bool isIn { get; private set; }

    public void CheckZone()
    {
        if (BuildingColliders.At(mainRoleTrans.Position, nameof(eLayerType.BuildingMask)) is not var (zone, _))
        {
            return;
        }

        if (CheckIsIn(zone.Name) && zone.Get<SceneObjectConnecter>()?.image is { Sprite: { } sprite } building)
        {
            isIn = true;
            SetMaskEnable(true);
            FollowTag(building.Node);
            SetMaskImage(sprite.Name);
        }
        else if (CheckIsOut(zone.Name))
        {
            Leave();
        }
    }

    public bool CheckIsIn(string zoneName) => !isIn && zoneName == "In";

    public bool CheckIsOut(string zoneName) => isIn && zoneName == "Out";

    /// <summary>Switches the mask off and puts it back at the origin, where the chef's local position is his place in the restaurant.</summary>
    public void Leave()
    {
        isIn = false;
        SetMaskEnable(false);
        PlaceMask(maskImage.Node.Parent!.Position, Vector3.One, maskImage.Node.Pivot);
    }

    public void SetMaskEnable(bool isEnable)
    {
        maskImage.IsEnabled = isEnable;
        customMask?.IsEnabled = isEnable;
    }

    public void SetMaskImage(string buildingSpriteName) =>
        UIHelp.SetImageSprite(maskImage, buildingSpriteName + "_mask", isNativeSize: true, eAtlasType.Scene, PlayerData.Get.RestaurantLevel);

    /// <summary>Lays the mask over a building's picture.</summary>
    public void FollowTag(Node tag) => PlaceMask(tag.Position, tag.LocalScale, tag.Pivot);

    /// <summary>Moves the mask from under the chef and his shadow, who stay where they are.</summary>
    private void PlaceMask(Vector3 position, Vector3 scale, Vector2 pivot)
    {
        var mask = maskImage.Node;
        var children = mask.Children.Select(child => (Node: child, child.Position, child.WorldScale)).ToList();
        (mask.Pivot, mask.Position, mask.LocalScale) = (pivot, position, scale);
        foreach (var child in children)
        {
            // Anchored on the mask's pivot, a child does not feel the mask change its size.
            child.Node.AnchorMin = child.Node.AnchorMax = pivot;
            (child.Node.Position, child.Node.WorldScale) = (child.Position, child.WorldScale);
        }
    }
}

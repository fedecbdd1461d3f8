/*
 * Reveals a new carpet, wall or floor, and spreads the cake room's floor. For the first three, the
 * camera flies in, LoadMasks loads materials and textures and lays masks over the images, and one
 * of the two IShowMaskAnimation routines moves the fill. The carpet's fill runs down on one mask;
 * walls and floor run up on many masks with staggered delays, the floor also in groups. When a
 * fill ends, the masks are destroyed before the completion is called.
 */
namespace Quillbake.Game.Progression.Buildings;

// The carpet, the walls and the floor are painted into the scene. Each is revealed by a masked copy laid over it, whose
// fill runs between 0 (all drawn) and 1 (gone): the carpet's copy brings the new look, the others take the old one away.
public sealed partial class BuildingLevelUpHandler
{
    private const string MaterialBundle = "material/mask";
    private const string TextureBundle = "texture/buildingmask";
    private const string FillProperty = "_FillValue";
    private const string WallFrontTag = "WallFrondBuilding";
    private const string BackWall = "WallLei01";
    private const string RightWall = "WallLei02";
    private const int WallFrontOrder = 5;
    private const int FloorGroups = 7;
    private const float SecondsBetweenFloorGroups = 0.5f;
    /// <summary>
    /// Measured in fills, not seconds: for the wall, whose fill takes 1.5 seconds, 0.5 is a wait of
    /// 0.75 seconds.
    /// </summary>
    private const float FillBetweenSprites = 0.5f;
    private const float FillBetweenImages = 0.15f;
    private const float CakeFloorSeconds = 3;
    /// <summary>
    /// The fill starts here instead of at 1, so the spread lasts 0.87 of the 3 seconds, about 2.6.
    /// </summary>
    private const float CakeFloorStart = 0.87f;

    /// <summary>The seconds that a whole fill takes.</summary>
    public static float GetBuildingMaskDurationByType(eBuildingType type) => type switch
    {
        eBuildingType.Carpet => 3,
        eBuildingType.Wall or eBuildingType.Floor => 1.5f,
        _ => 0,
    };

    /// <summary>The part of a fill that is skipped at its start.</summary>
    public static float GetBuildingMaskStartOffByType(eBuildingType type) => type switch
    {
        eBuildingType.Carpet or eBuildingType.Floor => 0.2f,
        eBuildingType.Wall => 0.12f,
        _ => 0,
    };

    /// <summary>
    /// Every wall sprite except WallLei02 shares WallMask2, so several groups of images can ask for
    /// the same material.
    /// </summary>
    public static string GetBuildingMaskNameByType(eBuildingType type, string spriteName) => type switch
    {
        eBuildingType.Carpet => "CarpetMask",
        eBuildingType.Wall => spriteName == RightWall ? "WallMask" : "WallMask2",
        eBuildingType.Floor => "FloorMask",
        _ => "",
    };

    /// <summary>
    /// The wall's effect depends on both level and side: WallLei02 at level 3 gives
    /// Effect_sce_wall_Level_3_02. The carpet's is the same at every level.
    /// </summary>
    public static string GetBuildingMaskEffectNameByType(eBuildingType type, string spriteName, int level) => type switch
    {
        eBuildingType.Carpet => "Effect_sce_Carpet",
        eBuildingType.Wall => $"Effect_sce_wall_Level_{level}_{(spriteName == RightWall ? "02" : "01")}",
        eBuildingType.Floor => $"Effect_sce_floor_Level_{level}",
        _ => "",
    };

    /// <summary>Loads a list of assets. <paramref name="allComplete"/> also runs for an empty list and after failures.</summary>
    public static void LoadAssetsDone<T>(IReadOnlyList<string> assetNames, string bundle, Action<string, T>? everyComplete, Action allComplete)
        where T : class
    {
        // The full count is set before the first request, so answers that come at once cannot
        // bring it to zero early. A failed asset is counted too, but skips everyComplete.
        var waiting = assetNames.Count;
        if (waiting == 0)
        {
            allComplete();
        }

        foreach (var name in assetNames)
        {
            AssetManagerEx.Get.LoadAsset<T>(name, bundle, asset =>
            {
                if (asset is not null)
                {
                    // Comes before the countdown, so that the last asset is already stored when
                    // allComplete reads the results.
                    everyComplete?.Invoke(name, asset);
                }

                if (--waiting == 0)
                {
                    allComplete();
                }
            });
        }
    }

    public void SetTagFrondBuildingCanvas(string tagName, bool isCanvas)
    {
        foreach (var node in Tagged(tagName))
        {
            if (isCanvas)
            {
                UIManager.Instance.ResetUISortingOrder(node, WallFrontOrder);
            }
            else
            {
                UIManager.Instance.ClearUICanvas(node);
            }
        }
    }

    /// <summary>Runs one fill from <paramref name="start"/> down to 0.</summary>
    private static IEnumerator<Wait> IShowMaskAnimation(Material material, float duration, float start, Action? onComplete)
    {
        // The duration is that of a whole fill, so a start of 0.8 at 3 seconds takes about 2.4.
        // The last step can overshoot 0 and is clamped, and one more frame passes before
        // onComplete.
        for (var value = start; value > 0;)
        {
            value -= Time.Delta / duration;
            material.SetFloat(FillProperty, Math.Clamp(value, 0, 1));
            yield return Wait.Frame;
        }

        onComplete?.Invoke();
    }

    /// <summary>Runs each mask's fill up to 1 once its delay is over.</summary>
    private static IEnumerator<Wait> IShowMaskAnimation(List<RevealMask> masks, float duration, float startOff, Action? onComplete)
    {
        // Progress is counted in fills: delays of 0 and 0.65 give an end of 1.65, about 2.5
        // seconds at 1.5 per fill. For an empty list DefaultIfEmpty makes the end 0, where Max
        // alone would throw, and onComplete follows without a wait.
        var end = masks.Select(mask => mask.Delay + 1).DefaultIfEmpty().Max();
        for (var value = 0f; value < end;)
        {
            value += Time.Delta / duration;
            foreach (var mask in masks)
            {
                if (value > mask.Delay)
                {
                    mask.EffectRoot.IsActive = true;
                    // The offset is a head start: with 0.2 a mask is full after 0.8 of a fill, and
                    // is then held at 1 until the slowest mask is done.
                    mask.Material.SetFloat(FillProperty, Math.Min(value - mask.Delay + startOff, 1));
                }
            }

            yield return Wait.Frame;
        }

        onComplete?.Invoke();
    }

    /// <summary>Covers each image with a mask that carries its picture of the given level.</summary>
    private void LoadMasks(List<Image> images, eBuildingType type, int level, int textureLevel, Action<List<RevealMask>> onLoaded)
    {
        var groups = images.GroupBy(SpriteNameOf).ToList();
        Dictionary<string, Material> materials = [];
        Dictionary<string, Texture> textures = [];
        // Distinct is needed because groups may share a material and Add throws on a repeated
        // name. Texture names come from the group keys, which do not repeat.
        LoadAssetsDone<Material>([.. groups.Select(group => GetBuildingMaskNameByType(type, group.Key)).Distinct()], MaterialBundle, materials.Add, () =>
            LoadAssetsDone<Texture>([.. groups.Select(group => TextureName(group.Key))], TextureBundle, textures.Add, () =>
            {
                if (this.IsAlive())
                {
                    onLoaded([.. groups.SelectMany(MasksOf)]);
                }
            }));

        string TextureName(string spriteName) => $"{spriteName}_{textureLevel}";

        IEnumerable<RevealMask> MasksOf(IGrouping<string, Image> group, int groupIndex)
        {
            // A group that lacks its material or texture gets no masks, so its images change
            // without a reveal, but it still counts in the delays of later groups.
            if (!materials.TryGetValue(GetBuildingMaskNameByType(type, group.Key), out var material)
                || !textures.TryGetValue(TextureName(group.Key), out var texture))
            {
                yield break;
            }

            foreach (var (index, image) in (group.Key == BackWall ? group.Reverse() : group).Index())
            {
                // The third image of the second group waits 0.5 + 2 * 0.15 = 0.8 fills. The back
                // wall is counted from its last image, so its reveal runs in the opposite order.
                var mask = new RevealMask(image, material, texture) { Delay = (groupIndex * FillBetweenSprites) + (index * FillBetweenImages) };
                mask.LoadEffect(GetBuildingMaskEffectNameByType(type, group.Key, level), type);
                yield return mask;
            }
        }
    }

    private void ShowNormalMaskEffectLevel(eBuildingType type, int level, Action onComplete) => ShowCameraAnimation(type, () =>
    {
        var carpets = ImagesOf(GetBuidlingTags(type));
        foreach (var carpet in carpets)
        {
            // The new look is set at once but kept hidden while the mask draws it in. Finish
            // switches the images on before it removes the masks, so the carpet does not vanish in
            // between.
            ShowSpriteOfLevel(carpet, level);
            carpet.IsEnabled = false;
        }

        LoadMasks(carpets, type, level, textureLevel: level, masks =>
        {
            // Only the first mask is driven, and its Delay is not used. Without a mask the carpets
            // are simply switched on.
            if (masks is [var mask, ..])
            {
                mask.EffectRoot.IsActive = true;
                Perform(IShowMaskAnimation(mask.Material, GetBuildingMaskDurationByType(type), 1 - GetBuildingMaskStartOffByType(type), Finish));
            }
            else
            {
                Finish();
            }

            void Finish()
            {
                carpets.ForEach(carpet => carpet.IsEnabled = true);
                masks.ForEach(mask => mask.Destroy());
                onComplete();
            }
        });
    });

    private void ShowMaskEffectLevel(eBuildingType type, int level, Action onComplete) =>
        ShowCameraAnimation(type, () => ShowMaskEffectLevelPart(GetBuidlingTags(type), type, level, onComplete));

    private IEnumerator<Wait> IShowMaskEffectLevel(eBuildingType type, int level, Action onComplete)
    {
        // Tiles are grouped by their parent's name, Floor_1 to Floor_7. A lookup gives an empty
        // sequence for a missing name, so even an empty last group reaches onComplete.
        var tiles = GetBuidlingTags(type).ToLookup(tile => tile.Parent?.Name);
        yield return FlyTo(type);
        for (var group = 1; group <= FloorGroups; group++)
        {
            // The groups overlap: each starts about 0.5 seconds after the one before, while a fill
            // takes 1.5. The seventh starts some 3 seconds in and alone carries the completion.
            ShowMaskEffectLevelPart(tiles[$"Floor_{group}"], type, level, group == FloorGroups ? onComplete : null);
            yield return Wait.Seconds(SecondsBetweenFloorGroups);
        }
    }

    private Wait FlyTo(eBuildingType type)
    {
        var hasArrived = false;
        // The flag turns the callback into something a routine can wait for, and it holds even if
        // the flight ends before the wait begins.
        ShowCameraAnimation(type, () => hasArrived = true);
        return Wait.Until(() => hasArrived);
    }

    private void ShowMaskEffectLevelPart(IEnumerable<Node> tags, eBuildingType type, int level, Action? onComplete)
    {
        var images = ImagesOf(tags);
        // Raised before the masks appear, so that they do not cover what stands in front of the
        // wall, and lowered only after they are destroyed.
        RaiseWallFronts(true);
        // These masks carry the old picture: a wall going to level 3 loads WallLei01_2. Only once
        // they are in place do the images below take their new sprites, or the new look would show
        // before the reveal.
        LoadMasks(images, type, level, textureLevel: level - 1, masks =>
        {
            images.ForEach(image => ShowSpriteOfLevel(image, level));
            Perform(IShowMaskAnimation(masks, GetBuildingMaskDurationByType(type), GetBuildingMaskStartOffByType(type), () =>
            {
                masks.ForEach(mask => mask.Destroy());
                RaiseWallFronts(false);
                onComplete?.Invoke();
            }));
        });

        void RaiseWallFronts(bool isRaised)
        {
            if (type == eBuildingType.Wall)
            {
                SetTagFrondBuildingCanvas(WallFrontTag, isRaised);
            }
        }
    }

    /// <summary>A floor that has spread needs no shader, which is slow on a picture that large.</summary>
    private static void RemoveFloorMaterial(Node build, eBuildingType type)
    {
        if (type == eBuildingType.C_Floor)
        {
            build.Find("Image_1")?.Get<Image>()?.Material = null;
        }
    }

    /// <summary>Spreads the cake room's floor; nothing waits for it.</summary>
    private static void ShowMaterailAnimation(Node build, eBuildingType type)
    {
        if (type == eBuildingType.C_Floor && build.Find("Image_1")?.Get<Image>() is { Material: { } shared } image)
        {
            // The fill is written to a copy, because writing to the shared material would change
            // whatever else uses it.
            image.Material = shared.Copy();
            Perform(IShowMaskAnimation(image.Material, CakeFloorSeconds, CakeFloorStart, () => image.Material = null));
        }
    }
}

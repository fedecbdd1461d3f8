/*
 * Turns a building type and level into something visible on the restaurant's anchors. ShowLevel
 * repaints the carpet, walls and floor in place and gives other types a loaded model, while
 * ShowPreEffectLevel presents a new model after a camera flight. Both model paths go through
 * LoadModel and then PlaceModel, which clears the anchors and the stage's front root before new
 * images are moved there. A missing model yields an empty list of copies, on which both paths
 * still call their completion.
 */
namespace Quillbake.Game.Progression.Buildings;

// Putting a building's model on its anchors, silently or with a presentation.
public sealed partial class BuildingLevelUpHandler
{
    private const string HealingName = "Healing";
    private const float HealingSeconds = 5;
    private const float PauseAfterClip = 0.1f;

    /// <summary>What is added to the position of a placed model.</summary>
    public static Vector3 GetBuildingOff(eBuildingType type, int level) => (type, level) switch
    {
        (eBuildingType.Fences, _) => new(-7, -38, 0),
        (eBuildingType.Stage, 2) => new(-22.8f, 39.7f, 0),
        (eBuildingType.Stage, 3) => new(-18, 40, 0),
        (eBuildingType.Stage, 4) => new(-24, 52, 0),
        (eBuildingType.Stage, _) => new(-19, 43, 0),
        (eBuildingType.Counter, 2) => new(1.6f, -7.8f, 0),
        (eBuildingType.Counter, 3) => new(1.7f, -8.6f, 0),
        (eBuildingType.Counter, 4) => new(0, -7.7f, 0),
        (eBuildingType.Counter, _) => new(-5.2f, -8.6f, 0),
        (eBuildingType.Door, 2) => new(32, -52.4f, 0),
        (eBuildingType.Door, 3) => new(27, -50, 0),
        (eBuildingType.Door, 4) => new(23, -49, 0),
        (eBuildingType.Door, _) => new(25, -47, 0),
        _ => Vector3.Zero,
    };

    /// <summary>
    /// The cake cabinet's models are numbered one below its level, so level 2 loads
    /// C_CakeCabinet_1. Other cake area types use one name for all levels, and the rest follow the
    /// pattern Stage_Level_3.
    /// </summary>
    public static string GetBuildingAssetName(eBuildingType type, int level) => type switch
    {
        eBuildingType.C_CakeCabinet => $"{type}_{level - 1}",
        _ when IsInCakeArea(type) => $"{type}",
        _ => $"{type}_Level_{level}",
    };

    public static string GetBuildingBundleName(eBuildingType type) => IsInCakeArea(type) ? "buildinglevelup/cakearea" : "buildinglevelup";

    /// <summary>Replaces whatever an anchor shows by a copy of a model.</summary>
    public static Node ShowPart(Node pre, Node tag)
    {
        // The old copies go first, since the new one becomes a child of the same anchor and would
        // be cleared with them.
        ClearAnchor(tag);
        var clone = SceneUtils.CloneAsChild(pre, tag, normalise: true);
        clone.GetAllBelow<Graphic>(includeInactive: true).ForEach(graphic => graphic.IsHitTarget = false);
        // Only the anchor's own image is switched off, not its node, which must stay active for
        // the copy to show and for Tagged to find it again.
        tag.Get<Image>()?.IsEnabled = false;
        return clone;
    }

    /// <summary>The anchors on which a building's model stands.</summary>
    public List<Node> GetBuidlingTags(eBuildingType type)
    {
        // Cake area anchors come from the restaurant's own table, the others from active nodes
        // whose tag is the type's name. A type without anchors gives an empty list after a logged
        // error, so callers can loop over it unchecked.
        var anchors = IsInCakeArea(type) ? Restaurant.m_cakeAreaBuildingRoots.GetBuildingRoots(type)?.root ?? [] : Tagged($"{type}");
        if (anchors.Count == 0)
        {
            DLog.LogError($"The restaurant has no anchor for {type}");
        }

        return anchors;
    }

    /// <summary>Places a model without a presentation.</summary>
    /// <param name="isAnimation">Keeps the model's sparkle.</param>
    public void ShowLevelPreNAnimation(eBuildingType type, int level, Action? done, bool isAnimation) => LoadModel(type, level, model =>
    {
        var clones = PlaceModel(model, type, level);
        foreach (var clone in clones)
        {
            RemoveOwnCanvas(clone);
            RemoveFloorMaterial(clone, type);
            ChangeImageToFrontRoot(clone, type);
            if (!isAnimation)
            {
                DestoryBuildingEffect(clone, 0);
            }
        }

        // The handler keeps one player and one camera root, so only the first copy gets the video.
        if (clones is [var first, ..])
        {
            HandleStageVideo(first, type, level);
        }

        done?.Invoke();
    });

    /// <summary>Flies to a building and drops its new model in. It is over when the first anchor's clip ends.</summary>
    public void ShowPreEffectLevel(eBuildingType type, int level, Action? onComplete, Action? OnCameraEnter = null) =>
        LoadModel(type, level, model => ShowCameraAnimation(type, () =>
        {
            OnCameraEnter?.Invoke();
            if (type == eBuildingType.Door)
            {
                GameVideoPlayer.PlayDorLevelUp();
            }

            var clones = PlaceModel(model, type, level);
            // Without copies no clip will end, so the completion has to run here.
            if (clones.Count == 0)
            {
                onComplete?.Invoke();
            }

            foreach (var clone in clones)
            {
                ShowMaterailAnimation(clone, type);
                // Only the first copy carries the callback; handing it to each would complete once
                // per anchor.
                ShowPartAnimation(clone, clone == clones[0] ? () => Settle(clone) : null);
                DestoryBuildingEffect(clone, HealingSeconds);
            }

            void Settle(Node clone)
            {
                ChangeImageToFrontRoot(clone, type);
                onComplete?.Invoke();
                HandleStageVideo(clone, type, level);
            }
        }));

    /// <summary>
    /// Relies on the order of the enum: C_Table and every value after it count as cake area, so the
    /// position of a new type decides its asset name, bundle and anchors.
    /// </summary>
    private static bool IsInCakeArea(eBuildingType type) => type >= eBuildingType.C_Table;

    private static void ClearAnchor(Node anchor)
    {
        // The snapshot keeps the walk independent of the children being destroyed. Each child is
        // hidden first, so it cannot show beside its successor even if its removal comes later.
        foreach (var child in anchor.Children.Reverse().ToList())
        {
            child.IsActive = false;
            child.Destroy();
        }
    }

    private static void RemoveOwnCanvas(Node clone)
    {
        if (clone.IsAlive())
        {
            clone.Get<Canvas>()?.Destroy();
        }
    }

    private static void DestoryBuildingEffect(Node clone, float delay)
    {
        if (delay > 0)
        {
            SceneUtils.DestroyDelay(clone.Find(HealingName), delay);
        }
        else
        {
            SceneUtils.DestroyImmediate(clone.Find(HealingName));
        }
    }

    /// <summary>The node that holds the parts of the stage which are drawn over the band.</summary>
    private static Node? FrontRootOf(Node clone, eBuildingType type) =>
        type == eBuildingType.Stage && clone.IsAlive() ? (clone.Parent?.Parent ?? clone.Parent)?.Find("FrontTags") : null;

    /// <summary>
    /// Images that ChangeImageToFrontRoot moved out of an earlier stage no longer hang below the
    /// anchor, so ClearAnchor misses them and they would stay drawn over the new stage.
    /// </summary>
    private static void RemoveExterCompment(Node clone, eBuildingType type) =>
        FrontRootOf(clone, type)?.GetAllBelow<Image>().ForEach(image => image.Node.Destroy());

    private static void ChangeImageToFrontRoot(Node clone, eBuildingType type)
    {
        if (FrontRootOf(clone, type) is not { } front)
        {
            return;
        }

        foreach (var image in clone.GetAllBelow<Image>().Where(image => SpriteNameOf(image).Contains("Front")))
        {
            image.Node.SetParent(front);
        }
    }

    private static string SpriteNameOf(Image image) => image.Sprite?.Name ?? "";

    /// <summary>
    /// The sprite's current name is the key and only the level passed with it changes; LoadMasks
    /// and the wall constants depend on the same names.
    /// </summary>
    private static void ShowSpriteOfLevel(Image image, int level) =>
        UIHelp.SetImageSprite(image, SpriteNameOf(image), isNativeSize: false, eAtlasType.Scene, level);

    private static List<Image> ImagesOf(IEnumerable<Node> nodes) => [.. nodes.Select(node => node.Get<Image>()).OfType<Image>()];

    /// <summary>Also finds them while a level hides the whole restaurant.</summary>
    private List<Node> Tagged(string tag) => Node.SelfAndBelow().FindAll(node => node.Tag == tag && node.IsActive);

    private void ShowLevel(eBuildingType type, int level, Action? done, bool isAnimation)
    {
        if (type is eBuildingType.Carpet or eBuildingType.Wall or eBuildingType.Floor)
        {
            ShowLevelChangeImg(type, level, done);
        }
        else
        {
            ShowLevelPreNAnimation(type, level, done, isAnimation);
        }
    }

    /// <summary>
    /// Runs onComplete before it returns, whereas the model path may answer later, so anything the
    /// callback counts against must be set before the call.
    /// </summary>
    private void ShowLevelChangeImg(eBuildingType type, int level, Action? onComplete)
    {
        ImagesOf(GetBuidlingTags(type)).ForEach(image => ShowSpriteOfLevel(image, level));
        onComplete?.Invoke();
    }

    private void LoadModel(eBuildingType type, int level, Action<Node?> onLoaded) =>
        AssetManagerEx.Get.LoadAssetDefectbundle<Node>(GetBuildingAssetName(type, level), GetBuildingBundleName(type), model =>
        {
            // An answer that arrives after this handler was destroyed is dropped, completion
            // included. A null model is still passed on, and PlaceModel turns it into an empty
            // list.
            if (this.IsAlive())
            {
                onLoaded(model);
            }
        });

    /// <summary>Puts a copy on every anchor. Without a model the anchors stay as they are.</summary>
    private List<Node> PlaceModel(Node? model, eBuildingType type, int level) => model is null ? [] : GetBuidlingTags(type).ConvertAll(anchor =>
    {
        var clone = ShowPart(model, anchor);
        // Added to the position that ShowPart leaves, so a level 3 stage shifts by (-18, 40, 0).
        clone.LocalPosition += GetBuildingOff(type, level);
        RemoveExterCompment(clone, type);
        return clone;
    });

    private static void ShowPartAnimation(Node clone, Action? callback)
    {
        var animator = clone.Get<ClipPlayer>();
        animator?.Play();
        // Without a ClipPlayer the length counts as 0 and the callback comes after 0.1 seconds; a
        // clip of 2 seconds gives 2.1.
        Perform(WaittingDone(clone, (animator?.LengthOf() ?? 0) + PauseAfterClip, callback));
    }

    private static IEnumerator<Wait> WaittingDone(Node clone, float seconds, Action? callback)
    {
        yield return Wait.Seconds(seconds);
        // The copy may have been destroyed during the wait, for example by a later ClearAnchor.
        // RemoveOwnCanvas checks for that, and the callback runs either way.
        RemoveOwnCanvas(clone);
        callback?.Invoke();
    }
}

/*
 * Maps a cake onto one or two CakeItem tiers, depending on IsMulityLayers. ViewCakeReInit clears
 * both tiers and draws the cake as it stands after a step; SureSelect then acts out that step and
 * passes the completion callback to a single tier, so that it is called once. SureSelectLayer
 * lends the icing tool to the tier it plays, since the view has only one.
 */
namespace Quillbake.Game.Progression.Cakes.Making;

// Drawing the cake as one or two tiers, and the order in which they act out a confirmed step.
public sealed partial class MakeCakeWindow
{
    private const float FaceSeconds = 5;

    private static readonly Vector3 FaceBesideOneTier = new(-200, 200, 0);
    private static readonly Vector3 FaceBesideTwoTiers = new(-200, 300, 0);

    private static readonly string[] faceImgNames =
        ["Effect_ui_cakearea_delicious", "Effect_ui_cakearea_hungry", "Effect_ui_cakearea_Praise", "Effect_ui_cakearea_surprise"];

    private CakeItem cakeItem => field ??= new CakeItem(
        view, view.img_cake1Icon, view.img_cake1IconMask, view.img_cake1Pattern, view.img_cake1PatternCicle, view.trans_cake1Deco);

    private CakeItem cakeItemUp => field ??= new CakeItem(
        view, view.img_cake2Icon, view.img_cake2IconMask, view.img_cake2Pattern, view.img_cake2PatternCicle, view.trans_cake2Deco);

    /// <summary>
    /// Each read makes a new list, but the two tiers in it are built once and keep their state.
    /// </summary>
    private List<CakeItem> cakeItems => [cakeItem, cakeItemUp];

    private void HideTiersAndTools() => Hide(view.img_cake1Icon.Node, view.img_cake2Icon.Node, view.trans_toolColor, view.trans_toolPatter);

    /// <summary>Draws the cake afresh, as it is after a step.</summary>
    private void ViewCakeReInit(CakeInfo cake, eCakeStepType cakeStepType)
    {
        // Both tiers are cleared even for a cake of one tier, or the upper tier of a cake shown
        // before would stay visible.
        cakeItems.ForEach(tier => tier.InitInfo(cake));
        ViewMakeStep(cake, cakeStepType);
    }

    private void ViewMakeStep(CakeInfo cake, eCakeStepType cakeStepType)
    {
        if (cake.IsMulityLayers)
        {
            // Only the top tier is decorated.
            cakeItem.Show(cakeStepType < eCakeStepType.deco ? cakeStepType : eCakeStepType.pattern);
            cakeItemUp.Show(cakeStepType);
        }
        else
        {
            cakeItem.Show(cakeStepType);
        }
    }

    /// <summary>Plays a step on the tiers, and calls back once.</summary>
    private void SureSelect(CakeInfo cake, eCakeStepType step, Action onAnimationDone)
    {
        switch (step, cake.IsMulityLayers)
        {
            case (_, false):
                SureSelectLayer(cakeItem, step, onAnimationDone);
                if (step == eCakeStepType.pattern)
                {
                    GameVideoPlayer.PlayCake_pattern();
                }

                break;

            case (eCakeStepType.pattern, true):
                // The preview has already drawn the lower pattern. It is hidden while the upper
                // tier is piped and comes back when its own turn starts; at 0.35 seconds of delay
                // and 1.2 of piping each, the two take about 3.1 seconds.
                cakeItem.SetPatternVisible(false);
                SureSelectLayer(cakeItemUp, step, () => SureSelectLayer(cakeItem, step, onAnimationDone));
                break;

            case (eCakeStepType.deco, true):
                SureSelectLayer(cakeItemUp, step, onAnimationDone);
                break;

            default:
                SureSelectLayer(cakeItem, step, onAnimationDone);
                // Here both tiers play at the same time. The upper one gets no callback, because
                // the lower one already reports the end, and no tool to carry.
                cakeItemUp.ShowAnimation(step, null);
                break;
        }
    }

    private void SureSelectLayer(CakeItem tier, eCakeStepType step, Action onAnimationDone)
    {
        if (step != eCakeStepType.color)
        {
            tier.ShowAnimation(step, onAnimationDone);
            return;
        }

        var tool = view.trans_toolColor;
        tier.ShowAnimation(step, PutToolAway, followPoint =>
        {
            tool.IsActive = true;
            tool.SetParent(followPoint, keepWorld: false);
            // The tool now hangs on the moving point, so a local position of zero keeps it there
            // as the icing advances.
            tool.LocalPosition = Vector3.Zero;
        });

        void PutToolAway()
        {
            onAnimationDone();
            tool.IsActive = false;
            tool.SetParent(view.trans_cakeRoot, keepWorld: false);
        }
    }

    /// <summary>An onlooker's reaction to the icing or to the pattern.</summary>
    private void ShowStepFace(CakeInfo cakeInfo)
    {
        // The count includes the step just confirmed, so a face appears after the second and third
        // steps, but not after the cake itself or the decoration.
        if ((eCakeStepType)cakeInfo.stepInfos.Count is eCakeStepType.color or eCakeStepType.pattern)
        {
            UIHelp.AddEffect(Chance.Pick(faceImgNames), view.trans_cakeRoot, face =>
            {
                face.LocalPosition = cakeInfo.IsMulityLayers ? FaceBesideTwoTiers : FaceBesideOneTier;
                face.Destroy(FaceSeconds);
            });
        }
    }
}

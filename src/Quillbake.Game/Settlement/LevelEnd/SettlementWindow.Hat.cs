namespace Quillbake.Game.Settlement.LevelEnd;

// The hat of the chef's rank, filmed by the portrait's own camera.
public sealed partial class SettlementWindow
{
    private const float HatScale = 560;

    private static readonly Vector3 HatPlace = new(0, -63, 200);
    private static readonly Vector3 HatAngles = new(0, -141, 0);

    private Node? m_headModel;

    // The humblest hats are also the smallest, and would be lost in the frame.
    private static float ZoomOf(string hat) => hat switch
    {
        "Head_1" => 1.32f,
        "Head_2" => 1.16f,
        _ => 1,
    };

    private void ShowHeadModel(bool isOld)
    {
        if (progress.Rank(isOld)?.hatres is not { } hat || m_headModel?.Name == hat)
        {
            return;
        }

        AssetManagerEx.Get.LoadAssetDefectbundle<Node>(hat, "model/role", template =>
        {
            if (template is null || !isOnView)
            {
                return;
            }

            RemoveHat();
            m_headModel = SceneUtils.CloneAsChild(template, view.trans_camera);
            (m_headModel.Name, m_headModel.LocalPosition, m_headModel.LocalAngles) = (hat, HatPlace, HatAngles);
            m_headModel.SetScale(HatScale * ZoomOf(hat));
            if (view.rawImg_head.Texture is null && view.trans_camera.Get<Camera>() is { Target: { } shared } camera)
            {
                view.rawImg_head.Texture = camera.Target = shared.Copy();
                view.rawImg_head.IsEnabled = true;
            }

            // The hat stands still, so its camera paints it only when it is changed.
            (view.rawImg_head.Texture as RenderTexture)?.Invalidate();
        });
    }

    private bool isNeedChangeHead() => isChefLevelUp && m_headModel?.Name != progress.Rank(isOld: false)?.hatres;

    private void ShowChefLevelUpEffect()
    {
        if (isNeedChangeHead())
        {
            ShowHeadModel(false);
            AddPassingEffect("Effect_ui_trans_rootSettlement_newchefHat", view.txt_barInfo.Node);
        }
    }

    private void RemoveHat()
    {
        m_headModel?.DestroyNow();
        m_headModel = null;
    }
}

/*
 * Dresses a cake of one or two tiers from its CakeInfo. The constructor collects the tiers in use,
 * then applies colour, pattern and decoration to each of them. Colour and pattern are set as
 * sprites, while the decoration is cloned from a template once that has loaded.
 */
namespace Quillbake.Game.Restaurant.Badges;

/// <summary>A finished cake on its seat in the cabinet.</summary>
public sealed class CakeCabinetCakeStateInfo : UIBaseHandler
{
    private const string Textures = "texture/makecake";

    private readonly (Image Icon, Image Pattern, Node Deco)[] tiers;

    public CakeCabinetCakeStateInfo(Node root, CakeInfo cakeInfo)
        : base(root)
    {
        m_cakeInfo = cakeInfo;
        view = new CakeAreaViewCake_view(root);
        view.img_cake2Icon.Node.IsActive = cakeInfo.IsMulityLayers;
        var lower = (view.img_cake1Icon, view.img_cake1Pattern, view.trans_cake1Deco);
        // The Show methods loop over this array, so it must be filled before they run; a
        // single-layer cake leaves the second tier's parts untouched.
        tiers = cakeInfo.IsMulityLayers ? [lower, (view.img_cake2Icon, view.img_cake2Pattern, view.trans_cake2Deco)] : [lower];
        ShowColor();
        ShowPattern();
        ShowDeco();
    }

    public CakeAreaViewCake_view view { get; }

    public CakeInfo m_cakeInfo { get; }

    public void ShowColor()
    {
        foreach (var tier in tiers)
        {
            UIHelp.SetSpriteByTexture(tier.Icon, AssetOf(eCakeStepType.color, m_cakeInfo.TypeId()), Textures);
        }
    }

    public void ShowPattern()
    {
        foreach (var tier in tiers)
        {
            UIHelp.SetSpriteByTexture(tier.Pattern, AssetOf(eCakeStepType.pattern, m_cakeInfo.TypeId()), Textures);
            tier.Pattern.FillAmount = 1;
        }
    }

    public void ShowDeco() => AssetManagerEx.Get.LoadAsset<Node>(AssetOf(eCakeStepType.deco, m_cakeInfo.DecoId()), "ui/window/cakedeco", template =>
    {
        // The template may be missing, or the cake may have been destroyed while it loaded.
        if (template is null || !root.IsAlive())
        {
            return;
        }

        foreach (var tier in tiers)
        {
            var decoration = SceneUtils.CloneAsChild(template, tier.Deco);
            // Only the clone loses its canvas and its "Healing" child; the template stays whole
            // for the next tier.
            decoration.Get<Canvas>()?.DestroyNow();
            decoration.Find("Healing")?.DestroyNow();
        }
    });

    /// <summary>
    /// Joins the step's image name and the variant: image "a" with variant 2 gives "a_2".
    /// </summary>
    private string AssetOf(eCakeStepType step, int variant) => $"{m_cakeInfo.GetStepCSVConfig(step)?.image}_{variant}";
}

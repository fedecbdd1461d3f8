namespace Quillbake.Game.UI;

// Particle effects by name.
public static partial class UIHelp
{
    private const string EffectBundle = "effect/partical";

    /// <summary>Puts a copy of an effect on the centre of a node once it has loaded. A missing effect, or a node that has gone, is skipped.</summary>
    public static void AddEffect(string name, Node parent, Action<Node>? onAdded = null) =>
        AssetManagerEx.Get.LoadAsset<Node>(name, EffectBundle, template =>
        {
            if (template is not null && parent.IsAlive())
            {
                var effect = SceneUtils.CloneAsChild(template, parent, true);
                effect.LocalScale = template.LocalScale;
                onAdded?.Invoke(effect);
            }
        });
}

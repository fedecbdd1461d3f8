namespace Quillbake.Game.UI;

// Particle effects by name.
public static partial class UIHelp
{
    public const string EffectBundle = "effect/partical";

    private const string TailName = "Tail";
    private const float TailScale = 150;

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

    /// <summary>Gives something that is about to fly its trail, unless it has one or the effect cannot be loaded, and goes on.</summary>
    public static void AddTailEffectToTagObj(Node tag, Action<Node> onComplete, string resName) =>
        AssetManagerEx.Get.LoadAsset<Node>(resName, EffectBundle, template =>
        {
            if (template is not null && tag.Find(TailName) is null)
            {
                var tail = SceneUtils.CloneAsChild(template, tag, true);
                tail.Name = TailName;
                tail.SetScale(TailScale);
                SceneUtils.SetOrderLayer(tail, (int)eUISortingLayer.Effect);
            }

            onComplete(tag);
        });
}

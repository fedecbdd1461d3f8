namespace Quillbake.Game.Progression.Buildings;

/// <summary>A copy of a scene picture, laid over it and drawn through a fill material, with an effect that waits at its middle.</summary>
internal sealed class RevealMask
{
    private const int CarpetEffectOrder = -10;
    private const int FloorEffectOrder = -11;

    private readonly Node root;

    public RevealMask(Image picture, Material material, Texture texture)
    {
        Material = material.Copy();
        Material.SetTexture("_MainTex", texture);

        root = UIHelp.CreateStretched("Reveal", picture.Node);
        var image = root.Add<Image>();
        image.Material = Material;
        image.IsHitTarget = false;

        EffectRoot = Node.Create("Effect", root);
        EffectRoot.IsActive = false;
    }

    public Material Material { get; }

    /// <summary>Activating it plays the effect.</summary>
    public Node EffectRoot { get; }

    /// <summary>How long the mask waits for its turn, as a share of a whole fill.</summary>
    public float Delay { get; init; }

    public void LoadEffect(string name, eBuildingType type) => UIHelp.AddEffect(name, EffectRoot, effect =>
    {
        if (type is eBuildingType.Carpet or eBuildingType.Floor)
        {
            var order = type == eBuildingType.Carpet ? CarpetEffectOrder : FloorEffectOrder;
            effect.GetAllBelow<Particles>(includeInactive: true).ForEach(particles => particles.SortingOrder = order);
        }
    });

    public void Destroy() => root.Destroy();
}

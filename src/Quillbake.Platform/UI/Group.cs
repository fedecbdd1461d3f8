namespace Quillbake.Platform.UI;

/// <summary>Fades everything on and below its node, and can take it all out of hit testing.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>When off, the pointer passes through to whatever lies behind.</summary>
    public bool TakesHits { get; set => HitRules.Set(ref field, value); } = true;

    /// <summary>Whether the groups above have no say here.</summary>
    public bool IgnoresParents { get; set => HitRules.Set(ref field, value); }
}

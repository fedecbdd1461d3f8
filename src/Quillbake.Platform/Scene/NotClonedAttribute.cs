namespace Quillbake.Platform.Scene;

/// <summary>Marks a public member of a component as passing or derived state, which a clone does not copy.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute;

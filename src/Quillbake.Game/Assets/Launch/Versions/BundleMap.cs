namespace Quillbake.Game.Assets.Launch.Versions;

/// <summary>Bundles by name in the order they were added; a replaced one keeps its place.</summary>
public sealed class BundleMap : OrderedDictionary<string, BundleInfo>;

namespace Quillbake.Content.Room.Plan;

/// <summary>Something to tap, and the name of the node that bounces when it is tapped. What is painted on a wall has none.</summary>
internal sealed record TapTarget(Volume Body, string? Node = null);

namespace Quillbake.Content.Preview;

/// <summary>How a preview shows its subject.</summary>
/// <param name="Times">The moments to draw, in seconds.</param>
/// <param name="Zoom">The magnification.</param>
/// <param name="Turn">Degrees by which a model looks away from the viewer.</param>
/// <param name="Clip">The clip to play instead of the default one.</param>
/// <param name="Shown">Names of nodes to activate; one after a minus is deactivated.</param>
internal sealed record PreviewOptions(float[] Times, float Zoom, float Turn, string? Clip, string[] Shown);

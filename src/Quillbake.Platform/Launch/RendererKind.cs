/*
 * Auto comes first, so an unset Renderer setting means Auto.
 */
namespace Quillbake.Platform.Launch;

public enum RendererKind
{
    Auto,
    GL,
    Software,
}

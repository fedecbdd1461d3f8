// STANDIN
namespace Quillbake.Game.Guide;

/// <summary>
/// Adds nothing to WindowBase, since its creation hook has an empty body.
/// </summary>
public sealed class GuideLevelDragWindow : WindowBase
{
    public override void OnCreat() { }
}

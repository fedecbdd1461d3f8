// STANDIN
namespace Quillbake.Game.Guide;

public interface IGuideObject
{
    List<Node> GetGuideObjects(object? data);

    Node? GetGuideObjet(object? data);
}

namespace Quillbake.Game.Guide;

/// <summary>A window with parts that a tutorial tip can light up.</summary>
public interface IGuideObject
{
    List<Node> GetGuideObjects(object? data);

    Node? GetGuideObjet(object? data);
}

namespace Quillbake.Game.Restaurant.Roles;

/// <summary>The places on a model where a face, a hat or cutlery is attached. The model's template fills it.</summary>
public sealed class HangePoint : Component
{
    public List<HangePointData> points = [];

    public Node? Find(string name) => points.Find(point => point.name == name)?.tag;
}

public sealed class HangePointData
{
    public string name = "";
    public Node? tag;
}

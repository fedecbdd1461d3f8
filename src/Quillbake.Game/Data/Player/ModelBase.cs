namespace Quillbake.Game.Data.Player;

/// <summary>The base of a model with an id.</summary>
public abstract class ModelBase(int id)
{
    public readonly int id = id;
}

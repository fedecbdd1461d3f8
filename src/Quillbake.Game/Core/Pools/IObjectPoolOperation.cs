namespace Quillbake.Game.Core.Pools;

/// <summary>An item that is told when it leaves and re-enters its pool.</summary>
public interface IObjectPoolOperation
{
    void OnGet();

    void OnRecover();
}

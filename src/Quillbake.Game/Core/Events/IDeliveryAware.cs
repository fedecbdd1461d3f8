namespace Quillbake.Game.Core.Events;

/// <summary>A payload that wants to know when every handler has seen it, even if there was none.</summary>
public interface IDeliveryAware
{
    void OnDelivered();
}

namespace Quillbake.Game.Core.Events;

/// <summary>
/// The synchronous message bus. A message holds at most one handler per owner, the owner being the delegate's
/// target, so register method groups rather than lambdas. The bus does not keep owners alive.
/// </summary>
public sealed class EventManager : GlobalComponentSingleton<EventManager>
{
    private readonly Dictionary<string, List<Subscription>> msgMap = [];
    private readonly Dictionary<string, List<Subscription>> msgMapGlobal = [];

    public delegate void CallBackHandler(string msgId, object? data);

    /// <summary>Adds a handler unless its owner already has one. A global handler survives scene switches.</summary>
    public void RegisterEventMsg(string msgId, CallBackHandler handler, bool isGloble = false)
    {
        AddOnce(msgMap, msgId, handler);
        if (isGloble)
        {
            AddOnce(msgMapGlobal, msgId, handler);
        }
    }

    /// <summary>Removes the handler that the owner of <paramref name="handler"/> registered, whichever method it is.</summary>
    public void RemoveEventMsg(string msgName, CallBackHandler handler)
    {
        if (msgMap.TryGetValue(msgName, out var list) && IndexOfOwner(list, handler) is >= 0 and var index)
        {
            list.RemoveAt(index);
        }
    }

    /// <summary>Calls the message's handlers in the order of registration; one that fails does not stop the rest.</summary>
    public void PostNotification(string msgName, object? data = null)
    {
        // Handlers register and remove others while the message is under way, so the list is walked by index.
        var list = msgMap.GetValueOrDefault(msgName);
        for (var i = 0; i < list?.Count; i++)
        {
            try
            {
                list[i].Handler?.Invoke(msgName, data);
            }
            catch (Exception error)
            {
                DLog.LogError($"hand PostNotification error msgName = {msgName} {error.Message} {error.StackTrace}");
            }
        }

        (data as IDeliveryAware)?.OnDelivered();
    }

    /// <summary>Drops every handler that was not registered as global.</summary>
    public void OnSceneSwitch()
    {
        foreach (var (name, list) in msgMap)
        {
            var kept = msgMapGlobal.GetValueOrDefault(name);
            list.RemoveAll(entry => kept is null || !kept.Exists(global => global.Handler == entry.Handler));
        }
    }

    public override void OnRelogin(string msgId, object? data)
    {
    }

    private static void AddOnce(Dictionary<string, List<Subscription>> map, string msgId, CallBackHandler handler)
    {
        if (!map.TryGetValue(msgId, out var list))
        {
            map[msgId] = list = [];
        }

        if (IndexOfOwner(list, handler) < 0)
        {
            list.Add(new Subscription(handler));
        }
    }

    private static int IndexOfOwner(List<Subscription> list, CallBackHandler handler)
    {
        list.RemoveAll(entry => entry.Handler is null);
        return list.FindIndex(entry => entry.HasOwnerOf(handler));
    }
}

using System.Runtime.CompilerServices;

namespace Quillbake.Game.Core.Events;

/// <summary>A message handler that lasts exactly as long as its owner.</summary>
internal sealed class Subscription
{
    // A delegate holds its target, so each one is kept alive by its owner and only weakly by the bus.
    private static readonly ConditionalWeakTable<object, HashSet<EventManager.CallBackHandler>> HandlersByOwner = [];

    private readonly EventManager.CallBackHandler? held;
    private readonly WeakReference<EventManager.CallBackHandler>? owned;

    public Subscription(EventManager.CallBackHandler handler)
    {
        // Nothing else refers to the closure behind a lambda, so the bus has to.
        if (handler.Target is null || handler.Target.GetType().IsDefined(typeof(CompilerGeneratedAttribute), inherit: false))
        {
            held = handler;
            return;
        }

        var handlers = HandlersByOwner.GetOrCreateValue(handler.Target);
        handlers.Add(handler);
        handlers.TryGetValue(handler, out var kept);
        owned = new(kept!);
    }

    /// <summary>The handler, or null once its owner has been destroyed or collected.</summary>
    public EventManager.CallBackHandler? Handler =>
        owned is not null && owned.TryGetTarget(out var handler) && !GeneralUtils.IsDestroyed(handler.Target) ? handler : held;

    /// <summary>Static handlers have no owner and count as the same only when they are the same method.</summary>
    public bool HasOwnerOf(EventManager.CallBackHandler other) =>
        other.Target is null ? held == other : ReferenceEquals(Handler?.Target, other.Target);
}

/*
 * Runs a callback that may be null, with up to four arguments. For each number of arguments, the
 * overload taking the callback by value forwards to the one taking it by reference, which makes
 * the call and then clears the variable if asked.
 */
namespace Quillbake.Game.Core.Utilities;

// Calls of optional callbacks. Only a callback passed by reference can be cleared, so only there does "once" matter.
public static partial class GeneralUtils
{
    /// <summary>
    /// The ref picks the other overload; without it this method would call itself endlessly. It
    /// refers to the local parameter, so the caller's variable stays as it was.
    /// </summary>
    public static void Invoke(Action? callback, bool once = false) => Invoke(ref callback, once);

    public static void Invoke(ref Action? callback, bool once = false)
    {
        callback?.Invoke();
        // Clearing comes after the call, so a callback that throws stays set. The variable is read
        // again here: a replacement stored by the callback is kept, or cleared too when once is
        // set.
        callback = once ? null : callback;
    }

    public static void Invoke<T1>(Action<T1>? callback, T1 arg1, bool once = false) => Invoke(ref callback, arg1, once);

    public static void Invoke<T1>(ref Action<T1>? callback, T1 arg1, bool once = false)
    {
        callback?.Invoke(arg1);
        callback = once ? null : callback;
    }

    public static void Invoke<T1, T2>(Action<T1, T2>? callback, T1 arg1, T2 arg2, bool once = false) => Invoke(ref callback, arg1, arg2, once);

    public static void Invoke<T1, T2>(ref Action<T1, T2>? callback, T1 arg1, T2 arg2, bool once = false)
    {
        callback?.Invoke(arg1, arg2);
        callback = once ? null : callback;
    }

    public static void Invoke<T1, T2, T3>(Action<T1, T2, T3>? callback, T1 arg1, T2 arg2, T3 arg3, bool once = false) => Invoke(ref callback, arg1, arg2, arg3, once);

    public static void Invoke<T1, T2, T3>(ref Action<T1, T2, T3>? callback, T1 arg1, T2 arg2, T3 arg3, bool once = false)
    {
        callback?.Invoke(arg1, arg2, arg3);
        callback = once ? null : callback;
    }

    public static void Invoke<T1, T2, T3, T4>(Action<T1, T2, T3, T4>? callback, T1 arg1, T2 arg2, T3 arg3, T4 arg4, bool once = false) =>
        Invoke(ref callback, arg1, arg2, arg3, arg4, once);

    public static void Invoke<T1, T2, T3, T4>(ref Action<T1, T2, T3, T4>? callback, T1 arg1, T2 arg2, T3 arg3, T4 arg4, bool once = false)
    {
        callback?.Invoke(arg1, arg2, arg3, arg4);
        callback = once ? null : callback;
    }
}

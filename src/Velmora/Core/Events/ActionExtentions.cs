/*
 * Extension methods that raise a delegate and do nothing when it is null, so callers need no check
 * of their own. The plain overloads let a handler's exception reach the caller; those taking an
 * exceptionAction pass it there instead.
 */
namespace Velmora.Core.Events;

/// <summary>Null-safe raising of plain events and callbacks.</summary>
public static class ActionExtentions
{
    public static void SafeInvoke(this Action? action) => action?.Invoke();

    public static void SafeInvoke<T1>(this Action<T1>? action, T1 a) => action?.Invoke(a);

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? action, T1 a, T2 b) => action?.Invoke(a, b);

    public static void SafeInvoke<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 a, T2 b, T3 c) => action?.Invoke(a, b, c);

    public static void SafeInvoke<T1, T2, T3, T4>(this Action<T1, T2, T3, T4>? action, T1 a, T2 b, T3 c, T4 d) =>
        action?.Invoke(a, b, c, d);

    /// <summary>
    /// The try surrounds the whole delegate, not each subscriber: with A, B and C subscribed and B
    /// throwing, A has run, C is skipped and exceptionAction is called once. An exception thrown by
    /// exceptionAction itself still reaches the caller.
    /// </summary>
    public static void SafeInvoke(this Action? action, Action<Exception> exceptionAction)
    {
        try { action?.Invoke(); }
        catch (Exception e) { exceptionAction(e); }
    }

    public static void SafeInvoke<T1>(this Action<T1>? action, T1 a, Action<Exception> exceptionAction)
    {
        try { action?.Invoke(a); }
        catch (Exception e) { exceptionAction(e); }
    }

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? action, T1 a, T2 b, Action<Exception> exceptionAction)
    {
        try { action?.Invoke(a, b); }
        catch (Exception e) { exceptionAction(e); }
    }

    public static void SafeInvoke<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 a, T2 b, T3 c, Action<Exception> exceptionAction)
    {
        try { action?.Invoke(a, b, c); }
        catch (Exception e) { exceptionAction(e); }
    }
}

/*
 * Each listener is called in its own try block, in the order of subscription, and what it throws
 * goes to the log before the next one is called.
 */
namespace Tobble.Engine;

/// <summary>Raises the engine's events so that one failing listener is logged and the others still hear.</summary>
internal static class SafeEvents
{
    public static void RaiseSafely(this Action? listeners)
    {
        // A null event enumerates as an empty list, so callers need no check.
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    public static void RaiseSafely<T>(this Action<T>? listeners, T argument)
    {
        // Delegates are immutable, so a listener added or removed during the raise counts only
        // from the next one.
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}

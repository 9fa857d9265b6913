/*
 * Passes messages to the running host, and calls listeners so that an exception from one is logged
 * instead of reaching the caller. Runtime also runs the systems of a frame through Guard, so one
 * that fails does not keep the rest from their turn.
 */
namespace Mendwell.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>The player's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    /// <summary>Calls each listener; one that throws is logged and does not stop the others.</summary>
    public static void Guard(Action? listeners)
    {
        // Each listener travels as the value of the other overload, which holds the only try
        // block. A null event has an empty list, so callers need no check.
        foreach (Action listener in Delegate.EnumerateInvocationList(listeners))
            Guard(static call => call(), listener);
    }

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(Action<T>? listeners, T value)
    {
        foreach (Action<T> listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(value);
            }
            catch (Exception exception)
            {
                Exception(exception);
            }
        }
    }

    private static void Write(LogLevel level, string message)
    {
        // Runtime.Host throws while no game runs, so without this test a message logged before a
        // launch or after a shutdown would itself fail. Such messages are dropped.
        if (Runtime.IsRunning)
            Runtime.Host.Write(level, message);
    }
}

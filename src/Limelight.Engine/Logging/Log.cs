namespace Limelight.Engine;

/// <summary>The engine's log. It writes nowhere by itself: hosts, tests and the game's error file listen to it.</summary>
public static class Log
{
    /// <summary>Raised with the message, the stack trace (empty for information) and the kind, on the thread that logged.</summary>
    public static event Action<string, string, LogKind>? Received;

    public static void Info(object? message) => Received?.Invoke($"{message}", "", LogKind.Info);
    public static void Warning(object? message) => Received?.Invoke($"{message}", Environment.StackTrace, LogKind.Warning);
    public static void Error(object? message) => Received?.Invoke($"{message}", Environment.StackTrace, LogKind.Error);

    /// <summary>Logs the message when the condition does not hold.</summary>
    public static void Assert(bool condition, object? message)
    {
        if (!condition)
            Received?.Invoke($"{message}", Environment.StackTrace, LogKind.Assert);
    }

    public static void Exception(Exception exception) =>
        Received?.Invoke($"{exception.GetType().Name}: {exception.Message}", exception.ToString(), LogKind.Exception);

    /// <summary>Runs the action and logs what it throws.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}

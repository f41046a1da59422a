/*
 * Puts the tag before each message and hands it to the engine's log at one of three levels. The
 * overloads that take a format fill it in with the invariant culture and pass the result on to the
 * overload for a plain object, which adds the tag.
 */
using System.Globalization;
using EngineLog = Limelight.Engine.Log;

namespace Limelight.Foundation;

/// <summary>The game's log. Warnings and errors also end up in the error file.</summary>
public static class DebugX
{
    public const string kTAG = "CORVAN";

    public static void Log(object? message) => EngineLog.Info(Tagged(message));

    /// <summary>
    /// The cast to object picks the overload above; without it the string would bind to this method
    /// again and recurse without end.
    /// </summary>
    public static void Log(string format, params object?[] args) => Log((object)Format(format, args));

    /// <summary>
    /// The message goes in as an argument, so braces in it are not read as placeholders.
    /// </summary>
    public static void LogColor(object? message, string color) => Log("<color={0}>{1}</color>", color, message);

    public static void Logs<T>(IList<T> list, Func<int, T, string>? formatter)
    {
        for (int i = 0; formatter is not null && i < list.Count; i++) Log(formatter(i, list[i]));
    }

    public static void LogWarning(object? message) => EngineLog.Warning(Tagged(message));

    public static void LogWarning(string format, params object?[] args) => LogWarning((object)Format(format, args));

    public static void LogError(object? message) => EngineLog.Error(Tagged(message));

    public static void LogError(string format, params object?[] args) => LogError((object)Format(format, args));

    // A text without arguments is no format: it may well hold braces.
    static string Format(string format, object?[]? args) =>
        args is [] ? format : string.Format(CultureInfo.InvariantCulture, format, args ?? [null]);

    static string Tagged(object? message) => $"{kTAG}: {message}";
}

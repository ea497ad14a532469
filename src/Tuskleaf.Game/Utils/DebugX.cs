/*
 * Passes messages to the engine's log at three levels. The Format methods fill in their text first
 * and then go through the plain method of the same level, where Line adds the context. Drawing
 * ends up in the log as well, and only Assert throws on purpose.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace Tuskleaf.Game;

/// <summary>The log under its debugging names. A context is named after the message.</summary>
public static class DebugX
{
    /// <summary>
    /// A Debug build marks its assembly with the JIT optimiser disabled; an assembly without the
    /// attribute counts as no debug build.
    /// </summary>
    public static bool isDebugBuild =>
        typeof(DebugX).Assembly.GetCustomAttribute<DebuggableAttribute>() is { IsJITOptimizerDisabled: true };

    /// <summary>
    /// Engine.Log is written out because the bare name Log means this method inside the class.
    /// </summary>
    public static void Log(object? message, IOnStage? context = null) => Engine.Log.Info(Line(message, context));

    public static void LogWarning(object? message, IOnStage? context = null) => Engine.Log.Warning(Line(message, context));

    public static void LogError(object? message, IOnStage? context = null) => Engine.Log.Error(Line(message, context));

    public static void LogFormat(string format, params object?[] args) => Log(Fill(format, args));

    /// <summary>
    /// A first argument that is on stage selects this overload and is not counted among the
    /// format's arguments, so {0} is the first value after the format.
    /// </summary>
    public static void LogFormat(IOnStage context, string format, params object?[] args) => Log(Fill(format, args), context);

    public static void LogWarningFormat(string format, params object?[] args) => LogWarning(Fill(format, args));

    public static void LogWarningFormat(IOnStage context, string format, params object?[] args) =>
        LogWarning(Fill(format, args), context);

    public static void LogErrorFormat(string format, params object?[] args) => LogError(Fill(format, args));

    public static void LogErrorFormat(IOnStage context, string format, params object?[] args) =>
        LogError(Fill(format, args), context);

    /// <summary>The engine has no debug overlay, so lines go to the log.</summary>
    public static void DrawLine(Vector3 start, Vector3 end) => Log($"Line from {start} to {end}");

    /// <summary>
    /// The direction is an offset whose length counts: from (1, 0, 0) along (0, 2, 0) the line ends
    /// at (1, 2, 0).
    /// </summary>
    public static void DrawRay(Vector3 start, Vector3 direction) => DrawLine(start, start + direction);

    /// <summary>
    /// Carries no Conditional attribute, so the check runs and throws in release builds too.
    /// </summary>
    public static void Assert(bool condition)
    {
        if (!condition)
            throw new Exception("An assertion failed.");
    }

    private static string Line(object? message, IOnStage? context) => context is null ? $"{message}" : $"{message} ({context})";

    /// <summary>
    /// The invariant culture prints 1.5 with a point on every device. A placeholder without an
    /// argument throws a FormatException.
    /// </summary>
    private static string Fill(string format, object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}

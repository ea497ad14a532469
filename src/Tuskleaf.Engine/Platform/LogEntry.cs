/*
 * Pairs a message with its severity for listeners of Log.Written.
 */
namespace Tuskleaf.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message);

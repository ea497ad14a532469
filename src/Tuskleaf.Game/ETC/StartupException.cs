namespace Tuskleaf.Game;

/// <summary>The game cannot start, for the reason that the message tells the player in one sentence.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);

namespace Tuskleaf.Dev;

/// <summary>The game did not let the scripted player do what a real one could have expected to.</summary>
public sealed class PlayException(string message) : Exception(message);

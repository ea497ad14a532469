namespace Tuskleaf.Game;

/// <summary>The place of a platform login that the game does not offer.</summary>
public sealed class IOSLoginManager : Component;

namespace Tuskleaf.Services;

/// <summary>Who vouches for a player's identity. The names are stored with the accounts.</summary>
public enum Federation
{
    GamesService,
}

namespace Tuskleaf.Game;

// PENDING
/// <summary>The player's post box.</summary>
public sealed class MailDB : IDatabase;

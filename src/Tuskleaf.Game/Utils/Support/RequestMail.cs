namespace Tuskleaf.Game;

/// <summary>What a mail to support is composed from.</summary>
public sealed record RequestMail
{
    public string userEmail { get; init; } = "";
    public string userNickname { get; init; } = "";
    public string userId { get; init; } = "";
    public string title { get; init; } = "";
    public string body { get; init; } = "";
}

namespace Tuskleaf.Game;

/// <summary>A result code with a word of explanation.</summary>
public struct Response(int code, string? message)
{
    public int code = code;
    public string? message = message;
}

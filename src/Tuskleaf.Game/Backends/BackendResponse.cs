namespace Tuskleaf.Game;

/// <summary>The outcome of reading or writing the player's rows of a backend table.</summary>
public struct BackendResponse(int code, string message)
{
    public int code = code;
    public string message = message;

    /// <summary>The rows that a successful read found.</summary>
    public ReplyField[]? response;

    /// <summary>The id of the row written, or of the first row read; empty after a failure.</summary>
    public string inDate = "";
}

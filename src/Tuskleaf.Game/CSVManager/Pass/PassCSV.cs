namespace Tuskleaf.Game;

/// <summary>A ladder of rewards along one measure of progress.</summary>
public sealed record PassCSV
{
    public int id { get; init; }
    public string name { get; init; } = "";
    public int missionType { get; init; }
    public int missionArg { get; init; }

    /// <summary>The item that unlocks the bonus track.</summary>
    public int ticketId { get; init; }

    /// <summary>The shop product that sells the ticket.</summary>
    public int shopId { get; init; }

    public string description { get; init; } = "";
    public string backgroundName { get; init; } = "";
}

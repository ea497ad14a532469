namespace Tuskleaf.Game;

/// <summary>What the mini-games pay.</summary>
public sealed class MiniGameCSVContainer() : CSVContainer<MiniGameCSVContainer>("miniGames", "miniGames")
{
    public List<BallGameCSV> ballGames { get; } = [];
    public List<CamGameCSV> camGames { get; } = [];
    public List<ArrowGameCSV> arrowGames { get; } = [];

    /// <summary>The first band that holds the seconds survived, or else the last one that lies above them.</summary>
    public ArrowGameCSV? GetArrowRewards(float ts) => ts < 0
        ? null
        : arrowGames.Find(band => band.minPlayTs <= ts && ts <= band.maxPlayTs)
            ?? arrowGames.FindLast(band => ts <= band.maxPlayTs);

    protected override void StartLoads()
    {
        Load("ballGames", ballGames);
        Load("camGames", camGames);
        Load("arrowGames", arrowGames);
    }
}

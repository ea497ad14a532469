namespace Tuskleaf.Game;

/// <summary>How often one mini-game has been played today.</summary>
public sealed class MiniGameData(MiniGameEnum type)
{
    public MiniGameEnum type { get; } = type;

    public int dailyPlayCount { get; private set; }

    public void IncrDailyCount() => dailyPlayCount++;
}

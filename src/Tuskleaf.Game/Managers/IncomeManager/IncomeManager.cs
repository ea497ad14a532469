namespace Tuskleaf.Game;

/// <summary>Runs the land's income in every region.</summary>
public sealed class IncomeManager : SingletonMono<IncomeManager>
{
    // PENDING
    public int GetRegionVisitCount(int regionId) => 0;

    public void BackupRewards()
    {
    }

    public void OnMidnight()
    {
    }
}

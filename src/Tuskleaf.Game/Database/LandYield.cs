namespace Tuskleaf.Game;

/// <summary>What the player's furniture and pandas pay, before any stat modifier.</summary>
internal static class LandYield
{
    /// <summary>Each owned furniture and then each adopted panda, in table order.</summary>
    public static IEnumerable<(int ItemId, float PerSecond)> Sources()
    {
        var tables = VellmoorCSVContainer.GetInstance();
        foreach (var row in tables.furnitures.Values)
        {
            if (PlayerStorage.DB<FurnitureDB>().GetLevel(row.id) is > 0 and var level)
                yield return (row.rewardItemId, row.GetReward(level).count / row.rewardTs);
        }

        foreach (var row in tables.pandas.Values)
        {
            if (PlayerStorage.DB<PandaDB>().GetLevel(row.id) is > 0 and var level)
                yield return (row.rewardItemId, row.GetReward(level).count);
        }
    }
}

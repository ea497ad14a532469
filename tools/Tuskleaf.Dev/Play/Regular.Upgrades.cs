namespace Tuskleaf.Dev;

// Gold that the next furniture does not need yet goes to the levels that pay for themselves soonest.
internal sealed partial class Regular
{
    private const int UpgradesAtOnce = 4;
    private const float LongestHold = 6;

    private void UpgradeFurniture()
    {
        foreach (var row in Tables.furnitures.Values.OrderBy(Payback).Where(IsWorthUpgrading).Take(UpgradesAtOnce))
        {
            player.Press(player.Find("btnUpgrade", FindInList(row)));
            for (var releaseAt = Clock.PlayTime + LongestHold; IsWorthUpgrading(row) && Clock.PlayTime < releaseAt;)
                player.Frames();
            player.Release();
        }
    }

    /// <summary>Whether a level pays for itself sooner than the next furniture would, the saving up included.</summary>
    private static bool IsWorthUpgrading(FurnitureCSV row) =>
        Furniture.Exist(row.id) && CanPay(row.GetPrice(Furniture.GetLevel(row.id)))
        && (NextFurniture is not { } next
            || Payback(row) < Payback(next) + next.GetPrice(0).count / PlayerStorage.GetInstance().GetGoldRewardPerSec().count);

    /// <summary>The seconds in which a furniture's next level earns its price.</summary>
    private static float Payback(FurnitureCSV row)
    {
        var level = Furniture.GetLevel(row.id);
        return row.GetPrice(level).count * row.rewardTs / (level == 0 ? row.rewardItemCount : row.incrRewardItemCount);
    }
}

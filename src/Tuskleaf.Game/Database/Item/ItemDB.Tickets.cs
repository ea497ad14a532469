namespace Tuskleaf.Game;

public sealed partial class ItemDB
{
    public override void JobPerSecs()
    {
        foreach (var row in Rows.Values)
        {
            if (row is not { type: ItemCSV.RechargingType, chargeCoolTs: > 0 })
                continue;

            CheckAutoMiniGame(row);
            Recharge(row);
        }
    }

    /// <summary>Plays a mini-game once for the holder of its auto ticket, if its own tickets are full.</summary>
    public void CheckAutoMiniGame(ItemCSV csv)
    {
        if (csv.maxCount != 0 && GetCount(csv.id) >= csv.maxCount && MiniGameDB.AutoPlayed((ItemEnum)csv.id) is { } game)
            DB<MiniGameDB>().AutoPlay(game);
    }

    private void Recharge(ItemCSV ticket)
    {
        var item = items.Find(ticket.id);
        var room = ticket.maxCount - GetCount(ticket.id);
        if (room <= 0)
        {
            // A full stock keeps its clock at the present, so that no time is banked towards the next ticket.
            item?.SetLastGainTs(TimeManager.StoredNow());
            return;
        }

        var earned = (long)(TimeManager.Since(item?.lastGainTs).TotalSeconds / ticket.chargeCoolTs);
        if (earned > 0)
            Gain(Asset.Item(ticket.id, Math.Min(earned, room)));
    }
}

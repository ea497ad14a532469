namespace Tuskleaf.Game;

// A panda's round: fly to a free furniture, play there, leave goods, and fly on.
public sealed partial class PlayerRegionManager
{
    private Action<int>? feedHandler;

    /// <summary>Has the panda stop after its play, and tells the handler when it has.</summary>
    public void SetPandaFeedFlag(int pandaId, Action<int>? handler)
    {
        feedHandler = handler;
        GetPanda(pandaId)?.SetFeedFlag(true);
    }

    public void RemoveFeedFlag(int pandaId)
    {
        feedHandler = null;
        GetPanda(pandaId)?.SetFeedFlag(false);
        if (GetPanda(pandaId) is not { status: PandaStatus.Feed } fed)
            return;

        fed.GoEmptyState();
        ActivePanda(fed, AnyFurniture, move: true);
    }

    public bool GetPandaFeedFlag(int pandaId) => GetPanda(pandaId) is { feedFlag: true };

    private void Advance(PandaInfo panda, float passTs)
    {
        if (panda.remainTs <= 0 || (panda.remainTs -= passTs) > 0)
            return;

        if (panda.status == PandaStatus.Moving)
            PlayPandaPlayingAnim(panda, Rows[panda.furnitureId]);
        else if (panda.status == PandaStatus.Playing)
            OnFinishPlaying(panda);
    }

    private void ActivePanda(PandaInfo panda, int furnitureId, bool move)
    {
        if (!furnitures.TryGetValue(furnitureId == AnyFurniture ? GetRandomEmptyFurnitureId(panda) : furnitureId, out var furniture))
            return;

        furniture.GoPlayState();
        if (move)
            GoToPandaMoveStatus(panda, Rows[furniture.id]);
        else
            PlayPandaPlayingAnim(panda, Rows[furniture.id]);
    }

    /// <summary>The furniture that the panda has just left comes into question only when no other is free.</summary>
    private int GetRandomEmptyFurnitureId(PandaInfo panda)
    {
        var last = panda.GetPrevFurniture(0);
        return Calculator.PickOrNone(furnitures.Values.Where(other => other.id != last && other.status == FurnitureStatus.Empty))?.id ?? last;
    }

    private void GoToPandaMoveStatus(PandaInfo panda, FurnitureCSV row)
    {
        panda.GoMoveState(row.id, UnseenFlightSeconds);
        var flight = panda.Flight;
        if (regionObj?.MovePanda(panda.id, row.id, panDB.GetFlyingId(panda.id), Land) == true)
            panda.remainTs = 0;

        void Land()
        {
            // The scene also reports flights that were called off. Landing one would leave a furniture taken for good.
            if (panda.Flight == flight)
                PlayPandaPlayingAnim(panda, row);
        }
    }

    private void PlayPandaPlayingAnim(PandaInfo panda, FurnitureCSV row)
    {
        panda.GoPlayState(row.id, row.playTs);
        regionObj?.PlayPanda(panda.id, row.id, row.animName);
    }

    private void OnFinishPlaying(PandaInfo panda)
    {
        incomeMgr.CreateGoods(panda.furnitureId, panda.id);
        Vacate(panda.furnitureId);
        if (panda.feedFlag)
        {
            panda.GoFeedState();
            feedHandler?.Invoke(panda.id);
            return;
        }

        panda.GoEmptyState();
        ActivePanda(panda, AnyFurniture, move: true);
    }

    private void Vacate(int furnitureId)
    {
        furnitures.GetValueOrDefault(furnitureId)?.Finish_Playing();
        regionObj?.StopFurnitureAnim(furnitureId);
    }
}

namespace Tuskleaf.Game;

public sealed partial class PlayerRegionManager
{
    private const int AnyFurniture = 0;

    /// <summary>How long a flight takes where no scene is there to fly it.</summary>
    private const float UnseenFlightSeconds = 3;

    public PandaInfo? GetPanda(int id) => pandas.Find(panda => panda.id == id);

    public bool ExistPanda(int pandaId) => GetPanda(pandaId) is not null;

    public int GetPandaFurnitureId(int pandaId) => GetPanda(pandaId)?.furnitureId ?? 0;

    public int GetPandaIdWithFurniture(int furnitureId) => PandaOn(furnitureId)?.id ?? 0;

    public void AddPanda(int pandaId)
    {
        if (ExistPanda(pandaId))
        {
            Log.Warning("add panda: already activated");
            return;
        }

        pandas.Add(new PandaInfo(pandaId));
        ActivePanda(pandas[^1], AnyFurniture, move: false);
    }

    public void RemovePanda(int pandaId)
    {
        InActivePanda(pandaId);
        pandas.RemoveAll(panda => panda.id == pandaId);
    }

    /// <summary>Sets the pandas that have no furniture to play at once, for as long as there is a free one.</summary>
    public void PlaceIdlePandas()
    {
        foreach (var panda in pandas.Where(static panda => panda.furnitureId == 0))
            ActivePanda(panda, AnyFurniture, move: false);
    }

    /// <summary>Puts a panda on a free furniture at once, an idle one if there is any, and answers its id; 0 if none was sent.</summary>
    public int ForceToPlayFurniture(int furnitureId)
    {
        if (pandas.Count == 0 || !furnitures.ContainsKey(furnitureId) || PandaOn(furnitureId) is not null)
            return 0;

        var called = pandas.Find(static panda => panda.status == PandaStatus.Idle) ?? Chance.Pick(pandas);
        InActivePanda(called);
        ActivePanda(called, furnitureId, move: false);
        return called.id;
    }

    public void InActiveFurniturePanda(int furnitureId) => InActivePanda(PandaOn(furnitureId));

    public void InActivePanda(int pandaId) => InActivePanda(GetPanda(pandaId));

    /// <summary>Takes a panda off its furniture and out of sight. Its play leaves no goods.</summary>
    public void InActivePanda(PandaInfo? panda)
    {
        if (panda is null)
            return;

        Vacate(panda.furnitureId);
        panda.Reset();
        regionObj?.HidePanda(panda.id);
    }

    private PandaInfo? PandaOn(int furnitureId) => pandas.Find(panda => panda.furnitureId == furnitureId);
}

/*
 * Changes what a panda wears and rides, and finds the panda that has a given piece. Each change is
 * written to the panda's record first and then goes through Announce, which reapplies the
 * modifiers before it raises the event, so listeners find both up to date. Equipping a skin
 * replaces only one of the same type, whereas a panda has a single flying, with 0 for none.
 */
namespace Tuskleaf.Game;

public sealed partial class PandaDB
{
    /// <summary>The skins that the panda wears; none if it is not adopted.</summary>
    public IReadOnlyList<int> GetSkins(int pandaId) => pandas.Find(pandaId)?.skins ?? [];

    public int GetFlyingId(int pandaId) => pandas.Find(pandaId)?.flyingId ?? 0;

    public int GetPandaIdWithSkin(int skinId) => FirstId(panda => panda.skins.Contains(skinId));

    /// <summary>
    /// Pass a real flying id: 0 would match the first panda that rides nothing.
    /// </summary>
    public int GetPandaIdWithFlying(int flyingId) => FirstId(panda => panda.flyingId == flyingId);

    /// <summary>Puts a skin on, in place of any of the same type.</summary>
    public ResponseCode EquipSkin(int pandaId, int skinId)
    {
        var rows = PandaSupplyCSVContainer.GetInstance().skins;
        if (pandas.Find(pandaId) is not { } panda)
            return ResponseCode.NotOwned;
        if (!rows.TryGetValue(skinId, out var row))
            return ResponseCode.InvalidRequest;

        // Find gives 0 when no worn skin has this type. Otherwise the old skin comes off first
        // through UnEquipSkin, so a swap is announced twice, once for each skin. Putting on a skin
        // that is already worn takes the same path.
        if (panda.skins.Find(worn => rows.GetValueOrDefault(worn)?.skinType == row.skinType) is not 0 and var replaced)
            UnEquipSkin(pandaId, replaced);
        if (!panda.skins.Contains(skinId))
            panda.skins.Add(skinId);
        return Announce(pandaId, new Asset(AssetEnum.Skin, skinId, 0));
    }

    public ResponseCode UnEquipSkin(int pandaId, int skinId)
    {
        if (pandas.Find(pandaId) is not { } panda)
            return ResponseCode.NotOwned;

        return panda.skins.Remove(skinId) ? Announce(pandaId, new Asset(AssetEnum.Skin, skinId, 0)) : ResponseCode.InvalidRequest;
    }

    public ResponseCode EquipFlying(int pandaId, int flyingId) =>
        DB<FlyingDB>().Exist(flyingId) ? Ride(pandaId, new Asset(AssetEnum.Flying, flyingId, 1)) : ResponseCode.NotOwned;

    /// <summary>
    /// Id 0 clears the ride, and this succeeds even if the panda rode nothing.
    /// </summary>
    public ResponseCode UnEquipFlying(int pandaId) => Ride(pandaId, new Asset(AssetEnum.Flying, 0, 0));

    private static ResponseCode Announce(int pandaId, Asset equipment)
    {
        // Modifiers that name their wearer move with the equipment.
        PlayerStorage.Get(equipment.Kind)?.ApplyProperty();
        PlayerObserver.RaisePandaEquip(pandaId, equipment);
        return ResponseCode.Success;
    }

    private ResponseCode Ride(int pandaId, Asset flying)
    {
        if (pandas.Find(pandaId) is not { } panda)
            return ResponseCode.NotOwned;

        panda.flyingId = flying.id;
        return Announce(pandaId, flying);
    }
}

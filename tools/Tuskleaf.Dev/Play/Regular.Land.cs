/*
 * Enlarges the land by adopting pandas, buying furniture and moving to the newest region that has
 * any. The next panda or furniture is the first in table order that is not yet owned, and it is
 * bought only if its price can be paid. FindInList leads to a furniture's slot, for buying as well
 * as for arranging accessories.
 */
namespace Tuskleaf.Dev;

// New pandas, furniture and regions.
internal sealed partial class Regular
{
    private static VellmoorCSVContainer Tables => VellmoorCSVContainer.GetInstance();

    private static FurnitureDB Furniture => PlayerStorage.DB<FurnitureDB>();

    private static FurnitureCSV? NextFurniture => Tables.furnitures.Values.FirstOrDefault(static row => !Furniture.Exist(row.id));

    private void Adopt()
    {
        if (Tables.pandas.Values.FirstOrDefault(static row => !PlayerStorage.DB<PandaDB>().Exist(row.id)) is { } next && CanPay(next.GetAdoptPrice()))
            player.Tap(player.Open<PandaPopup>(PopupEnum.PandaPopup).GetAdoptButton(next.id)!);
    }

    private void BuyFurniture()
    {
        if (NextFurniture is not { } next || !CanPay(next.GetPrice(0)))
            return;

        player.Tap(FindInList(next).GetBuyBtn());
    }

    private FurnitureSlot FindInList(FurnitureCSV row)
    {
        // The pattern has a single element, so the furniture screen is reused only when no other
        // screen is open with it.
        var list = PopupManager.Instance.OpenPopups is [FurniturePopup open] ? open : player.Open<FurniturePopup>(PopupEnum.FurniturePopup);
        // Single throws unless exactly one slot matches, so the row's region has to be showing
        // first.
        if (list.GetCurrentRegionId() != row.regionId)
            player.Tap(list.GetCategoryButton(row.regionId)!);
        return Within<FurnitureSlot>(list).Single(slot => slot.Id == row.id);
    }

    private void MoveToNewestRegion()
    {
        var newest = Tables.regions.Keys.Last(static id => Furniture.GetFurnitureCount(id) > 0);
        if (player.Land.regionId == newest)
            return;

        player.Tap(Within<MapSlot>(player.Open(PopupEnum.MapPopup)).Single(island => island.RegionID == newest));
        player.WaitForLand();
    }
}

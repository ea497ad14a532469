/*
 * Grants items, cards, equipment and furniture straight into the player's stores. The first field
 * is an asset id for the item and card buttons and a region id for the furniture button; the
 * second is a count. The buttons for all skins and all flyings ignore both fields and go through
 * the supply tables with MakeAll.
 */
namespace Tuskleaf.Game;

/// <summary>Grants things for nothing, for developers. The only button that leads here is hidden.</summary>
public sealed partial class CheatPopup : Popup
{
    private readonly TextField num1, num2;
    private readonly ButtonObject btnAllFurniture, btnAllSkin, btnAllFlying, btnItem, btnSkin, btnLove;

    private static PandaSupplyCSVContainer Supplies => PandaSupplyCSVContainer.GetInstance();

    public override PopupEnum GetPopupEnum() => PopupEnum.CheatPopup;

    public override void Init()
    {
        base.Init();
        // The field is read inside the handler, so the number is the one typed at the time of the
        // tap.
        btnAllFurniture.SetClickCallback(() => Furnish(ParseFieldToInt(num1)));
        btnAllSkin.SetClickCallback(static () => MakeAll(PlayerStorage.DB<SkinDB>(), AssetEnum.Skin, Supplies.skins.Values));
        btnAllFlying.SetClickCallback(static () => MakeAll(PlayerStorage.DB<FlyingDB>(), AssetEnum.Flying, Supplies.flyings.Values));
        btnSkin.SetClickCallback(() => PostAlarmManager.Toast(PlayerStorage.DB<SkinDB>().Gain(Typed(AssetEnum.Skin)) ? "success" : "fail"));
        btnItem.SetClickCallback(() => PlayerStorage.DB<ItemDB>().Gain(Typed(AssetEnum.Item)));
        btnLove.SetEnable(false);
    }

    /// <summary>
    /// Empty text, anything that is not a whole number and numbers beyond the range of int come out
    /// as 0.
    /// </summary>
    private static int ParseFieldToInt(TextField input) => int.TryParse(input.Text, out var number) ? number : 0;

    private static long ParseFieldToLong(TextField input) => long.TryParse(input.Text, out var number) ? number : 0;

    private static void Furnish(int regionId)
    {
        foreach (var row in VellmoorCSVContainer.GetInstance().furnitures.Values.Where(row => row.regionId == regionId))
            PlayerStorage.DB<FurnitureDB>().Gain(new Asset(AssetEnum.Furniture, row.id, 1));

        // The region is saved before the scene loads, so that the scene starts with it already
        // set.
        PlayerStorage.DB<SaveDB>().SetValue(SaveEnum.regionId, regionId);
        Scenes.Load(nameof(SceneEnum.InGame));
    }

    private static void MakeAll<TData, TRow>(PandaSupplyDB<TData, TRow> db, AssetEnum kind, IEnumerable<TRow> rows)
        where TData : EquipmentData, ISavedRecord<TData>
        where TRow : PandaSupplyCSV
    {
        // Rows already owned are passed over, so a second tap adds only what is still missing.
        foreach (var row in rows.Where(row => !db.Exist(row.id)))
        {
            // The count granted is the price of the upgrade from level 0, so that the Upgrade call
            // after it has what it needs.
            db.Gain(new Asset(kind, row.id, row.GetUpgradePrice(0)));
            db.Upgrade(row.id);
        }
    }

    private Asset Typed(AssetEnum kind) => new(kind, ParseFieldToInt(num1), ParseFieldToLong(num2));
}

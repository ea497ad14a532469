/*
 * Turns the percents table into one tab for each asset type and, for the selected tab, a list of
 * entries. Init fills the tabs once. RefreshUI then rebuilds the title and the list from the
 * selected key, both on opening and on a change of tab.
 */
namespace Tuskleaf.Game;

/// <summary>The published chances of the lucky draw, a tab for each kind of prize. The backend's draw does not read them here.</summary>
public sealed partial class GachaRatePopup : Popup
{
    private readonly Label txtTitle;
    private readonly TabRow categories;
    private readonly RowList<GachaRateSlot> slots;
    private readonly ScrollList list;

    private static GachaCSVContainer container => GachaCSVContainer.GetInstance();

    private static PandaSupplyCSVContainer Supplies => PandaSupplyCSVContainer.GetInstance();

    /// <summary>The skins or flyings of one group make one entry, under the group's first member.</summary>
    public static IEnumerable<GachaRateFormat> FindResources(int assetType) =>
        from row in container.percents
        where row.assetType == assetType
        group row.percent by ShownAs(row) into rates
        select new GachaRateFormat(assetType, rates.Key, rates.Sum());

    public override PopupEnum GetPopupEnum() => PopupEnum.GachaRatePopup;

    public override void Init()
    {
        InitCategory();
        base.Init();
    }

    public override void Open()
    {
        RefreshUI();
        base.Open();
    }

    /// <summary>
    /// Gives the id under which a row is summed: skins and flyings go from their own id to their
    /// group, then to the member the lookup returns for it. Two skins of one group at 1.5 and 0.5
    /// thus become one entry of 2 per cent. An id without a supply row is looked up as group 0, and
    /// becomes 0 if that finds nothing.
    /// </summary>
    private static int ShownAs(GachaPercentCSV row) => (AssetEnum)row.assetType switch
    {
        AssetEnum.Skin => Supplies.GetSkinCSVWithGroup(Supplies.skins.GetValueOrDefault(row.assetId)?.group ?? 0)?.id ?? 0,
        AssetEnum.Flying => Supplies.GetFlyingCSVWithGroup(Supplies.flyings.GetValueOrDefault(row.assetId)?.group ?? 0)?.id ?? 0,
        _ => row.assetId,
    };

    private void InitCategory() => categories.Fill(
        container.percents.Select(static row => row.assetType).Distinct().Select(static kind => (kind, GachaKinds.GetTitle((AssetEnum)kind))));

    /// <summary>
    /// The tab itself is not needed, because RefreshUI reads the selected key.
    /// </summary>
    private void OnClickCategory(CategorySlot tab) => RefreshUI();

    private void RefreshUI()
    {
        txtTitle.Text = GachaKinds.GetTitle((AssetEnum)categories.SelectedKey);
        slots.Fill(FindResources(categories.SelectedKey), static (slot, row) => slot.Show(new Asset(row.assetType, row.assetId, 0), row.rate));
        list.ScrollToStart();
    }
}

/*
 * Lists the sets of the chosen tab and pays out those that are complete. Open fills the tabs
 * before the list, because the list is filtered by the selected tab's key; choosing another tab
 * fills the list again. A claim is checked, paid and saved by its row id under
 * SaveEnum.collections, and only then does the slot play its effect.
 */
namespace Tuskleaf.Game;

/// <summary>Sets of things to own, under tabs. A set that is complete pays its reward once.</summary>
public sealed partial class CollectionPopup : Popup
{
    private readonly TabRow categories;
    private readonly ScrollList listParent;
    private readonly RowList<CollectionSlot> list;

    private static CollectionCSVContainer container => CollectionCSVContainer.GetInstance();

    private static SaveDB db => PlayerStorage.DB<SaveDB>();

    /// <summary>
    /// A player with nothing saved yet gets an empty list, so callers need no null check.
    /// </summary>
    private static List<int> Claimed => db.GetValueListInt(SaveEnum.collections) ?? [];

    private int categoryId => categories.SelectedKey;

    public override PopupEnum GetPopupEnum() => PopupEnum.CollectionPopup;

    public override void Open()
    {
        base.Open();
        InitCategory();
        RefreshList();
        RefreshAlarm();
    }

    private static void OnClickDetail(Asset asset)
    {
        Log.Info("on click detail called.");

        // For any other kind, the detail would go on showing whatever it showed last.
        if (asset.Kind is AssetEnum.Skin or AssetEnum.Flying)
            EquipDetailPopup.Show(asset);
    }

    /// <summary>A tab's key is its place in the table, counted from 1.</summary>
    private void InitCategory() => categories.Fill(container.categories.Select(static (row, index) => (index + 1, GetLocalizedText(row.name))));

    private void OnClickCategory(CategorySlot tab)
    {
        RefreshList();
        listParent.ScrollToStart();
    }

    private void RefreshList()
    {
        // Read once for the whole list rather than once for each row.
        var claimed = Claimed;
        list.Fill(container.collections.Values.Where(row => row.categoryId == categoryId), (slot, row) =>
        {
            slot.Init(row, claimed.Contains(row.id));
            slot.SetHandler(OnClickReceive, OnClickDetail);
        });
    }

    private void RefreshAlarm()
    {
        // Without an AlarmManager the comparison with true yields false, and the tabs show no
        // alarm.
        foreach (var tab in categories)
            tab.SetAlarm(AlarmManager.GetInstance()?.IsAlarmOn(AlarmEnum.Collection, tab.key) == true);
    }

    private void OnClickReceive(CollectionSlot slot)
    {
        var (row, claimed) = (slot.csv, Claimed);
        // Gain comes last because it pays: it runs only for a complete set that is still
        // unclaimed, and if it fails nothing is recorded.
        if (claimed.Contains(row.id) || !AlarmManager.IsComplete(row) || !PlayerStorage.GetInstance().Gain(row.GetReward()))
            return;

        claimed.Add(row.id);
        // Saved before the effect starts, so the claim does not depend on the animation reaching
        // its end.
        db.SetValue(SaveEnum.collections, claimed);
        slot.PlayReceiveEff(() =>
        {
            RefreshAlarm();
            slot.Init(row, isReceived: true);
        });
    }
}

/*
 * Switches between the list of requests and the page of a single one. Open starts on the list, and
 * RefreshUI fills a row for each slot through LoadSlot. A tap on a row opens the detail panel,
 * which calls RefreshUI when it closes and so brings the list back.
 */
namespace Tuskleaf.Game;

/// <summary>The visitors' requests, a row for each, and a page on which one of them is delivered or declined.</summary>
public sealed partial class VisitorPopup : Popup
{
    private readonly VisitorDetailPanel detailPanel;
    private readonly Box listPage;
    private readonly RowList<VisitorSlot> slots;

    private static VisitorDB db => PlayerStorage.DB<VisitorDB>();

    private static VisitorCSVContainer container => VisitorCSVContainer.GetInstance();

    public override PopupEnum GetPopupEnum() => PopupEnum.VisitorPopup;

    public override void Init()
    {
        base.Init();
        detailPanel.Init(this);
    }

    public override void Open()
    {
        base.Open();
        // The page may still be on from last time, and the popup has to start with the list.
        detailPanel.Off();
        RefreshUI();
    }

    public override void ClickBackButton()
    {
        // Back leaves the page first; a further press goes to the base class.
        if (detailPanel.IsLive)
            detailPanel.OnClickClose();
        else
            base.ClickBackButton();
    }

    public void RefreshUI()
    {
        listPage.IsOn = true;
        // Slots are numbered from 1, so a SlotCount of 3 would give 1, 2 and 3.
        slots.Fill(Enumerable.Range(1, VisitorDB.SlotCount), LoadSlot);
    }

    public void OnClickSlot(int slotId)
    {
        Log.Info("on click called.");
        detailPanel.Open(slotId);
        // The panel stays off for a slot without a quest, and then the list must remain or the
        // sheet would be empty.
        listPage.IsOn = !detailPanel.Node.IsOn;
    }

    public void OnClickSkip(int slotId)
    {
        if (db.SkipCoolTs(slotId) == ResponseCode.Success)
            RefreshUI();
    }

    private void LoadSlot(VisitorSlot row, int slotId)
    {
        // Goes before the loading below, because SetMission uses the row's slotId.
        row.Init(slotId, OnClickSlot, OnClickSkip);
        // A quest id of 0 marks a slot that is cooling down. If its table row is missing, Visit.In
        // finds none either, and the row ends up off.
        if (db.GetSlot(slotId) is { questId: 0 } resting && container.slots.TryGetValue(slotId, out var csv))
        {
            // The wait counts from startTs: a start at 10:00:00 with a skipCoolTs of 3600 ends at
            // 11:00:00.
            row.LoadCool(TimeManager.ConvertKRStrToDT_Local(resting.startTs).AddSeconds(csv.skipCoolTs));
        }
        else if (Visit.In(slotId) is { } visit)
        {
            row.SetVisitorUI(visit.Visitor, visit.Level, visit.Progress);
            row.SetMission(visit.Quest, visit.Deadline);
        }
        else
        {
            row.Off();
        }
    }
}

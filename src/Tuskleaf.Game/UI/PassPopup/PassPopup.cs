/*
 * Fills the pass popup for the chosen tab and handles claims. Init makes one tab for each pass;
 * opening the popup, coming back to the top or choosing a tab runs LoadList, which reads the
 * player's progress and ticket and refills the rows. It sets hasTicket first, because the layout,
 * the slots and the scroll position depend on it. A claim goes through PassDB, and a successful
 * one reloads only the pressed slot and the tab alarms.
 */
namespace Tuskleaf.Game;

/// <summary>The passes, one to a tab: steps with a free reward each, and a bonus for whoever holds the pass's ticket.</summary>
public sealed partial class PassPopup : Popup
{
    private readonly TabRow categories;
    private readonly Picture passBackground;
    private readonly Label txtPassDescription;
    private readonly ScrollList viewport;
    private readonly RowList<PassSlot> freeSlots, bonusSlots;
    private readonly RowList<PassMilestone> milestones;
    private readonly Tally progress;
    private readonly ShopSign sign;
    private readonly ItemGuide guide;
    private bool hasTicket;

    public int crrCategoryId => categories.SelectedKey;

    private static PassCSVContainer container => PassCSVContainer.GetInstance();

    private static PassDB db => PlayerStorage.DB<PassDB>();

    public override PopupEnum GetPopupEnum() => PopupEnum.PassPopup;

    public override void Init()
    {
        guide.Init(Node);
        guide.SetOffset(GuideOffset);
        guide.KeepWithin(viewport);
        categories.Fill(container.pass.Values.Select(static pass => (pass.id, GetLocalizedText(pass.name))));
        base.Init();
    }

    public override void Open()
    {
        base.Open();
        LoadList();
        RefreshAlarm();
    }

    /// <summary>The ticket may just have been bought.</summary>
    public override void OnRedisplayTop()
    {
        LoadList();
        RefreshAlarm();
    }

    private void LoadList()
    {
        guide.Hide();
        var csv = container.pass[crrCategoryId];
        // A pass with no entry here counts as having no steps, where an indexer would throw.
        var steps = container.steps.GetValueOrDefault(csv.id) ?? [];
        var value = PlayerObserver.GetValue(csv.missionType, csv.missionArg);
        hasTicket = PlayerStorage.DB<ItemDB>().Exist(csv.ticketId);
        txtPassDescription.Text = GetLocalizedText(csv.description);
        passBackground.Sprite = AssetManager.GetETCSprite(csv.backgroundName);
        // The goal is the first step above the value: with steps at 5, 10 and 20, a value of 12
        // shows 12 against 20. Once no step is above it, the value is its own goal. This relies on
        // the steps being in ascending order.
        progress.Show(value, steps.Find(step => step.clearValue > value)?.clearValue ?? value);
        ShowTicket(csv);

        freeSlots.Fill(steps, (slot, step) => LoadSlot(slot, step, isFree: true, cleared: value >= step.clearValue));
        bonusSlots.Fill(steps, (slot, step) => LoadSlot(slot, step, isFree: false, cleared: value >= step.clearValue));
        milestones.Fill(steps, (milestone, step) => milestone.SetCleared(value >= step.clearValue));
        // Counts the leading rows with nothing left to claim, which gives the index of the first
        // unfinished row. If the free rewards of rows 0 to 2 are taken but the bonus of row 1 is
        // not, the result is 3 without the ticket and 1 with it.
        ScrollToRow(steps.TakeWhile(step => IsReceived(step, isFree: true) && (!hasTicket || IsReceived(step, isFree: false))).Count());
    }

    private static bool IsReceived(PassStepCSV step, bool isFree) => db.IsReceivedReward(step.passId, step.id, isFree);

    private void LoadSlot(PassSlot slot, PassStepCSV step, bool isFree, bool cleared)
    {
        var received = IsReceived(step, isFree);
        slot.Init(step, _ => OnClickReceive(slot, step, isFree));
        slot.SetTitle(GetLocalizedText(step.description).Replace("{clearValue}", $"{step.clearValue}"));
        // Only the first reward is shown. An empty list gives null, which leaves the cell empty.
        slot.SetReward(step.GetRewards(isFree) is [var first, ..] ? first : null);
        slot.SetLockObj(!isFree && !hasTicket);
        slot.SetCoverImage(!cleared);
        slot.SetReceivableEff(cleared && !received);
        slot.SetReceivedMark(received);
    }

    private void RefreshAlarm()
    {
        foreach (var tab in categories)
            tab.SetAlarm(db.ExistReceivableItem(tab.key));
    }

    /// <summary>A reward that cannot be claimed is explained instead.</summary>
    private void OnClickReceive(PassSlot slot, PassStepCSV step, bool isFree)
    {
        guide.Hide();
        if (db.ReceiveReward(step.passId, step.id, isFree) == ResponseCode.Success)
        {
            SoundManager.Instance.PlaySFX(SoundEnum.sellGoods);
            RefreshAlarm();
            // LoadSlot comes before the effect, because it calls Init, which switches the receive
            // effect off.
            LoadSlot(slot, step, isFree, cleared: true);
            slot.ShowReceiveEffect();
        }
        else if (step.GetRewards(isFree) is [var first, ..])
        {
            guide.ShowGuide(slot.Node, first);
        }
    }
}

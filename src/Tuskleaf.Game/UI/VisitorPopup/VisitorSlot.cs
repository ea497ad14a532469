/*
 * Shows one slot either as a quest or as a wait, with a countdown in both cases. Init comes first
 * and ties the row to a slot; then the popup calls LoadCool for a wait, or SetVisitorUI and
 * SetMission for a quest. Both ways pass through Load, which stores the end time and the mode in
 * resetTs and isSkip. Step reads these to keep the countdown and the skip price current.
 */
namespace Tuskleaf.Game;

/// <summary>One place for a request: a visitor with their quest, or the wait for the next one.</summary>
public sealed partial class VisitorSlot : Component
{
    private readonly ButtonObject btnDetail;
    private readonly PayButtonObject btnSkip;
    private readonly Box visitorPanel, skipPanel, checkObj, waitingObj, arrivedObj;
    private readonly Picture portrait, imgVisitor;
    private readonly Label txtVisitorName, txtVisitorLevel, txtMissionName;
    private readonly Slider sliderVisitorExp;
    private readonly Countdown txtRemainTs, txtCoolTs;
    private readonly RowList<VisitorResourceSlot> needSlots;
    private readonly RowList<ItemSlot> rewards;

    /// <summary>When the quest or the cool-down runs out, by the device's clock.</summary>
    private DateTime resetTs;
    /// <summary>
    /// True while the row shows a wait; it selects the panel and the countdown, and lets Step
    /// follow the price.
    /// </summary>
    private bool isSkip;

    public int slotId { get; private set; }

    /// <summary>
    /// Stops at zero, so a time already past gives no negative countdown and no negative minutes to
    /// price.
    /// </summary>
    private TimeSpan Remaining => resetTs > Clock.LocalNow ? resetTs - Clock.LocalNow : TimeSpan.Zero;

    public void Init(int slotId, Action<int> onClick, Action<int> onClickSkip)
    {
        this.slotId = slotId;
        // Setting the callbacks anew lets a row be filled for another slot; they capture the
        // parameter and not the property.
        btnDetail.SetClickCallback(() => onClick(slotId));
        btnSkip.SetClickCallback(() => onClickSkip(slotId));
    }

    public void LoadCool(DateTime resetTs)
    {
        // Has to precede the price, because Remaining is worked out from the resetTs stored here.
        Load(resetTs, isSkip: true);
        ShowSkipPrice(VisitorDB.GetSkipPrice(Remaining.TotalMinutes));
    }

    public void SetVisitorUI(VisitorCSV visitor, int level, float ratio)
    {
        (txtVisitorName.Text, txtVisitorLevel.Text) = (GetLocalizedText(visitor.name), $"Lv.{level}");
        (imgVisitor.Sprite, portrait.Sprite) = (AssetManager.GetVisitorIcon(visitor.iconName), Visit.BackdropOf(visitor));
        sliderVisitorExp.Value = ratio;
    }

    public void SetMission(VisitorQuestCSV quest, DateTime resetTs)
    {
        Load(resetTs, isSkip: false);
        txtMissionName.Text = GetLocalizedText(quest.missionName);
        needSlots.Fill(quest.GetNeeds(), static (cell, need) => cell.Show(need.type, need.id, need.count));
        rewards.Fill(quest.GetListedRewards(), static (cell, reward) => cell.Show(reward));
        // Checked when the row is filled and not in Step, so the mark and the card's look change
        // at the next refresh of the list.
        checkObj.IsOn = PlayerStorage.DB<VisitorDB>().IsQuestClearable(slotId);
        btnDetail.SetBackground(checkObj.IsOn ? Plates.ChosenCard : Plates.Card);
    }

    /// <summary>The price follows the clock frame by frame, so that the one shown is always the one charged.</summary>
    protected override void Step(float dt)
    {
        ShowCountdown();
        // The pattern always matches and just names the price. Comparing the counts leaves the
        // button alone until the price really changes.
        if (isSkip && VisitorDB.GetSkipPrice(Remaining.TotalMinutes) is var price && price.count != btnSkip.price.count)
            ShowSkipPrice(price);
    }

    private void Load(DateTime resetTs, bool isSkip)
    {
        (this.resetTs, this.isSkip, skipPanel.IsOn, visitorPanel.IsOn) = (resetTs, isSkip, isSkip, !isSkip);
        // Done at once, so that the newly shown panel does not keep an old time until the next
        // Step.
        ShowCountdown();
    }

    private void ShowCountdown() => (isSkip ? txtCoolTs : txtRemainTs).Show(Remaining);

    private void ShowSkipPrice(Asset price)
    {
        // A price of 0 is taken to mean that the wait is over. The caption and the colour change,
        // but a tap still goes through the same skip callback.
        var isOver = price.count == 0;
        btnSkip.SetPrice(isOver ? default : price);
        btnSkip.ShowPayable(isOver ? Tone.Green : Tone.Gold);
        (waitingObj.IsOn, arrivedObj.IsOn) = (!isOver, isOver);
    }
}

/*
 * Shows one slot's request and lets the player deliver it or give it up. Init has to come first,
 * as it sets the buttons' handlers and the popup to return to. Open then picks the slot, and
 * RefreshUI reads it into visit, which Step uses to keep the countdown and the needs current.
 * Delivering and giving up both ask for confirmation, change the database and, on success, leave
 * through OnClickClose, which has the popup show its list again.
 */
namespace Tuskleaf.Game;

/// <summary>The page of one request, shown in place of the list.</summary>
public sealed partial class VisitorDetailPanel : Component
{
    private readonly Picture scene, imgVisitor;
    private readonly Label txtVisitorLevel, txtVisitorExp, txtMissionName, txtStory;
    private readonly Slider sliderVisitorExp;
    private readonly Countdown txtRemainTs;
    private readonly RowList<VisitorResourceSlot> resourceSlots;
    private readonly RewardShelf rewards;
    private readonly ButtonObject btnComplete, btnClose, btnPass;
    private readonly Interval recount = new(1);
    private VisitorPopup? popup;
    /// <summary>
    /// What the page shows, as read at the last RefreshUI; null before the first Open and for a
    /// slot without a quest.
    /// </summary>
    private Visit? visit;
    private int slotId;

    private static VisitorDB db => PlayerStorage.DB<VisitorDB>();

    public static void OpenRewardPopup(List<Asset> rewards) => RewardPopup.Show(rewards);

    public void Init(VisitorPopup popup)
    {
        this.popup = popup;
        btnComplete.SetClickCallback(OnClickComplete);
        btnClose.SetClickCallback(OnClickClose);
        btnPass.SetClickCallback(OnClickPass);
    }

    /// <summary>It stays hidden for a slot without a quest.</summary>
    public void Open(int slotId)
    {
        this.slotId = slotId;
        // Needs slotId to be set, and decides through visit whether the page appears on the next
        // line.
        RefreshUI();
        Node.IsOn = visit is not null;
    }

    public void RefreshUI()
    {
        // The assignment comes before the test, so visit is cleared even when the method stops
        // here. The old texts remain, but Open then hides the page.
        if ((visit = Visit.In(slotId)) is not { Quest: var quest, Visitor: var visitor })
            return;

        (imgVisitor.Sprite, scene.Sprite) = (AssetManager.GetVisitorIcon(visitor.iconName), Visit.BackdropOf(visitor));
        txtVisitorLevel.Text = $"Lv.{visit.Level} {GetLocalizedText(visitor.name)}";
        (sliderVisitorExp.Value, txtVisitorExp.Text) = (visit.Progress, visit.IsAtMaxLevel ? "" : $"{visit.Exp}/{visit.NeedExp}");
        txtMissionName.Text = GetLocalizedText(quest.missionName);
        // Each refresh may pick another of the quest's stories, which is why Step calls ShowNeeds
        // and not this method.
        txtStory.Text = quest.story.Length > 0 ? GetLocalizedText(Chance.Pick(quest.story)) : "";
        txtRemainTs.Show(visit.Deadline - Clock.LocalNow);

        var listed = quest.GetListedRewards();
        listed.ForEach(static reward => Log.Info($"reward:{reward.id},{reward.count}"));
        rewards.Show(listed);
        ShowNeeds(quest);
    }

    public void OnClickComplete()
    {
        // Reads the slot again instead of relying on visit, so the quest passed to the dialog is
        // the one in the slot at the time of the tap.
        if (Visit.In(slotId) is not { Quest: var quest })
            return;

        if (db.IsQuestClearable(slotId))
            ConfirmPopup.Ask(expressions.m_confirm_visitor, expressions.w_delivery, dialog => Deliver(quest, dialog));
        else
            PostAlarmManager.Toast(expressions.m_not_enough_money);
    }

    public void OnClickPass() => ConfirmPopup.Ask(expressions.m_confirm_give_up, expressions.w_giveup, dialog =>
    {
        // The dialog goes whatever PassQuest answers, but the page closes just on success.
        PopupManager.Instance.ClosePopup(dialog);
        if (db.PassQuest(slotId) == ResponseCode.Success)
            OnClickClose();
    });

    public void OnClickClose()
    {
        Node.IsOn = false;
        // The list is refilled, so a slot that was delivered or given up shows its new state.
        popup?.RefreshUI();
    }

    /// <summary>Gold keeps coming in, so the needs are counted again. The story is left alone, to be read in peace.</summary>
    protected override void Step(float dt)
    {
        if (visit is null)
            return;

        txtRemainTs.Show(visit.Deadline - Clock.LocalNow);
        // The countdown runs each frame, but the needs read the storage and are recounted once a
        // second.
        if (recount.IsDue(dt))
            ShowNeeds(visit.Quest);
    }

    private void ShowNeeds(VisitorQuestCSV quest)
    {
        resourceSlots.Fill(quest.GetNeeds(), static (cell, need) => cell.Show(need.type, need.id, need.count));
        // Grey is just a look: the button still takes taps, and OnClickComplete answers them with
        // a toast.
        btnComplete.SetBackground(db.IsQuestClearable(slotId) ? Plates.Button(Tone.Green) : Plates.GreyButton);
    }

    private void Deliver(VisitorQuestCSV quest, ConfirmPopup dialog)
    {
        // The database has the last word, since the check in OnClickComplete was made before the
        // player confirmed. If it refuses, the dialog and the page stay open and no reward is
        // shown.
        if (db.ClearQuest(slotId) != ResponseCode.Success)
        {
            PostAlarmManager.Toast(expressions.m_not_enough_money);
            return;
        }

        SoundManager.GetInstance()?.PlaySFX(SoundEnum.deliverySuccess);
        OpenRewardPopup(quest.GetRewards());
        PopupManager.Instance.ClosePopup(dialog);
        OnClickClose();
    }
}

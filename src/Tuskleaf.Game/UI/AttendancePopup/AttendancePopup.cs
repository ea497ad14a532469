/*
 * Opens the attendance calendar on one of two panels: the card to stamp if the book has a day to
 * claim, otherwise the grid of days. A click on the button claims the day, plays the stamp, shows
 * the reward and then closes the popup. Progress lives in the save slot behind the book, so
 * NextRow changes as soon as a claim is made.
 */
namespace Tuskleaf.Game;

/// <summary>The calendar that goes round for ever: a card to stamp while a day is due, and otherwise the whole round.</summary>
public sealed partial class AttendancePopup : Popup
{
    private const string anim_ready = "UI_Attendance_paw_dark", anim_finish = "UI_Attendance_paw_light";

    private static readonly AttendanceBook book = new(SaveEnum.attendance);

    private readonly Box calendarPanel, ReceivePanel;
    private readonly RowList<AttendanceSlot> slots;
    private readonly Label txtDay;
    private readonly ItemSlot today;
    private readonly ButtonObject btnReceive;
    private readonly Animator anim;
    private readonly Effecter receiveEffect;

    private static AttendanceCSVContainer Table => AttendanceCSVContainer.GetInstance();

    /// <summary>
    /// After the last day the round starts again: with 28 rows, a last day of 0 gives 1, 27 gives
    /// 28, and 28 gives 1. This needs days numbered from 1 without gaps.
    /// </summary>
    private static AttendanceCSV? NextRow => Table.GetAttendance(book.LastDay < Table.attendances.Count ? book.LastDay + 1 : 1);

    public static bool CheckLoginOpen() => book.IsDue;

    public override PopupEnum GetPopupEnum() => PopupEnum.AttendancePopup;

    public override void Open()
    {
        receiveEffect.InActive();
        // Ends a stamping sequence left from an earlier opening, which would otherwise still bring
        // up its reward.
        StopRoutines();
        // Without a valid time no claim date can be compared, so the popup closes instead of
        // showing a calendar.
        if (!TimeManager.isValidTime)
        {
            ClickXButton();
            return;
        }

        base.Open();
        if (book.IsReceivable)
            OpenReceivePanel();
        else
            OpenCalendar(book.LastDay);
        anim.Play(anim_ready);
        PopupManager.Instance.ClosePopup(PopupEnum.Menu_Mail);
    }

    private void OpenReceivePanel()
    {
        (calendarPanel.IsOn, ReceivePanel.IsOn) = (false, true);
        btnReceive.SetClickCallback(OnClickReceive);
        if (NextRow is not { } row)
            return;

        txtDay.Text = string.Format(expressions.f_calendar_day, row.day);
        today.Show(row.GetReward());
    }

    private void OpenCalendar(int lastReceiveDay)
    {
        (calendarPanel.IsOn, ReceivePanel.IsOn) = (true, false);
        slots.Fill(Table.attendances, (slot, row) =>
        {
            slot.SetDay(row.day, isNext: row == NextRow);
            slot.SetReward(row.GetReward());
            // A last day of 3 marks days 1 to 3. After the final day all are marked, while day 1
            // is picked out as next.
            slot.SetMark(lastReceiveDay >= row.day);
        });
    }

    private void OnClickReceive()
    {
        // Checked again at the click, because the button can be pressed once more during the
        // stamping; the claim has been stored by then, so nothing is paid twice.
        if (!book.IsReceivable || NextRow is not { } row)
            return;

        Log.Info($"day:{row.day}, csv:{row}");
        SoundManager.GetInstance()?.PlaySFX(SoundEnum.attendance);
        // Claims before the effect, so closing the popup midway does not cost the player the
        // reward. The row is held in a local because NextRow moves on here.
        book.Claim(row);
        Run(IReceiveEffect(row.GetReward()));
    }

    private IEnumerable<Wait> IReceiveEffect(Asset reward)
    {
        receiveEffect.Show();
        anim.Play(anim_finish);
        yield return Wait.Seconds(receiveEffect.GetSec());
        RewardPopup.Show([reward], ClickXButton);
    }
}

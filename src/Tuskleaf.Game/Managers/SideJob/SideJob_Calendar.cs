namespace Tuskleaf.Game;

/// <summary>Shows an attendance calendar that has a day to claim, once no other screen is open.</summary>
public abstract class SideJob_Calendar(PopupEnum calendar, Func<bool> isDue) : SideJob
{
    protected sealed override void Job()
    {
        if (isDue())
            FinishAfter(OpenPopup());
        else
            OnFinishJob();
    }

    private IEnumerable<Wait> OpenPopup()
    {
        yield return Wait.Until(static () => PopupManager.Instance.GetOpenPopupCount() == 0);

        // The screen that was in the way may have been the calendar itself, left open by a pause.
        if (isDue())
            yield return Wait.For(ShowPopup<Popup>(calendar));
    }
}

/// <summary>The calendar of a player's first days.</summary>
public sealed class SideJob_NewAttendance() : SideJob_Calendar(PopupEnum.NewAttendancePopup, NewAttendancePopup.CheckLoginOpen);

/// <summary>The calendar that goes round for ever.</summary>
public sealed class SideJob_Attendance() : SideJob_Calendar(PopupEnum.AttendancePopup, AttendancePopup.CheckLoginOpen);

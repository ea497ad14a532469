/*
 * Builds the calendar sheet and works out how wide each day's card must be on its three-column
 * grid.
 */
namespace Tuskleaf.Game;

public sealed partial class NewAttendancePopup
{
    private const int Columns = 3;
    private const float Gap = 16;

    public NewAttendancePopup()
    {
        Kit.Sheet(this, "t_welcome_calendar", 1040,
        [
            Kit.Note("t_welcome_calendar_hint", 34).Sized(Kit.SheetWidth, 56).Pinned(Anchor.Top, y: 6),
            slots = new RowList<NewAttendanceSlot>(Flow.Grid(Columns, Gap), static () => new()).Pinned(Anchor.Bottom),
        ]);
        Kit.Celebrate(this, ribbonY: 560);
    }

    /// <summary>The last day, the grand prize, takes what is left of its row.</summary>
    private static float WidthOf(int day)
    {
        var span = day == Table.newAttendances.Count ? Columns - (day - 1) % Columns : 1;
        // Three single cards and the two gaps between them fill SheetWidth exactly. With 7 days,
        // day 7 opens a row and spans all 3 columns.
        return span * (Kit.SheetWidth + Gap) / Columns - Gap;
    }
}

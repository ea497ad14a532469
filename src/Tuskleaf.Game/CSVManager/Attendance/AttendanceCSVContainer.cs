/*
 * Loads both calendars as lists in file order and finds a day by its number, not by its position.
 * The first matching row wins, and a day that is not in the list gives null.
 */
namespace Tuskleaf.Game;

/// <summary>The two calendars: the newcomer's, which ends, and the ordinary one.</summary>
public sealed class AttendanceCSVContainer() : CSVContainer<AttendanceCSVContainer>("attendances", "attendance")
{
    public List<AttendanceCSV> newAttendances { get; } = [];
    public List<AttendanceCSV> attendances { get; } = [];

    public AttendanceCSV? GetAttendance(int dayId) => attendances.Find(row => row.day == dayId);

    public AttendanceCSV? GetNewAttendance(int dayId) => newAttendances.Find(row => row.day == dayId);

    protected override void StartLoads()
    {
        Load("newAttendance", newAttendances);
        Load("attendance", attendances);
    }
}

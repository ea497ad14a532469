namespace Tuskleaf.Game;

// PENDING
public static class NewAttendancePopup
{
    public static bool CheckLoginOpen() => false;
}

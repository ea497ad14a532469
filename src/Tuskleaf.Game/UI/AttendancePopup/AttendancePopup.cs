namespace Tuskleaf.Game;

// PENDING
public static class AttendancePopup
{
    public static bool CheckLoginOpen() => false;
}

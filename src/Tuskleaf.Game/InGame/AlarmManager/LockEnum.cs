/*
 * Gives the ids by which MenuAlarm finds its row in the menu-lock table; in its CheckLock, a value
 * without a row means no lock.
 */
namespace Tuskleaf.Game;

/// <summary>The rows of the menu-lock table.</summary>
public enum LockEnum
{
    None = 0,
    Pass = 1,
    BGM = 2,
    Mail = 3,
    MiniGame_Audition = 4,
    MiniGame_Apple = 5,
    Shop = 6,
    Mission = 7,
    Collection = 8,
    Visitor = 9,
    WorldMap = 10,
    Advertise_Buff = 11,
    Advertise_Package = 12,
    Weather = 13,
    MiniGame_Arrow = 14,
    Equipment = 15,
    Gacha = 16,
    Menu = 17,
    Album = 18,
    GiftBox = 19,
    Attendance = 20,
}

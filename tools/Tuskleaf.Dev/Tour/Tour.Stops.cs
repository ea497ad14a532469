/*
 * Holds the list of stops that a tour can play. TourCommand filters StopNames and hands one name
 * to each process it starts, where Play finds the stop again by comparing NameOf. A new stop is
 * played only once it is listed here.
 */
namespace Tuskleaf.Dev;

internal sealed partial class Tour
{
    /// <summary>Each starts the game afresh, which costs far more than a picture does: let one stop take many.</summary>
    private static readonly Action<Player, Tour>[] Stops =
    [
        LandStops.Title,
        LandStops.FirstFurniture,
        LandStops.Regions,
        DialogStops.Dialogs,
        MiniGameStops.Games,
        GachaStops.Draws,
        GiftStops.Gifts,
        GiftStops.Buffs,
        HudStops.Early,
        HudStops.Full,
        HudStops.Effects,
        DialogStops.Notices,
        FurnitureStops.Beginner,
        FurnitureStops.Furnished,
        FurnitureStops.Map,
        PandaStops.Adoption,
        PandaStops.Previews,
        EquipmentStops.Wardrobe,
        VisitorStops.Requests,
        CollectionStops.Sets,
        ShopStops.Shop,
        ShopStops.Packages,
        ShopStops.Passes,
        CameraStops.Cameras,
        SettingStops.Settings,
        CloseUpStops.Taps,
        RoomStops.Bare,
        RoomStops.Furnished,
        CalendarStops.Calendars,
        MissionStops.Missions,
        MissionStops.Mail,
        MissionStops.GiftBoxes,
        TutorialStops.Lessons,
    ];

    public static IEnumerable<string> StopNames => Stops.Select(NameOf);

    /// <summary>
    /// Gives LandStops.Title for that method. Play looks a stop up with Single, so no two may share
    /// a name, and each must be a named method, since a lambda has no such name to type.
    /// </summary>
    private static string NameOf(Delegate stop) => $"{stop.Method.DeclaringType!.Name}.{stop.Method.Name}";
}

/*
 * Runs the map screen: Init hands the islands their click handler, and Open refreshes their lock,
 * marker and animation from the saved data. A region counts as open while the player owns at least
 * one piece of its furniture, a test made both on display and again on a click. A click on an open
 * region saves the choice and, if the land is the running game, closes the map and moves there.
 */
namespace Tuskleaf.Game;

/// <summary>The regions as islands. One is open, and can be travelled to, once any of its furniture is owned.</summary>
public sealed partial class MapPopup : Popup
{
    private readonly List<MapSlot> maps;

    private static SaveDB saveDB => PlayerStorage.DB<SaveDB>();

    private static VellmoorCSVContainer container => VellmoorCSVContainer.GetInstance();

    public override PopupEnum GetPopupEnum() => PopupEnum.MapPopup;

    public override void Init()
    {
        foreach (var map in maps)
            map.Initialize(OnClickMoveRegion);
        base.Init();
    }

    public override void Open()
    {
        // Shown first, since an animator that is switched off forgets its clip.
        base.Open();
        foreach (var map in maps)
            Reload(map);
    }

    private static bool IsOpened(int regionId) => PlayerStorage.DB<FurnitureDB>().GetFurnitureCount(regionId) > 0;

    /// <summary>
    /// State is read afresh on each opening, so furniture gained since the last visit unlocks its
    /// island here.
    /// </summary>
    private static void Reload(MapSlot map)
    {
        var isOpened = IsOpened(map.RegionID);
        map.InactiveAnimations();
        map.SetLock(!isOpened);
        map.SetMark(map.RegionID == saveDB.GetCurrentRegionId());
        if (isOpened)
            map.PlayOpenedAnim();
        else
            map.PlayClosedAnim();
    }

    private void OnClickMoveRegion(int regionId)
    {
        // Locked islands stay clickable, and the toast tells why: a region with furniture rows can
        // still be opened, one without any is only being prepared.
        if (!IsOpened(regionId))
        {
            var hasFurniture = container.furnitures.Values.Any(row => row.regionId == regionId);
            PostAlarmManager.Toast(hasFurniture ? expressions.m_not_opened_region : expressions.m_preparing);
            return;
        }

        // Saved before the game is checked, so outside GS_Vellmoor the choice is still kept, while
        // the map stays open and nothing moves.
        saveDB.SetValue(SaveEnum.regionId, regionId);
        if (GameManager.game is not GS_Vellmoor land)
            return;

        ClickXButton();
        land.ChangeRegion(regionId);
    }
}

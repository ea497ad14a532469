/*
 * Sets the tab row above a box where the two panels share the same space, so only one of them
 * should be open at a time.
 */
namespace Tuskleaf.Game;

public sealed partial class MissionPopup
{
    public MissionPopup() => Kit.Sheet(this, "t_menu_missions", Kit.SheetHeight,
    [
        (categories = new TabRow(OnClickCategory)).Pinned(Anchor.Top),
        new Box().Inset(top: TabRow.Height + 14).Holding(dailyMission = new DailyMissionPanel(), achievementPanel = new AchievementPanel()),
    ]);
}

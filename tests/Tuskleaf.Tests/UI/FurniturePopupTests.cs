/*
 * Tests the furniture list: upgrading by holding a button, buying in the current region or in
 * another one, and the region tabs. The Open helper brings up the screen and picks a tab, and most
 * tests then press or tap through real pointer input. Levels are read from storage, while
 * purchases are followed through the side job queue, which closes the screens and reveals the new
 * furniture. Holds are saved when they end, which the tests detect by deleting the save file
 * beforehand.
 */
using static Tuskleaf.Game.LocalizationSystem;
using static Tuskleaf.Tests.HudFixture;

namespace Tuskleaf.Tests;

public sealed class FurniturePopupTests
{
    private const int Grove = 1, Cove = 2, Springs = 3, Picnic = 101, Sandcastle = 201, IceCreamCart = 205, Snowman = 302;

    [Fact]
    public void A_hold_upgrades_at_once_then_after_a_second_and_is_saved_when_it_ends() => Play.MidGame(static player =>
    {
        var (button, level) = (player.Find("btnUpgrade", Open(player)), Furniture.GetLevel(Picnic));
        // Shorter than the second after which a hold starts to repeat, so it gives exactly one
        // level.
        player.Hold(button, 0.8f);
        Assert.Equal(level + 1, Furniture.GetLevel(Picnic));

        // With the file deleted, its return shows exactly when the hold is saved: not while the
        // finger is down, but on release.
        LocalSaver.RemoveLocal();
        player.Press(button);
        player.Wait(1.5f);
        // Counted from before the first hold: one level from that hold, one at once from this
        // press, and about five in the half second after the first second, so 7 give or take one
        // for frame timing.
        Assert.InRange(Furniture.GetLevel(Picnic) - level, 6, 8);
        Assert.False(File.Exists(LocalSaver.path));
        player.Release();
        Assert.True(File.Exists(LocalSaver.path));
        Assert.Equal($"Lv.{Furniture.GetLevel(Picnic)}", player.TextOf("txtLevel", player.All<FurnitureSlot>().First()));
    });

    [Fact]
    public void A_hold_ends_with_the_gold_and_the_buttons_follow_what_is_held() => Play.MidGame(static player =>
    {
        var screen = Open(player, Cove);
        var (button, level) = (player.Find("btnUpgrade", screen), Furniture.GetLevel(Sandcastle));
        StopIncome();
        // Just enough gold for three upgrades: from level 5 it would be the prices at levels 5, 6
        // and 7. Income is stopped first, as any extra coin could pay for a fourth.
        player.Hold(ItemEnum.Gold, Enumerable.Range(level, 3).Sum(each => FurnitureRows[Sandcastle].GetPrice(each).count));
        player.Press(button);
        player.Wait(1.5f);
        Assert.True(player.Reads(expressions.m_not_enough_money));
        Assert.Same(Plates.GreyButton, screen.GetFurnitureBuyBtn(IceCreamCart)!.btn.Sprite);
        Assert.False(player.Sees("alarmObj", screen));

        // The finger is still down when the gold comes back. The buttons light up again, but the
        // hold that ended must not resume, so the level stays at three above the start.
        player.Hold(ItemEnum.Gold, 100_000_000);
        player.Wait(1.5f);
        Assert.Equal(level + 3, Furniture.GetLevel(Sandcastle));
        Assert.NotSame(Plates.GreyButton, screen.GetFurnitureBuyBtn(IceCreamCart)!.btn.Sprite);
        Assert.True(player.Sees("alarmObj", screen.GetCategoryButton(Cove)));
    });

    [Fact]
    public void Another_finger_on_a_tab_or_on_the_close_button_ends_a_hold() => Play.MidGame(static player =>
    {
        var screen = Open(player);
        // The close button comes last because it shuts the screen that the other round needs.
        // After the first round the Cove tab is open, so the second hold upgrades the sandcastle
        // instead of the picnic.
        foreach (var control in (Component[])[screen.GetCategoryButton(Cove)!, screen.btnClose!])
        {
            player.Press(player.Find("btnUpgrade", screen));
            // Read after the press, so the upgrade made at once is already included. Both
            // furnitures are summed because the hold could otherwise carry on unnoticed in the
            // other tab.
            var levels = Furniture.GetLevel(Picnic) + Furniture.GetLevel(Sandcastle);
            LocalSaver.RemoveLocal();
            // Pointer 1 is a second finger; the first one keeps holding the upgrade button
            // throughout.
            Input.SendPress(1, control.Box.ScreenArea.Centre);
            Input.SendRelease(1, control.Box.ScreenArea.Centre);
            player.Frames(2);
            Assert.True(File.Exists(LocalSaver.path));

            player.Hold(ItemEnum.Gold, 100_000_000);
            player.Wait(2);
            Assert.Equal(levels, Furniture.GetLevel(Picnic) + Furniture.GetLevel(Sandcastle));
            player.Release();
        }
    });

    [Fact]
    public void A_purchase_here_is_revealed_before_any_job_that_waits_for_the_screens_to_close() => Play.MidGame(static player =>
    {
        player.GoToRegion(Cove);
        var (screen, jobs) = (Open(player, Cove), SideJobManager.Instance);
        var (waiting, calendar) = (new SideJob_Action(), new SideJob_Action());
        // This job finishes only when the furniture screen closes. The purchase closes it too, so
        // without precedence for the reveal the calendar job behind would open its popup first.
        waiting.SetAction(() => PopupManager.Instance.AddCloseCallback(PopupEnum.FurniturePopup, waiting.OnFinish));
        calendar.SetAction(static () => PopupManager.Instance.OpenPopup(PopupEnum.ConfirmPopup));
        jobs.AddJob(waiting);
        jobs.StartJob();
        jobs.AddJob(calendar);

        player.Tap(screen.GetFurnitureBuyBtn(IceCreamCart)!);
        player.Wait(1);
        // The reveal has cut in ahead of the job that was already running, and no popup is open,
        // so the calendar job has not started.
        Assert.IsType<SideJob_FocusNewFurniture>(jobs.currentJob);
        Assert.Empty(PopupManager.Instance.OpenPopups);
        // The interrupted job becomes current again once the reveal is over, and by then the
        // furniture must be visible.
        player.WaitUntil(() => jobs.currentJob == waiting, 60);
        Assert.True(player.Land.GetFurnitureObj(IceCreamCart)!.IsShown);
    });

    [Fact]
    public void A_purchase_elsewhere_offers_to_go_there_and_else_its_package() => Play.MidGame(static player =>
    {
        var screen = Open(player, Springs);
        player.Tap(screen.GetFurnitureBuyBtn(Snowman)!);
        Assert.False(Furniture.Exist(Snowman));
        Assert.True(player.Reads(expressions.m_not_enough_money));

        player.Hold(ItemEnum.Gold, 500_000_000);
        player.Tap(screen.GetFurnitureBuyBtn(Snowman)!);
        player.Tap("btnLeft");
        // Declining the trip leaves the player in Grove and picks package 1003 for the shop. Its
        // job is queued while the furniture screen stays open, so the next taps still work on that
        // screen.
        Assert.Equal((Grove, 1003), (player.Land.regionId, FurnitureShopPopup.productId));
        Assert.IsType<SideJob_OpenFurnitureShop>(SideJobManager.Instance.currentJob);

        player.Tap(screen.GetCategoryButton(Cove)!);
        player.Tap(screen.GetFurnitureBuyBtn(IceCreamCart)!);
        player.Tap("btnRight");
        // Accepting the trip changes the region first and reveals the furniture there, with the
        // screens closed.
        player.WaitUntil(static () => SideJobManager.Instance.currentJob is SideJob_FocusNewFurniture);
        Assert.Equal(Cove, player.Land.regionId);
        Assert.Empty(PopupManager.Instance.OpenPopups);
    });

    [Fact]
    public void The_tab_starts_on_the_first_region_is_kept_and_shows_its_next_purchase() => Play.MidGame(static player =>
    {
        player.GoToRegion(Cove);
        var screen = Open(player);
        // The player stands in Cove, yet the first opening starts on Grove: the tab does not
        // follow the player's place.
        Assert.Equal(Grove, screen.GetCurrentRegionId());

        List<int> told = [];
        screen.AddCategoryChangeHandler(told.Add);
        screen.AddCategoryChangeHandler(told.Add);
        player.Tap(screen.GetCategoryButton(Cove)!);
        player.Tap(screen.GetCategoryButton(Cove)!);
        // The handler was added twice and the tab tapped twice, yet it is told two times and not
        // four.
        Assert.Equal([Cove, Cove], told);

        // Scrolls the list far away, so the button can be reached after reopening only if the
        // screen brings the next purchase back into view.
        player.TurnWheel(Screen.Area.Centre, -20);
        player.Wait(2);
        Assert.Equal(Cove, Open(player).GetCurrentRegionId());
        player.Wait(0.5f);
        Assert.True(player.CanReach(screen.GetFurnitureBuyBtn(IceCreamCart)!));
    });

    private static FurniturePopup Open(Player player, int? regionId = null)
    {
        var screen = player.Open<FurniturePopup>(PopupEnum.FurniturePopup);
        // Gives the screen time to settle before a tab is tapped. Without a region id the tab is
        // left as it was.
        player.Wait(0.3f);
        if (regionId is { } tab)
            player.Tap(screen.GetCategoryButton(tab)!);
        return screen;
    }
}

/*
 * Tests the button on the main screen that buys the next furniture level, by tap or by hold.
 * Levels adds up the levels of all furnitures, so a purchase counts whichever one it went to. The
 * tests set gold and prices in storage or in the furniture rows, press the button and compare the
 * sum, the chosen target or the lock shown on it.
 */
using static Tuskleaf.Tests.HudFixture;

namespace Tuskleaf.Tests;

public sealed class FurnitureQuickButtonTests
{
    [Fact]
    public void A_hold_buys_at_once_then_ten_times_a_second_and_its_release_saves()
    {
        // Shared by the two callbacks: the first plays and records the sum, the second compares it
        // with what was saved.
        var reached = 0;
        Play.MidGame(
            player =>
            {
                var before = Levels();
                // Frames of 5 milliseconds keep the repeat times sharp; with coarse frames a
                // purchase could slip over the edge of a wait.
                player.FrameSeconds = 1 / 200f;
                player.Press(Hud.quickPurchase);
                player.Wait(0.9f);
                Assert.Equal(before + 1, Levels());
                player.Wait(0.46f);
                player.Release();
                player.Wait(0.3f);
                // One purchase comes at once and four more at about 1.0, 1.1, 1.2 and 1.3 seconds,
                // since the hold lasts 1.36 seconds. The wait after the release must add none.
                Assert.Equal(before + 5, reached = Levels());
            },
            _ => Assert.Equal(reached, Levels()));
    }

    [Fact]
    public void A_hold_ends_with_one_toast_when_the_gold_runs_out() => Play.MidGame(static player =>
    {
        StopIncome();
        var before = Levels();
        // Gold for exactly one purchase, so the second attempt of the hold is the one that fails.
        player.Hold(ItemEnum.Gold, Hud.quickPurchase.btnPurchase.price.count);
        player.Press(Hud.quickPurchase);
        player.Wait(2);
        Assert.Single(player.All<PostAlarm>());
        Assert.True(player.Sees("lockObj", Hud.quickPurchase));

        player.Hold(ItemEnum.Gold, 1_000_000);
        player.Wait(2);
        // The finger has not been lifted, so the new gold unlocks the button but buys nothing
        // more.
        Assert.Equal(before + 1, Levels());
        Assert.False(player.Sees("lockObj", Hud.quickPurchase));
    });

    [Fact]
    public void The_target_is_the_first_of_the_cheapest_in_the_region_whatever_its_last_level() => Play.MidGame(static player =>
    {
        // Furniture 201 is cheaper but lies in another region, and 101 with a price of 0 is passed
        // over. 103 and 105 tie at 7, and the lower id wins.
        foreach (var (id, price) in (ReadOnlySpan<(int, long)>)[(101, 0), (103, 7), (105, 7), (201, 1)])
            FurnitureRows[id] = FurnitureRows[id] with { upgradePriceCount = price, incrPriceCount = 0 };
        player.Wait(Refresh);
        Assert.Equal(103, Hud.quickPurchase.upgradeTarget.id);

        FurnitureRows[103] = FurnitureRows[103] with { maxLevel = Furniture.GetLevel(103) + 1 };
        player.Tap(Hud.quickPurchase);
        player.Tap(Hud.quickPurchase);
        // The last level does not stop this button. With a furniture at level 4 the maximum is set
        // to 5, and two taps take it to 6, one beyond, with the target unchanged.
        Assert.Equal((103, Furniture.GetLevel(103)), (Hud.quickPurchase.upgradeTarget.id, FurnitureRows[103].maxLevel + 1));
    });

    [Fact]
    public void Building_a_furniture_ends_the_hold_and_reveals_it() => Play.Fresh(static player =>
    {
        player.Hold(ItemEnum.Gold, 100_000);
        player.Press(Hud.quickPurchase);
        // The main screen hides itself for the reveal. The press is never released, so a sum that
        // is still 1 afterwards shows that building ended the hold.
        player.WaitUntil(static () => !Hud.UIHideObj.IsOn, 1);
        player.WaitForLand();
        player.Wait(2);
        Assert.Equal(1, Levels());
        Assert.True(player.Land.GetFurnitureObj(101)!.IsShown);
    });

    [Fact]
    public void Every_name_fits_the_button_in_every_language() => Play.Fresh(static player =>
    {
        var label = (Label)player.Find("txtName", Hud.quickPurchase);
        foreach (var language in Enum.GetValues<Language>())
        {
            // The language changes asynchronously, so the names are read only after its callback
            // has come.
            player.Await<bool>(done => LocalizationSystem.ChangeLanguage(language, () => done(true)));
            foreach (var row in FurnitureRows.Values)
            {
                label.Text = LocalizationSystem.GetLocalizedText(row.name);
                Assert.False(label.Overflows, label.Text);
            }
        }
    });

    private static int Levels() => FurnitureRows.Keys.Sum(Furniture.GetLevel);
}

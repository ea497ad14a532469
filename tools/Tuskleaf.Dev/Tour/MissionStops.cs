/*
 * Covers the missions, the mail and the gift boxes in three stops, each on a fresh mid-game.
 * Counters, posts and boxes are put straight into the game's data, and the player then taps
 * through the screens as they change from waiting to claimed or opened. The pictures within a stop
 * build on one another, so a step moved or left out changes the later ones.
 */
namespace Tuskleaf.Dev;

/// <summary>The missions, the mail and the gift boxes.</summary>
internal static class MissionStops
{
    public static void Missions(Player player, Tour tour)
    {
        player.StartMidGame();
        player.Open(PopupEnum.MissionPopup);
        tour.Shoot(PopupEnum.MissionPopup);

        // Sets the three daily counters to 20 without playing for them. The cast is needed because
        // a bare collection expression gives foreach no type to work with.
        foreach (var counter in (SaveEnum[])[SaveEnum.dailyGoodsSellCount, SaveEnum.dailyPhotoCount, SaveEnum.dailyVisitorCount])
            PlayerStorage.DB<SaveDB>().SetValue(counter, 20);
        // Opened anew after the counters have changed; the screen is kept so that btnReceive is
        // looked for in it.
        var screen = player.Open(PopupEnum.MissionPopup);
        player.Tap("btnReceive", screen);
        tour.Shoot(PopupEnum.MissionPopup, "collecting", after: 0.2f);
        player.Wait(1);
        player.Tap("btnReceive", screen);
        tour.Shoot(PopupEnum.MissionPopup, "claimable", after: 1);
        player.Tap("btn", player.All<MissionRewardSlot>().First());
        player.Tap("btnOK");
        player.TurnWheel(Screen.Area.Centre, -8);
        tour.Shoot(PopupEnum.MissionPopup, "claimed", after: 1);

        // Claims achievement rewards until the call answers false, letting frames pass between
        // claims.
        while (PlayerStorage.DB<MissionDB>().ReceiveAchievementReward(2))
            player.Frames();
        player.Tap(player.All<CategorySlot>().Last());
        tour.Shoot(PopupEnum.MissionPopup, "achievements");
        player.TurnWheel(Screen.Area.Centre, -12);
        tour.Shoot(PopupEnum.MissionPopup, "mastered", after: 1);
    }

    public static void Mail(Player player, Tour tour)
    {
        player.StartMidGame();
        player.Open(PopupEnum.MailPopup);
        tour.Shoot(PopupEnum.MailPopup);
        // Empties the box first, which gives the empty picture and leaves room for the posts sent
        // below.
        player.Tap("btnReceive");
        tour.Shoot(PopupEnum.MailPopup, "empty");

        // The four posts differ on purpose: one brings a skin, one brings nothing, one has a long
        // text with 12,000 gold, and one brings a box.
        player.SendPost("A new hat", new Asset(AssetEnum.Skin, PandaSupplyCSVContainer.GetInstance().skins.Keys.First(), 2));
        player.SendPost("Thank you for playing!");
        player.SendPost("We are sorry that the grove was closed for repairs last night", Asset.Item(ItemEnum.Gold, 12_000));
        player.SendPost("Spring festival", Asset.Item(ItemEnum.BoxBig, 1));
        // The clock moves on by five minutes before btnRefresh is pictured and tapped.
        player.Time.Advance(TimeSpan.FromMinutes(5));
        tour.Shoot(PopupEnum.MailPopup, "refreshable", after: 4);
        player.Tap("btnRefresh");
        tour.Shoot(PopupEnum.MailPopup, "full", after: 1.2f);
    }

    public static void GiftBoxes(Player player, Tour tour)
    {
        player.StartMidGame();
        player.Open(PopupEnum.GiftBoxPopup);
        // The list is taken once, before the taps change the stage. Its index serves as the size,
        // and 0 gets the plain name when its tab is pictured.
        foreach (var (size, tab) in player.All<GiftBoxSlot>().Index().ToList())
        {
            player.Tap(tab);
            tour.Shoot(PopupEnum.GiftBoxPopup, size == 0 ? null : $"{size}");
            player.Tap("btnOpen", player.WaitForScreen(PopupEnum.GiftBoxPopup));
            // Later boxes get a longer wait, 0.06 s more for each: size 3 is pictured after 0.65 +
            // 0.18 = 0.83 s.
            tour.Shoot(PopupEnum.GiftBoxPopup, $"{size}-opening", after: 0.65f + size * 0.06f);
            tour.Shoot(PopupEnum.GiftBoxPopup, $"{size}-opened", after: 2);
        }

        player.Tap(player.All<ItemSlot>().First());
        tour.Shoot(PopupEnum.GiftBoxPopup, "tooltip");
        player.Tap("btnOk");
        tour.Shoot(PopupEnum.GiftBoxPopup, "none");

        // The fullest boxes need a fourth row.
        while (player.All<ItemSlot>().Count(static slot => slot.Node.GetAbove<GiftBoxPopup>() is not null) <= 12)
        {
            // Each pass adds and opens one big box, until at least 13 item slots lie within the
            // gift box popup; slots on other screens do not count.
            player.Hold(ItemEnum.BoxBig, 1);
            player.Tap("btnOpen", player.WaitForScreen(PopupEnum.GiftBoxPopup));
            // Waits no longer than the unwrapping, so that the dealing can still be caught 0.3 s
            // after the loop.
            player.Wait(GiftBoxStage.UnwrapSeconds);
        }

        tour.Shoot(PopupEnum.GiftBoxPopup, "dealing", after: 0.3f);
        tour.Shoot(PopupEnum.GiftBoxPopup, "full", after: 1.2f);
    }
}

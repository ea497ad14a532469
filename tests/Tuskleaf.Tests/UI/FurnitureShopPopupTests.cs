/*
 * Tests the popup that sells furniture packages: which package it opens on, how it counts down,
 * what it lists and how it behaves in the side job queue. SetProduct stores the wanted package in
 * static state before the popup opens, and the popup corrects it when that package is not on sale.
 * The queue tests put the offer in front of a second job and watch when that one becomes current.
 */
using static Tuskleaf.Game.AssetEnum;

namespace Tuskleaf.Tests;

public sealed class FurnitureShopPopupTests
{
    private const PopupEnum Offers = PopupEnum.FurnitureShopPopup;
    private const int GroveBundle = 1001, CoveBundle = 1002, MarketBundle = 1004, CocoaBundle = 1008;

    private static SideJobManager Queue => SideJobManager.Instance;

    [Fact]
    public void It_opens_on_the_package_asked_for_or_else_the_first_and_counts_down() => Play.MidGame(static player =>
    {
        FurnitureShopPopup.SetProduct(CoveBundle);
        player.Open(Offers);
        Assert.Equal("Cove Bundle", player.TextOf("txtName"));

        // This package is not on sale, so the popup falls back to the first one and writes that id
        // over the one asked for.
        FurnitureShopPopup.SetProduct(MarketBundle);
        player.Open(Offers);
        Assert.Equal((GroveBundle, "Grove Bundle"), (FurnitureShopPopup.productId, player.TextOf("txtName")));
        Assert.StartsWith("23:59:", player.TextOf("txtRemainTs"));
        Assert.Empty(player.All<PandaPreviewManager>());

        // The countdown began just under 24 hours, so a whole day takes it past its end and the
        // text disappears.
        player.Time.Advance(TimeSpan.FromDays(1));
        player.Frames();
        Assert.False(player.Sees("txtRemainTs"));
    });

    [Fact]
    public void The_sign_leads_to_the_shop_and_a_package_bought_there_loses_its_tab() => Play.MidGame(static player =>
    {
        player.Hold(ItemEnum.Cash, 500);
        FurnitureShopPopup.SetProduct(CoveBundle);
        player.Open(Offers);
        // The bought package loses its tab and the popup moves on to the one that is left. Buying
        // that one too leaves nothing to show, so the popup closes.
        player.BuyBySign(CoveBundle);
        Assert.Equal("Grove Bundle", player.TextOf("txtName"));

        player.BuyBySign(GroveBundle);
        Assert.False(player.IsOpen(Offers));
    });

    [Fact]
    public void A_pandas_package_is_worn_by_that_panda() => Play.MidGame(static player =>
    {
        // The package has to be put on sale before the popup opens, otherwise it would have no tab
        // to tap.
        PlayerStorage.DB<ShopDB>().CreateShopProduct(CocoaBundle);
        player.Open(Offers);
        player.Tap(player.All<CategorySlot>().Single(static tab => tab.txtTitle.Text == "3"));

        var preview = Assert.Single(player.All<PandaPreviewManager>());
        Assert.Equal((3, true), (preview.pandaObj.pandaId, preview.IsEquippedFlying()));
        Assert.Equal(2, player.All<SkinObject>().Count(skin => skin.Node.IsWithin(preview.Node)));
    });

    [Fact]
    public void The_main_reward_comes_first_and_alike_ones_are_listed_once() => Play.MidGame(static player =>
    {
        // Each case pairs the rewards with the positions expected on screen, in order. In the
        // third, skin 101 leads although ride 201 comes before it, ride 202 and skin 103 are left
        // out, and 1, 0, 3, 5, 6 remain. Skin 102 is still listed after skin 101. An empty package
        // must open without slots.
        foreach (var (rewards, shown) in new ((AssetEnum Kind, int Id)[], int[])[]
        {
            ([(Furniture, 101), (Flying, 201), (Furniture, 102)], [2, 0, 1]),
            ([(Furniture, 101), (Furniture, 102)], [0, 1]),
            ([(Flying, 201), (Skin, 101), (Flying, 202), (Skin, 102), (Skin, 103), (Skin, 104), (SkinSet, 101)], [1, 0, 3, 5, 6]),
            ([(Item, 10), (Item, 13)], [0, 1]),
            ([], []),
        })
        {
            var products = ShopCSVContainer.GetInstance().shopProducts;
            // Only the rewards of the row change, and the popup is opened again for each case so
            // that it reads them anew.
            products[GroveBundle] = products[GroveBundle] with
            {
                rewardTypes = [.. rewards.Select(static reward => (int)reward.Kind)],
                rewardIds = [.. rewards.Select(static reward => reward.Id)],
                rewardCounts = [.. rewards.Select(static _ => 1L)],
            };
            var screen = player.Open(Offers);

            // The shop sign inside the popup has item slots of its own, which must not be counted
            // as listed rewards.
            var slots = player.All<ItemSlot>().Where(slot => slot.Node.IsWithin(screen.Node) && slot.Node.GetAbove<ShopSign>() is null);
            Assert.Equal(shown.Select(index => rewards[index]), slots.Select(static slot => (slot.asset.Kind, slot.asset.id)));
        }
    });

    [Fact]
    public void The_offer_waits_for_other_screens_and_holds_the_queue_until_it_is_closed() => Play.MidGame(static player =>
    {
        player.Open(PopupEnum.PassPopup);
        // Queued while another screen is open, so the offer has to hold back until that screen is
        // closed.
        var next = QueueOffer();
        player.Wait(3);
        Assert.False(player.IsOpen(Offers));

        player.CloseScreens();
        player.WaitForScreen(Offers);
        player.Wait(3);
        // The popup being open is not enough to finish its job. The next job gets its turn only
        // when the popup closes.
        Assert.IsType<SideJob_OpenFurnitureShop>(Queue.currentJob);

        player.CloseScreens();
        Assert.Same(next, Queue.currentJob);
    });

    [Fact]
    public void With_nothing_on_sale_it_closes_at_once_and_the_queue_goes_on() => Play.MidGame(static player =>
    {
        // Buying the two packages on sale empties the shop, so the offer has nothing to open on.
        PlayerStorage.DB<ShopDB>().IncrPurchaseCount(GroveBundle);
        PlayerStorage.DB<ShopDB>().IncrPurchaseCount(CoveBundle);

        // The first opening waits for the screen to load; the second is over within the call.
        for (var opening = 0; opening < 2; opening++)
        {
            var next = QueueOffer();
            player.WaitUntil(() => Queue.currentJob == next, seconds: 1.5f);
            // The popup may have been loaded to find out that nothing is on sale, but it must be
            // neither open nor live.
            Assert.False(player.IsOpen(Offers) || PopupManager.Instance.GetPopup<Popup>(Offers)!.IsLive);
            // The second job does not finish by itself, so it is ended here to free the queue for
            // the next round.
            next.OnFinish();
        }
    });

    /// <summary>Answers a job that waits behind the offer.</summary>
    private static SideJob_Action QueueOffer()
    {
        var next = new SideJob_Action();
        // The action does nothing and never reports its end, so once this job is current it stays
        // so, and a test can see that the offer has let go of the queue.
        next.SetAction(static () => { });
        Queue.AddJob(new SideJob_OpenFurnitureShop());
        Queue.AddJob(next);
        Queue.StartJob();
        return next;
    }
}

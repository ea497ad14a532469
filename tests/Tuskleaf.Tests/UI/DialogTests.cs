/*
 * Checks the question dialog, the advert offer, the update prompt and the advert itself without a
 * land behind them. Each test calls StartScreens first, opens a dialog with its callbacks, taps a
 * button by name, and then compares what the callbacks recorded with what is still on screen.
 */
using static Tuskleaf.Tests.ScreenFixture;

namespace Tuskleaf.Tests;

public sealed class DialogTests
{
    [Fact]
    public void A_question_answers_only_whoever_asked_it_last() => Play.Bare(static player =>
    {
        player.StartScreens();
        List<string> agreed = [];
        // This question is declined, so its callback must be gone when the next one is agreed to.
        // If it lingered, the list would hold tea as well as cake.
        ConfirmPopup.Ask("Tea?", "Yes", _ => agreed.Add("tea"));
        player.Tap("btnLeft");
        Assert.False(player.IsOpen(PopupEnum.ConfirmPopup));

        ConfirmPopup.Ask("Cake?", "Please", _ => agreed.Add("cake"));
        Assert.Equal(("Cake?", "Please"), (player.TextOf("txtTitle"), player.TextOf("btnRight")));
        player.Tap("btnRight");
        Assert.Equal(["cake"], agreed);

        player.Open<ConfirmPopup>(PopupEnum.ConfirmPopup, static dialog => dialog.HideRightButton());
        Assert.False(player.Sees("btnRight"));
    });

    [Fact]
    public void An_offer_shows_its_reward_only_when_it_has_one() => Play.Bare(static player =>
    {
        player.StartScreens();
        // Opened without any setup, the offer has no reward to show. The second opening sets one
        // before the slot is looked for.
        player.Open(PopupEnum.AdverConfirmPopup);
        Assert.False(player.Sees("rewardSlot"));

        var isTaken = false;
        player.Open<AdverConfirmPopup>(PopupEnum.AdverConfirmPopup, offer =>
        {
            offer.SetReward(Asset.Item(ItemEnum.Gold, 300));
            offer.SetAdButton("Take", () => isTaken = true);
        });
        player.Tap("btnAd");
        Assert.Equal(("300", true), (player.TextOf("rewardSlot"), isTaken));
    });

    [Fact]
    public void A_required_update_leads_only_to_the_store_and_an_optional_one_can_be_skipped() => Play.Bare(static player =>
    {
        player.StartScreens();
        var skips = 0;
        player.Open<VersionConfirmPopup>(PopupEnum.VersionConfirmPopup, prompt => prompt.Show(isForce: true, () => skips++));
        player.Tap("btnUpdate");
        Assert.Equal([PlayerSettings.Current.StoreUrl], player.Device.OpenedLinks);
        // Checked after the tap on the update button: the forced prompt is still there, and that
        // button is the only one on screen.
        Assert.Single(player.All<ButtonObject>());

        player.Open<VersionConfirmPopup>(PopupEnum.VersionConfirmPopup, prompt => prompt.Show(isForce: false, () => skips++));
        player.Tap("btnSkip");
        // Both prompts share the counter, so 1 also proves that the forced one did not run its
        // skip callback.
        Assert.Equal((1, 0), (skips, Popups.GetOpenPopupCount()));
    });

    [Fact]
    public void The_advert_lies_over_everything_and_pays_only_when_it_is_watched_to_its_end() => Play.Bare(static player =>
    {
        player.StartScreens();
        player.Hold(ItemEnum.AdverTicket, 0);
        Stage.Root.Add(new Node()).Attach(new AdManager()).Initialize();
        // The close button of the popup underneath serves as a probe: while the advert covers it,
        // it cannot be reached.
        var (close, rewards) = (player.Open(PopupEnum.AdverConfirmPopup).btnClose!, 0);
        player.Wait(1.1f);

        AdManager.Watch(0, () => rewards++);
        player.Wait(1.5f);
        Assert.Equal(("3", false), (player.TextOf("txtSeconds"), player.CanReach(close)));
        // Even with the transparent loading cover switched on, the advert's own close button must
        // still take the tap, so the advert has to lie above that cover too.
        LoadingUI.Instance.SetTransparentUI(true);
        player.CloseAdvert();
        // Closing early pays nothing and shows the failure message. Watching to the end brings the
        // same counter to 1 and takes the advert's button away.
        Assert.Equal((0, true), (rewards, player.Reads(Words.m_fail_watch_ad)));

        AdManager.Watch(0, () => rewards++);
        player.WatchAdvert();
        Assert.Equal((1, false), (rewards, player.Sees("btnCloseAdvert")));
    });
}

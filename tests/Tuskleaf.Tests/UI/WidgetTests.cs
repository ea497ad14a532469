/*
 * Exercises small interface parts outside a full game: the item tooltip, the tab row, the popup
 * opener, the covering overlay and the toasts. Each case starts the screens, puts the part on the
 * stage and works it with taps or waits. What counts is which control receives the pointer and
 * what text can be read.
 */
using static Tuskleaf.Tests.ScreenFixture;

namespace Tuskleaf.Tests;

public sealed class WidgetTests
{
    [Fact]
    public void The_tooltip_follows_the_tapped_slot_stays_on_the_screen_and_goes_at_a_second_tap() => Play.Bare(static player =>
    {
        player.StartScreens();
        var (gems, apples, guide) = (Kit.Slot(), Kit.Slot(), new ItemGuide());
        // One slot keeps the default place and the other sits near the bottom right corner, so the
        // card has to fit on the screen at quite different positions.
        guide.Init(Stage.Root.Add(new Canvas().Holding(gems, apples.Pinned(Anchor.BottomRight, y: 280))));
        foreach (var (slot, item) in new[] { (gems, ItemEnum.Cash), (apples, ItemEnum.Food) })
        {
            slot.Show(Asset.Item(item, 1));
            slot.ConnectItemGuide(guide);
            player.Tap(slot);
            Assert.Equal(AssetManager.GetAssetInfo(slot.asset).name, player.TextOf("txtName"));
            var card = player.Find("btn", guide).ScreenArea;
            Assert.True(Screen.Area.Contains(card.Min) && Screen.Area.Contains(card.Max));
        }

        // The loop ended with the apples' tooltip showing, so this is the second tap on the same
        // slot. The gems then bring the tooltip back, and a tap on the card itself closes it too.
        player.Tap(apples);
        Assert.False(guide.IsLive);
        player.Tap(gems);
        player.Tap("btn", guide);
        Assert.False(guide.IsLive);
    });

    [Fact]
    public void Tabs_report_every_tap_and_keep_their_selection_when_refilled() => Play.Bare(static player =>
    {
        player.StartScreens();
        List<int> chosen = [];
        var tabs = new TabRow(tab => chosen.Add(tab.key));
        tabs.Fill([(1, "One"), (2, "Two"), (3, "Three")]);
        player.PutUp(tabs);

        player.Tap(tabs[2]);
        // The third tab is already selected, and its tap is reported again.
        player.TapAt(tabs[2].Box.ScreenArea.Centre);
        Assert.Equal([3, 3], chosen);

        // The selection is kept by key, not by position: key 3 moves from index 2 to 1 and stays
        // selected. Once that key is missing, the selection falls to the remaining tab.
        tabs.Fill([(2, "Two"), (3, "Three")]);
        Assert.Equal((3, 2), (tabs.SelectedKey, player.All<CategorySlot>().Count()));
        tabs.Fill([(2, "Two")]);
        Assert.Equal(2, tabs.SelectedKey);
    });

    [Fact]
    public void An_opener_opens_its_screen_or_says_that_it_is_not_ready() => Play.Bare(static player =>
    {
        player.StartScreens();
        // An opener without a screen shows a message and leaves the number of open popups at 0.
        var opener = new PopupOpener(PopupEnum.None, Kit.MenuTile("shop", "w_info"));
        player.PutUp(opener);
        player.Tap(opener);
        Assert.Equal((0, true), (Popups.GetOpenPopupCount(), player.Reads(Words.m_preparing)));

        opener.SetType(PopupEnum.ConfirmPopup);
        player.Tap(opener);
        Assert.True(player.IsOpen(PopupEnum.ConfirmPopup));
    });

    [Fact]
    public void The_clouds_and_the_clear_layer_keep_the_pointer_from_the_screens() => Play.Bare(static player =>
    {
        player.StartScreens();
        var (overlay, close) = (LoadingUI.Instance, player.Open(PopupEnum.AdverConfirmPopup).btnClose!);
        List<string> heard = [];
        // The clouds still block the pointer after five seconds. Its callback is not heard at any
        // point: the list later holds "opened" alone.
        overlay.SetCloudUI(true, () => heard.Add("closed"));
        player.Wait(5);
        Assert.False(player.CanReach(close));

        overlay.SetCloudUI(false, () => heard.Add("opened"));
        player.Wait(1.1f);
        Assert.Equal(["opened"], heard);
        Assert.True(player.CanReach(close));

        // This layer shows nothing, but it keeps the pointer from the button as the clouds did.
        overlay.SetTransparentUI(true);
        Assert.False(player.CanReach(close));
    });

    [Fact]
    public void Five_toasts_of_a_style_show_at_once_let_taps_through_and_make_room_when_they_have_faded() => Play.Bare(static player =>
    {
        player.StartScreens();
        // The empty message takes no place, 1 to 5 fill the style, and 6 is refused. The pretty
        // toast is of another style with its own places, so it still appears.
        foreach (var message in new[] { "", "1", "2", "3", "4", "5", "6" })
            PostAlarmManager.Toast(message);
        PostAlarmManager.Instance.CreatePretty("pretty", 1);
        player.Frames(2);
        Assert.Equal(["1", "2", "3", "4", "5", "pretty"], Shown());
        Assert.All(player.All<PostAlarm>(), toast => Assert.False(player.CanReach(toast)));

        player.Wait(4.5f);
        // After 4.5 seconds the places are still taken, and this toast is dropped, not queued. At
        // about 5.2 seconds they are free again and 7 appears alone.
        PostAlarmManager.Toast("too soon");
        player.Wait(0.7f);
        PostAlarmManager.Toast("7");
        player.Frames(2);
        Assert.Equal(["7"], Shown());

        // Reads every label on the stage, so a case using it must put up no other text.
        IEnumerable<string> Shown() => player.All<Label>().Select(static label => label.Text);
    });
}

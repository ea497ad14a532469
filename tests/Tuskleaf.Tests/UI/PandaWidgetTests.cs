/*
 * Drives the panda tab, the region card, the equipment icon and the equipment panel through real
 * taps on a bare stage. A test starts the screens, initialises a control, puts it on a canvas, and
 * then compares a list filled by the control's own callbacks with the expected order of events.
 * The controls are given their ids and handlers before they go up, so a callback that reports the
 * wrong owner shows up as a wrong number in the list.
 */
namespace Tuskleaf.Tests;

public sealed class PandaWidgetTests
{
    [Fact]
    public void A_panda_tab_and_a_region_card_report_whose_they_are() => Play.Bare(static player =>
    {
        player.StartScreens();
        var (tab, card) = (new PandaCategory(), new RegionSlot());
        List<int> heard = [];
        tab.Init(3, chosen => heard.Add(((PandaCategory)chosen).pandaId));
        card.Init(2, heard.Add);
        player.PutUp(tab, card);

        player.Tap(tab);
        player.Tap("btnMove", card);
        Assert.Equal([3, 2], heard);
    });

    [Theory]
    [InlineData(0, "short 7")]
    [InlineData(0.4f, "long 7")]
    [InlineData(1, "long 7")]
    public void An_equipment_icon_tells_a_tap_from_a_long_press(float seconds, string expected) => Play.Bare(player =>
    {
        player.StartScreens();
        var (slot, heard) = (new PandaEquipSlot(), new List<string>());
        slot.Init(7, null);
        slot.SetHandler(id => heard.Add($"short {id}"), id => heard.Add($"long {id}"));
        player.PutUp(slot);

        player.Press(slot);
        player.Wait(seconds);
        Assert.Equal(seconds > 0.5f ? [expected] : Array.Empty<string>(), heard);
        player.Release();
        Assert.Equal([expected], heard);
    });

    [Fact]
    public void A_hidden_equipment_icon_forgets_its_press() => Play.Bare(static player =>
    {
        player.StartScreens();
        var (slot, heard) = (new PandaEquipSlot(), new List<int>());
        slot.Init(7, null);
        // Both handlers write to one list, so a late tap and a late long press would both break
        // the final check.
        slot.SetHandler(heard.Add, heard.Add);
        player.PutUp(slot);

        player.Press(slot);
        slot.Hide();
        player.Wait(1);
        player.Release();
        Assert.Equal((0, false), (slot.Id, slot.IsLive));
        Assert.Empty(heard);
    });

    [Fact]
    public void The_equipment_panel_offers_what_it_is_given_and_closes_with_word_to_its_opener() => Play.Bare(static player =>
    {
        player.StartScreens();
        var (list, panel) = (player.Open<PandaPopup>(PopupEnum.PandaPopup), new PandaEquipDetailViewer());
        List<string> heard = [];
        // The panel is not a popup of the manager, so it needs a canvas of its own, ordered as a
        // tooltip over the list.
        Stage.Root.Add(new Canvas().Ordered(CanvasOrder.Tooltip).Holding(panel.Node));
        panel.Init(list);
        Assert.False(panel.IsLive);

        panel.Open(() => heard.Add("closed"));
        panel.ShowUpgradeButton("3 / 5", () => heard.Add("upgrade"));
        panel.SetEquipButton(true, () => heard.Add("equip"));
        Assert.Equal("3 / 5", player.TextOf("btnUpgrade", panel));
        player.Tap("btnUpgrade", panel);
        player.Tap("btnEquip", panel);

        panel.HideUpgradeButton();
        panel.SetEquipButton(false, null);
        Assert.False(player.Sees("btnUpgrade", panel) || player.Sees("btnEquip", panel));
        player.Tap("btnClose", panel);
        Assert.Equal(["upgrade", "equip", "closed"], heard);
        Assert.False(panel.IsLive);
    });
}

/*
 * Drives the screen on which pandas are dressed with skins and given rides. Tapping a slot puts it
 * in focus, and btnDown and btnUp then act on that focus, with captions that depend on whether the
 * card is produced, upgradable or worn. The tests compare the stored levels, counts and equipment
 * with the marks and badges the player can see, which Marked and Badged collect.
 */
using static Tuskleaf.Game.PlayerStorage;
using static Tuskleaf.Tests.ScreenFixture;

namespace Tuskleaf.Tests;

public class EquipmentPopupTests
{
    private const int Bao = 1, Pebble = 4, StrawHat = 101, LeafCap = 102, PaperCrown = 103, RedScarf = 104, WizardHat = 401;
    private const int LotusLeaf = 101, PaperPlane = 102, FlyingTab = 2;

    private static PandaDB Adopted => DB<PandaDB>();

    [Fact]
    public void One_spot_makes_a_hat_and_then_puts_it_on_in_place_of_the_other() => Play.MidGame(static player =>
    {
        var screen = player.Open<EquipmentPopup>(PopupEnum.EquipmentPopup);
        Assert.False(player.IsOpen(PopupEnum.Menu_Panda));
        player.Wait(0.5f);
        player.Tap(screen.FindSlot(PaperCrown)!);
        // A card that has not been made yet offers production alone, so the upper button stays
        // hidden until the hat exists.
        Assert.Equal((PaperCrown, Words.w_produce, false), (screen.GetFocusSlotId(), player.TextOf("btnDown"), player.Sees("btnUp")));

        // Where the tutorial's paw comes to rest.
        var group = screen.interactionObj.ScreenArea;
        // The spot is taken once, halfway across the button group and 35% along its height: a
        // group of 400 by 200 at the origin gives (200, 70). The same point is tapped twice. It
        // first hits the produce button and then, once the hat exists and the buttons have
        // changed, the one that puts it on.
        var spot = group.Min + group.Size * new Vector2(0.5f, 0.35f);
        player.TapAt(spot);
        // Production raises the level to 1 and uses up the card, leaving a count of 0.
        Assert.Equal((1, 0), (DB<SkinDB>().GetLevel(PaperCrown), DB<SkinDB>().GetCount(PaperCrown)));
        Assert.True(player.Reads(Words.m_success_produce));
        player.TapAt(spot);
        // The crown takes the place of the other hat while the scarf stays on. Just the crown is
        // marked, since the scarf is not among the slots of the open tab.
        Assert.Equal([RedScarf, PaperCrown], Adopted.GetSkins(Bao));
        Assert.Equal([PaperCrown], Marked(player, screen));
        Assert.Equal(2, player.All<SkinObject>().Count(skin => skin.Node.IsWithin(screen.Node)));

        player.Tap("btnDown");
        player.WaitForScreen(PopupEnum.EquipDetailPopup);
        // The same lower button now opens the details instead of producing, so the level has to
        // stay at 1.
        Assert.Equal((new Asset(AssetEnum.Skin, PaperCrown, 0), 1), (EquipDetailPopup.asset, DB<SkinDB>().GetLevel(PaperCrown)));
    });

    [Fact]
    public void A_second_ride_takes_the_mark_over_and_can_be_taken_off() => Play.MidGame(static player =>
    {
        PlayerStorage.GetInstance().Gain(new Asset(AssetEnum.Flying, PaperPlane, 3));
        var screen = player.Open<EquipmentPopup>(PopupEnum.EquipmentPopup);
        player.Tap(screen.FindSlot(LeafCap)!);
        player.Tap(screen.GetCategorySlot(FlyingTab));
        // Changing the tab drops the focus: the buttons go away and the focused id falls back to
        // 0.
        Assert.Equal((false, 0), (screen.interactionObj.IsOn, screen.GetFocusSlotId()));
        Assert.Equal([LotusLeaf], Marked(player, screen));

        player.Tap(screen.FindSlot(PaperPlane)!);
        player.Tap("btnDown");
        // The lower button produces the ride and the upper one puts it on, after which the upper
        // one turns into the button that takes it off.
        player.Tap("btnUp");
        Assert.Equal((PaperPlane, Words.w_unEquip), (Adopted.GetFlyingId(Bao), player.TextOf("btnUp")));
        Assert.Equal([PaperPlane], Marked(player, screen));
        player.Tap("btnUp");
        // An id of 0 stands for no ride.
        Assert.Equal(0, Adopted.GetFlyingId(Bao));
        Assert.Empty(Marked(player, screen));
    });

    [Fact]
    public void Badges_follow_the_cards_but_never_show_for_a_panda_that_is_not_adopted() => Play.Bare(static player =>
    {
        player.StartScreens();
        PlayerStorage.GetInstance().Gain([new(AssetEnum.Panda, Bao, 1), new(AssetEnum.Skin, StrawHat, 2), new(AssetEnum.Skin, WizardHat, 9)]);

        // These two spend the cards that every player starts with.
        DB<FlyingDB>().Upgrade(LotusLeaf);
        DB<SkinDB>().Upgrade(StrawHat);
        var screen = player.Open<EquipmentPopup>(PopupEnum.EquipmentPopup);
        // One badge is on Bao's tab and one on the first category. Pebble is not adopted, so the
        // nine wizard hat cards raise none.
        Assert.Equal([screen.pandaCategories[0], screen.GetCategorySlot(0)], Badged(player));

        player.Tap(screen.FindSlot(StrawHat)!);
        Assert.Equal((Words.w_upgrade, true), (player.TextOf("btnDown"), player.Sees("upObj")));
        player.Tap("btnDown");
        // Both cards went into level 2. With none left the button falls back to details, and an
        // upgrade must not show the message meant for a production.
        Assert.Equal((2, Words.w_info, false), (DB<SkinDB>().GetLevel(StrawHat), player.TextOf("btnDown"), player.Reads(Words.m_success_produce)));

        player.Tap(screen.pandaCategories.Find(Pebble)!);
        player.Tap(screen.FindSlot(WizardHat)!);
        player.Tap("btnDown");
        player.Tap("btnUp");
        // A hat can be produced for a panda that is not adopted, but the tap on the upper button
        // must not put it on.
        Assert.True(DB<SkinDB>().Exist(WizardHat));
        Assert.Empty(Marked(player, screen));
        Assert.Empty(Badged(player));
    });

    [Fact]
    public void Reopening_keeps_the_tabs_and_shows_a_new_name() => Play.MidGame(static player =>
    {
        var screen = player.Open<EquipmentPopup>(PopupEnum.EquipmentPopup);
        player.Tap(screen.pandaCategories[1]);
        player.Tap(screen.GetCategorySlot(FlyingTab));
        Adopted.SetPandaName(Bao, "Dumpling");

        player.Open(PopupEnum.EquipmentPopup);
        // Tab positions start at 0 and panda ids at 1, so the tab at position 1 is panda 2. Bao's
        // tab is the first one, and its title has to be read anew on reopening.
        Assert.Equal(("Dumpling", 2, FlyingTab), (screen.pandaCategories[0].txtTitle.Text, screen.PandaId, screen.focusType!.key));
    });

    private static IEnumerable<int> Marked(Player player, EquipmentPopup screen) =>
        screen.slots.Where(slot => player.Sees("equippedMark", slot)).Select(static slot => slot.assetId);

    /// <summary>
    /// Searches the panda tabs and the category tabs together, so an empty result means that
    /// neither row has a badge.
    /// </summary>
    private static IEnumerable<CategorySlot> Badged(Player player) => player.All<CategorySlot>().Where(tab => player.Sees("alarmObj", tab));
}

/*
 * Tests accessories, flyings and skins: what their levels cost and which modifiers they put in
 * force. Giving an asset adds cards, Upgrade spends them, and equipping moves a modifier to its
 * wearer. PropertyManager holds the modifiers, and InForce turns them into one line of text that
 * Leaves compares after a change. The last test feeds the manager directly to pin down its
 * arithmetic.
 */
using static Tuskleaf.Game.PlayerStorage;
using static Tuskleaf.Game.PropertyUpgradeEnum;
using static Tuskleaf.Game.ResponseCode;
using static Tuskleaf.Tests.StateFixture;

namespace Tuskleaf.Tests;

public class EquipmentTests
{
    /// <summary>
    /// Sorted as text, not by number, so 9001 comes before 91 and 91 before 999. Expected strings
    /// must follow that order.
    /// </summary>
    private static string InForce =>
        string.Join(' ', PropertyManager.GetInstance().InForce.Select(static prop => $"{prop.upgradeArg}:{prop.value}").Order());

    [Fact]
    public void Cards_buy_levels_at_each_kinds_own_price() => Play.Bare(static player =>
    {
        player.StartWithFixture();
        var (accessories, flyings, skins) = (DB<AccessoryDB>(), DB<FlyingDB>(), DB<SkinDB>());
        // Chime pays 3 and 5 for two levels and keeps 6, too few for a third. Kite pays 5 and 1
        // and keeps 1.
        Give(AssetEnum.Accessory, Chime, 3 + 5 + 6);
        Give(AssetEnum.Flying, Kite, 5 + 1 + 1);
        // One outfit adds a card to both Cap and Crown, so each gets 6. Cap spends 2 and 2, and
        // Crown keeps all 6.
        Give(AssetEnum.SkinSet, Outfit, 2 + 2 + 2);
        Assert.False(Storage.Gain(new Asset(AssetEnum.Skin, -1, 1)));
        // An accessory is owned as soon as it is gained, while a flying or skin needs its first
        // upgrade.
        Assert.Equal((true, false, false), (accessories.Exist(Chime), flyings.Exist(Kite), skins.Exist(Cap)));

        foreach (var answer in (ResponseCode[])[Success, Success, NotEnoughMoney])
        {
            Assert.Equal(answer, accessories.Upgrade(Chime));
            Assert.Equal(((int)answer, (int)answer), (flyings.Upgrade(Kite).code, skins.Upgrade(Cap).code));
        }

        Assert.Equal((6, 1), (accessories.GetCount(Chime), flyings.GetCount(Kite)));
        Assert.Equal((2, 6), (skins.GetCount(Cap), skins.GetCount(Crown)));
        Assert.Equal((2, 0), (skins.GetLevelSum(1), skins.GetLevelSum(2)));
        // The upgrade that unlocks a flying counts towards the mission as well.
        Assert.Equal(2, PlayerObserver.GetValue((int)MissionEnum.FlyingUpCount, 0));
        Assert.Equal(InvalidRequest, accessories.Upgrade(-1));
    });

    [Fact]
    public void A_modifier_follows_its_wearer_at_once_and_a_restart_finds_the_same() => Play.Bare(
        static player =>
        {
            player.StartWithFixture();
            var (pandas, furniture) = (DB<PandaDB>(), DB<FurnitureDB>());
            Give(AssetEnum.Panda, Pip);
            Give(AssetEnum.Furniture, Bench);
            Give(AssetEnum.Furniture, Stool);
            Give(AssetEnum.SkinSet, Outfit, 99);
            Give(AssetEnum.Flying, Kite, 99);
            Give(AssetEnum.Accessory, Chime, 99);
            // Kite's 99 cards do not make it owned, so it can't be worn before an upgrade.
            Assert.Equal(NotOwned, pandas.EquipFlying(Pip, Kite));

            Leaves("999:50", () => DB<SkinDB>().Upgrade(Cap));
            // Wearing the skin moves its modifier from target 999 to 91 and keeps the value; the
            // next upgrade raises it from 50 to 60.
            Leaves("91:50", () => pandas.EquipSkin(Pip, Cap));
            Leaves("91:60", () => DB<SkinDB>().Upgrade(Cap));
            // Crown takes Cap's place, so Cap's modifier goes back to 999. Crown has had no
            // upgrade and adds none of its own.
            Leaves("999:60", () => pandas.EquipSkin(Pip, Crown));
            Assert.Equal([Crown], pandas.GetSkins(Pip));
            Leaves("999:50 999:60", () => DB<FlyingDB>().Upgrade(Kite));
            Leaves("91:50 999:60", () => pandas.EquipFlying(Pip, Kite));
            Leaves("999:50 999:60", () => pandas.UnEquipFlying(Pip));
            Leaves("9001:50 999:50 999:60", () => furniture.EquipAccessory(Bench, Chime));
            // Chime hangs on Bench, so taking it off Stool must change nothing.
            Leaves("9001:50 999:50 999:60", () => furniture.UnEquipAccessory(Stool, Chime));
            Leaves("9001:60 999:50 999:60", () => DB<AccessoryDB>().Upgrade(Chime));
            // Equipping it elsewhere moves the accessory instead of adding a second modifier.
            Leaves("9002:60 999:50 999:60", () => furniture.EquipAccessory(Stool, Chime));
            Leaves("9002:60 91:50 999:60", () => pandas.EquipFlying(Pip, Kite));
            player.Quit();
        },
        static player => Leaves("9002:60 91:50 999:60", () => player.StartWithFixture()));

    [Fact]
    public void A_buff_ticket_gives_one_modifier_while_any_is_held() => Play.Bare(
        static player =>
        {
            player.StartWithFixture();
            Leaves("0:50", () => player.Hold(ItemEnum.GoldBuffTicket, 2));
            Leaves("0:50", () => player.Hold(ItemEnum.GoldBuffTicket, 3));
            Leaves("", () => player.Hold(ItemEnum.GoldBuffTicket, 0));
            Leaves("0:50", () => player.Hold(ItemEnum.GoodsBuffTicket, 1));
            player.Quit();
        },
        static player =>
        {
            Leaves("0:50", () => player.StartWithFixture());
            // Both buff tickets read "0:50", so the kind has to be checked separately.
            Assert.True(PropertyManager.GetInstance().ExistProperty(IncrGoodsPrice));
        });

    [Fact]
    public void Modifiers_add_flat_amounts_first_and_a_percentage_of_one_is_none() => Play.Bare(static _ =>
    {
        var manager = PropertyManager.GetInstance();
        manager.AddProperty(new Property(IncrPandaReward, 5, Property.Flat, 3));
        manager.AddProperty(new Property(IncrPandaReward, Property.EveryTarget, Property.Percent, 20));
        manager.AddProperty(new Property(IncrGoodsPrice, 5, Property.Percent, 1));

        // For target 5 the flat 3 comes first: (10 + 3) × 1.2 = 15.6. Target 9 gets only the
        // shared percentage: 10 × 1.2 = 12.
        Assert.Equal(15.6f, manager.GetPropertyAddedValue(IncrPandaReward, 5, 10), 0.001f);
        Assert.Equal(12, manager.GetPropertyAddedValue(IncrPandaReward, 9, 10));
        Assert.Equal(100, manager.GetPropertyAddedValue(IncrGoodsPrice, 5, 100));
        // This lookup returns the flat 3 set for target 5 and leaves out the 20 percent set for
        // every target.
        Assert.Equal((3, 0), manager.GetPropertyValue(IncrPandaReward, 5));
    });

    /// <summary>
    /// Compares straight after the change with no tick between them, so modifiers must update at
    /// once. A change's return value is dropped, and a refusal shows only in the text.
    /// </summary>
    private static void Leaves(string modifiers, Action change)
    {
        change();
        Assert.Equal(modifiers, InForce);
    }
}

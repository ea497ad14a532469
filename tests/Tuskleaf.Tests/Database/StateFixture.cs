/*
 * Builds the small, fixed world that the database tests run in. StartWithFixture loads the game's
 * tables, lays rows under ids of its own over them and only then starts the player's state. Tests
 * afterwards hand out assets with Give and reach the state through Storage. Stool and Pop both
 * open the same timed Offer.
 */
namespace Tuskleaf.Tests;

/// <summary>Rows with round numbers, so that the databases' tests do not depend on how the game is balanced.</summary>
internal static class StateFixture
{
    public const int Bench = 9001, Stool = 9002, Pip = 91, Pop = 92, Offer = 9100, Chime = 93;
    public const int Cap = 9101, Crown = 9102, Kite = 9103, Outfit = 77;

    /// <summary>
    /// Cast once here, because the rows hold asset kinds and ids as plain ints.
    /// </summary>
    public const int Gold = (int)ItemEnum.Gold, Cash = (int)ItemEnum.Cash, Item = (int)AssetEnum.Item;

    public static PlayerStorage Storage => PlayerStorage.GetInstance();

    /// <summary>Starts the state of a player who owns nothing, or in a later run what they have saved, with these rows.</summary>
    public static PlayerStorage StartWithFixture(this Player player, Action? addMoreRows = null)
    {
        player.LoadTables();
        // With these rows gone a new player is granted nothing at the start, so the tests can
        // count from zero.
        UserCSVContainer.GetInstance().registerAssets.Clear();

        var land = VellmoorCSVContainer.GetInstance();
        var bench = new FurnitureCSV { id = Bench, regionId = 9, rewardItemId = Gold, rewardItemCount = 100, rewardTs = 10 };
        land.furnitures[Bench] = bench with { upgradePriceId = Gold, upgradePriceCount = 100, incrPriceCount = 50 };
        // Copied from the local bench, which has no upgrade price; the with expression above gave
        // one to the stored Bench row alone.
        land.furnitures[Stool] = bench with { id = Stool, rewardItemId = Cash, openShopProductId = Offer };
        var pip = land.pandas[Pip] = new PandaCSV { id = Pip, rewardItemId = Gold, rewardItemCount = 3 };
        land.pandas[Pop] = pip with { id = Pop, buyPriceId = Gold, buyPriceCount = 500, openShopProductId = Offer };
        ShopCSVContainer.GetInstance().shopProducts[Offer] = new() { id = Offer, shopType = ShopDB.TimedPackage, expireHour = 24 };

        var supplies = PandaSupplyCSVContainer.GetInstance();
        supplies.skins[Cap] = ForWearer(new SkinCSV { skinType = 1, group = Outfit, levelUpCount = 2, incrLevelUpCount = 1 }, Cap);
        supplies.skins[Crown] = supplies.skins[Cap] with { id = Crown };
        supplies.flyings[Kite] = ForWearer(new FlyingCSV { activationCount = 5, levelUpCount = 1, incrLevelUpCount = 1 }, Kite);
        AccessoryCSVContainer.GetInstance().accs[Chime] = ForWearer(new AccessoryCSV { classId = Chime }, Chime);
        AccessoryCSVContainer.GetInstance().levels[Chime] = new() { classId = Chime, startCardCount = 3, incrCardCount = 2 };
        // Runs after the fixture's rows, so it can replace them, and before StartState, so the
        // state starts with the extra rows in place.
        addMoreRows?.Invoke();
        return player.StartState();
    }

    /// <summary>
    /// Asserts the gain, so that a refused asset fails the test here and not in some later check.
    /// </summary>
    public static void Give(AssetEnum kind, int id, long count = 1) => Assert.True(Storage.Gain(new Asset(kind, id, count)));

    /// <summary>
    /// Returns a copy with the given id and a shared bonus for the wearer, 50 percent with an
    /// incrValue of 10. What the caller has set on the row, such as levelUpCount, is kept.
    /// </summary>
    private static T ForWearer<T>(T row, int id)
        where T : EquipmentCSV => row with
        {
            id = id,
            upgradeType = (int)PropertyUpgradeEnum.IncrPandaReward,
            upgradeArg = EquipmentCSV.Wearer,
            valueType = Property.Percent,
            value = 50,
            incrValue = 10,
        };
}

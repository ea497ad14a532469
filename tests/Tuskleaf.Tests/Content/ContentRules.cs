/*
 * This gives the content tests short names for the table containers and a few assertions that
 * quote the broken rule. The properties ask for the container at each use and load nothing, so a
 * test must have its tables loaded before it reads them. Every is the base: its table overload and
 * Rising both end in it. Exists, AllExist and Rewards answer questions about assets that cross
 * several tables.
 */
using System.Runtime.CompilerServices;

namespace Tuskleaf.Tests;

/// <summary>The shipped tables under short names, and the way to hold their rows to a rule.</summary>
internal static class ContentRules
{
    public static VellmoorCSVContainer Land => VellmoorCSVContainer.GetInstance();
    public static ShopCSVContainer Shop => ShopCSVContainer.GetInstance();
    public static UserCSVContainer User => UserCSVContainer.GetInstance();
    public static PandaSupplyCSVContainer Supplies => PandaSupplyCSVContainer.GetInstance();
    public static AccessoryCSVContainer Accessories => AccessoryCSVContainer.GetInstance();
    public static GachaCSVContainer Gacha => GachaCSVContainer.GetInstance();
    public static VisitorCSVContainer Visitors => VisitorCSVContainer.GetInstance();
    public static GameAssetCSVContainer GameAssets => GameAssetCSVContainer.GetInstance();
    public static CollectionCSVContainer Collections => CollectionCSVContainer.GetInstance();
    public static MissionCSVContainer Missions => MissionCSVContainer.GetInstance();
    public static PassCSVContainer Passes => PassCSVContainer.GetInstance();
    public static AlbumCSVContainer Albums => AlbumCSVContainer.GetInstance();
    public static MiniGameCSVContainer MiniGames => MiniGameCSVContainer.GetInstance();
    public static AttendanceCSVContainer Calendars => AttendanceCSVContainer.GetInstance();
    public static RoomCSVContainer Rooms => RoomCSVContainer.GetInstance();

    /// <summary>
    /// The two tables are copied into one list of their common base type, so one rule can cover
    /// both.
    /// </summary>
    public static IEnumerable<PandaSupplyCSV> SkinsAndFlyings => [.. Supplies.skins.Values, .. Supplies.flyings.Values];

    /// <summary>
    /// Steps follow one another pass by pass, so thresholds can drop where a new pass begins; a
    /// check on order has to go through each pass separately.
    /// </summary>
    public static IEnumerable<PassStepCSV> PassSteps => Passes.steps.Values.SelectMany(steps => steps);

    /// <summary>Fails with the rule as it is written and the rows that break it. No rows at all is a failure too.</summary>
    public static void Every<T>(
        IEnumerable<T> rows, Func<T, bool> rule, [CallerArgumentExpression(nameof(rule))] string text = "")
    {
        // A rule over nothing would hold trivially, so a table that failed to load is caught here
        // first. The rows are enumerated again below and must give the same result twice.
        Assert.True(rows.Any(), $"No row to hold to: {text}");
        // All offenders are collected, so one run shows the full list.
        var broken = rows.Where(row => !rule(row)).ToList();
        Assert.True(broken.Count == 0, $"{text}\nis broken by\n{string.Join('\n', broken)}");
    }

    /// <summary>
    /// Taking the dictionary itself lets the rule receive plain rows instead of key and value
    /// pairs. The text is handed on explicitly; otherwise the inner call would capture the word
    /// "rule" as its expression.
    /// </summary>
    public static void Every<TKey, T>(
        OrderedDictionary<TKey, T> table, Func<T, bool> rule, [CallerArgumentExpression(nameof(rule))] string text = "")
        where TKey : notnull => Every(table.Values, rule, text);

    /// <summary>
    /// Neighbours are compared strictly, so 3, 5, 5 fails at its last pair. A single row forms no
    /// pair and fails as empty, which means at least two rows are needed.
    /// </summary>
    public static void Rising<T>(
        IEnumerable<T> rows, Func<T, long> value, [CallerArgumentExpression(nameof(value))] string text = "") =>
        Every(rows.Zip(rows.Skip(1)), pair => value(pair.First) < value(pair.Second), $"rising {text}");

    /// <summary>
    /// The numbers must be consecutive and in order: 1, 2, 4 is compared with 1, 2, 3 and fails.
    /// The minimum of one expected number makes an empty sequence fail too.
    /// </summary>
    public static void CountFrom(int first, IEnumerable<int> numbers) =>
        Assert.Equal(Enumerable.Range(first, Math.Max(numbers.Count(), 1)), numbers);

    /// <summary>
    /// The kind selects the table in which the id is looked up. The two set kinds hold a group id
    /// and not a row id, and a kind without an arm counts as missing. The asset's count plays no
    /// part.
    /// </summary>
    public static bool Exists(Asset asset) => asset.Kind switch
    {
        AssetEnum.Item => Shop.items.ContainsKey(asset.id),
        AssetEnum.Panda => Land.pandas.ContainsKey(asset.id),
        AssetEnum.Furniture => Land.furnitures.ContainsKey(asset.id),
        AssetEnum.Accessory => Accessories.accs.ContainsKey(asset.id),
        AssetEnum.Skin => Supplies.skins.ContainsKey(asset.id),
        AssetEnum.Flying => Supplies.flyings.ContainsKey(asset.id),
        AssetEnum.Room => Rooms.roomObjs.ContainsKey(asset.id),
        AssetEnum.FlyingSet => Supplies.GetFlyingCSVWithGroup(asset.id) is not null,
        AssetEnum.SkinSet => Supplies.GetSkinCSVWithGroup(asset.id) is not null,
        AssetEnum.Advertise => User.ads.ContainsKey(asset.id),
        _ => false,
    };

    /// <summary>
    /// Lengths are compared first because Zip would silently drop the surplus of the longer array.
    /// Two empty arrays pass, so callers that need an entry must ask for it themselves.
    /// </summary>
    public static bool AllExist(int[] types, int[] ids) =>
        types.Length == ids.Length && types.Zip(ids).All(thing => Exists(new Asset(thing.First, thing.Second, 1)));

    /// <summary>Each asset that a row of any table hands out in play, with that row.</summary>
    public static List<(Asset Asset, object Row)> Rewards() =>
    [
        .. Of(Shop.shopProducts.Values, row => row.GetRewards()),
        .. Of(Land.furnitures.Values, row => [row.GetReward(1), row.GetGoodsReward(1)]),
        .. Of(Land.pandas.Values, row => [row.GetReward(1)]),
        .. Of(Gacha.percents, row => [new Asset(row.assetType, row.assetId, 1)]),
        .. Of(Missions.dailyMissions.Values, row => [row.GetReward()]),
        .. Of(Missions.dailyRewards, row => [row.GetReward()]),
        .. Of(PassSteps, row => [.. row.GetRewards(isFree: true), .. row.GetRewards(isFree: false)]),
        .. Of(Visitors.quests.Values, row => row.GetRewards()),
        .. Of(MiniGames.camGames, row => row.GetRewards()),
        .. Of(MiniGames.arrowGames, row => row.GetRewards()),
        .. Of<RewardingCSV>(
            [
                .. Missions.achievementMissions.Values, .. Albums.albums.Values, .. Collections.collections.Values,
                .. Calendars.attendances, .. Calendars.newAttendances,
            ],
            row => [row.GetReward()]),
    ];

    /// <summary>
    /// The row travels with its asset so that a failure can show where the reward came from. A row
    /// with three rewards appears three times, and one with none does not appear.
    /// </summary>
    private static IEnumerable<(Asset, object)> Of<T>(IEnumerable<T> rows, Func<T, List<Asset>> assets)
        where T : class => rows.SelectMany(assets, (row, asset) => (asset, (object)row));
}

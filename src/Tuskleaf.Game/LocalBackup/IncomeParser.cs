/*
 * Turns the goods list and the regions into one JSON text and back. Deserialize fills the list and
 * the regions it is given, in two separate ReadPart passes, so damage in one part does not cost
 * the other. A last loop gives defaults to the regions that are still not initialised. Reading and
 * writing share their keys, so both sides have to change together.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>The text in which the goods pile and each region's music and reward time are saved.</summary>
public static class IncomeParser
{
    public const string key_goods = "goods", key_region = "regions";
    public const string key_regionId = "regionId", key_ts = "lastTs", key_bgm = "bgm", key_visit_count = "visitCount";

    /// <summary>The goods are a JSON text within the JSON text. Visit counts are read but never written.</summary>
    public static string Serialize(List<GoodsFormat> goods, IReadOnlyDictionary<int, PlayerRegionManager> regions) => SaveJson.ToText(
        new JsonObject()
            .Put(key_goods, SaveJson.ToText(new JsonArray([.. goods.Select(ElementOf)])))
            .PutSection(key_region, new JsonArray([.. regions.Values.Select(ElementOf)])));

    /// <summary>Whatever the text holds, every region ends up initialised: a part that cannot be read counts as absent.</summary>
    public static void Deserialize(string jsonStr, List<GoodsFormat> goods, IReadOnlyDictionary<int, PlayerRegionManager> regions)
    {
        goods.Clear();
        // ReadGoods finishes its list before AddRange sees it, so one unreadable item leaves the
        // pile empty, not half filled.
        ReadPart(jsonStr, document => goods.AddRange(ReadGoods(document.Text(key_goods))));
        ReadPart(jsonStr, document =>
        {
            // Regions are set one by one: if the third of five entries fails, the first two keep
            // their saved values and the others get the defaults below. An id without a region is
            // skipped.
            foreach (var saved in document[key_region]?.AsArray().OfType<JsonObject>() ?? [])
                regions.GetValueOrDefault(saved.Int(key_regionId))?.Init(saved.Text(key_ts), saved.Int(key_bgm), saved.Int(key_visit_count));
        });

        foreach (var region in regions.Values.Where(static region => !region.isInit))
            region.Init("", 0, 0);
    }

    /// <summary>
    /// The keys are the member names themselves, so renaming one changes the save format and older
    /// saves no longer match.
    /// </summary>
    private static JsonObject ElementOf(GoodsFormat item) => new()
    {
        [nameof(item.furnitureId)] = item.furnitureId,
        [nameof(item.reward)] = new JsonObject
        {
            [nameof(Asset.type)] = item.reward.type,
            [nameof(Asset.id)] = item.reward.id,
            [nameof(Asset.count)] = item.reward.count,
        },
        [nameof(item.isCri)] = item.isCri,
    };

    private static JsonObject ElementOf(PlayerRegionManager region) => new()
    {
        [key_regionId] = region.regionId,
        [key_ts] = TimeManager.ConvertDTLocalToStr_KR(region.lastRewardTs_DT_Local),
        [key_bgm] = region.bgmId,
    };

    private static List<GoodsFormat> ReadGoods(string text) =>
    [
        .. from saved in SaveJson.ParseList<JsonObject>(text)
           let reward = saved.Section(nameof(GoodsFormat.reward))
           select new GoodsFormat(
               saved.Int(nameof(GoodsFormat.furnitureId)),
               new Asset(reward.Int(nameof(Asset.type)), reward.Int(nameof(Asset.id)), reward.Long(nameof(Asset.count))),
               saved.Flag(nameof(GoodsFormat.isCri))),
    ];

    private static void ReadPart(string text, Action<JsonObject> read)
    {
        // The try covers read as well as the parsing. An exception of a kind not listed passes
        // through, and Deserialize then ends before its defaults.
        try
        {
            // Parse throws on an empty text, so that case is passed over without a warning.
            if (text.Length > 0 && JsonNode.Parse(text) is JsonObject document)
                read(document);
        }
        catch (Exception exception)
            when (exception is JsonException or FormatException or OverflowException or InvalidOperationException or ArgumentException)
        {
            Log.Warning($"A part of the saved income cannot be read and counts as absent: {exception.Message}");
        }
    }
}

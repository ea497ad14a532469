using System.Globalization;

namespace Tuskleaf.Game;

/// <summary>The gacha machines, the ways of paying for a draw, and the rates that the player is shown.</summary>
public sealed class GachaCSVContainer() : CSVContainer<GachaCSVContainer>("gachas", "gachas")
{
    public OrderedDictionary<int, GachaMachineCSV> machines { get; } = [];
    public OrderedDictionary<int, GachaProductCSV> products { get; } = [];
    public List<GachaPercentCSV> percents { get; } = [];

    /// <summary>Reads the rates up to the first row that is not three numbers.</summary>
    public void OnCompleteLoadPercent(List<CSVRow> rows)
    {
        var invariant = CultureInfo.InvariantCulture;
        foreach (var (index, row) in rows.Index())
        {
            if (!int.TryParse(row.Cell("assetType"), invariant, out var type)
                || !int.TryParse(row.Cell("assetId"), invariant, out var id)
                || !float.TryParse(row.Cell("percent"), NumberStyles.Float, invariant, out var percent))
            {
                Log.Error($"Row {index + 1} of the gacha rates cannot be read, so it and the rows after it are left out.");
                return;
            }

            percents.Add(new GachaPercentCSV(type, id, percent));
        }
    }

    protected override void StartLoads()
    {
        Load("gachaMachines", machines);
        Load("gachaProducts", products, key: "productId");
        LoadRows("gacha_rates", OnCompleteLoadPercent);
    }
}

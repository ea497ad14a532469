/*
 * Describes one purchasable draw, keyed by productId in its container. GetPrice takes priceCount
 * as it stands, so the price covers the whole product and is not multiplied by gachaCount.
 */
namespace Tuskleaf.Game;

/// <summary>One way of drawing from a machine.</summary>
public sealed record GachaProductCSV
{
    public int productId { get; init; }
    public string description { get; init; } = "";
    public int machineId { get; init; }
    public int gachaCount { get; init; }
    public int dailyLimit { get; init; }
    public int payType { get; init; }
    public int priceId { get; init; }
    public int priceCount { get; init; }

    public Asset GetPrice() => new(payType, priceId, priceCount);
}

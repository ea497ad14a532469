using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>Equipment that is levelled with its own cards, and whose upgrades count towards a daily mission.</summary>
public abstract class EquipmentDB<TData>(DBEnum section, SaveEnum dailyUpgrades) : IDatabase
    where TData : EquipmentData, ISavedRecord<TData>
{
    protected Records<TData> Pieces { get; } = new(section.ToString());

    /// <summary>The cards held.</summary>
    public override long GetCount(int assetId) => Pieces.Find(assetId)?.cnt ?? 0;

    public int GetLevel(int id) => Pieces.Find(id)?.level ?? 0;

    /// <summary>The cards that the next level costs; null while no card of the piece has been gained.</summary>
    public int? GetNeedCardCount(int id) => Pieces.Find(id) is { } piece ? PriceOf(piece) : null;

    public override JsonObject SerializeJson(JsonObject document) => Pieces.WriteTo(document);

    public override void DeserializeJson(JsonObject document) => Pieces.ReadFrom(document);

    /// <summary>The cards that the piece's next level costs; null if the tables do not know the piece.</summary>
    protected abstract int? PriceOf(TData piece);

    protected ResponseCode SpendCards(int id)
    {
        if (Pieces.Find(id) is not { } piece || PriceOf(piece) is not { } price)
            return ResponseCode.InvalidRequest;
        if (piece.cnt < price)
            return ResponseCode.NotEnoughMoney;

        piece.DecrCount(price);
        piece.IncrLevel();
        ApplyProperty();
        DB<SaveDB>().IncrValue(dailyUpgrades);
        return ResponseCode.Success;
    }
}

using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>The steps of one pass that have been claimed, on the free track and on the ticket holder's.</summary>
public sealed class PassData(int id, List<int> receivedFree, List<int> receivedSales) : ISavedRecord<PassData>
{
    private const string FreeKey = "free", BonusKey = "sale";

    public int id { get; } = id;

    public static PassData Read(int id, JsonObject element) => new(id, element.Ids(FreeKey), element.Ids(BonusKey));

    public void Write(JsonObject element) => element.PutIfAny(FreeKey, receivedFree).PutIfAny(BonusKey, receivedSales);

    public bool IsReceived(int stepId, bool isFree) => Track(isFree).Contains(stepId);

    public void AddReceived(int stepId, bool isFree)
    {
        if (!IsReceived(stepId, isFree))
            Track(isFree).Add(stepId);
    }

    private List<int> Track(bool isFree) => isFree ? receivedFree : receivedSales;
}

/*
 * Looks up and directs the pandas of a region, which the land owns and lends through Initialize.
 * MovePanda sends one flying to a furniture, and PlayPanda sets one down there and starts both
 * clips. PlayPanda takes its colour from what TintPandas stored, so Initialize has to come first.
 */
namespace Tuskleaf.Game;

public sealed partial class RegionObject
{
    private static readonly Dictionary<int, PandaObject> NoPandas = [];

    private readonly Dictionary<int, Colour> pandaColors = [];
    /// <summary>
    /// Swapped back to the empty map when the region is destroyed, so later lookups find nobody.
    /// </summary>
    private IReadOnlyDictionary<int, PandaObject> pandas = NoPandas;

    public PandaObject? GetPanda(int pandaId) => pandas.GetValueOrDefault(pandaId).Alive();

    public void HideAllPandas()
    {
        foreach (var panda in pandas.Values)
            panda.Hide();
    }

    public void HidePanda(int pandaId) => GetPanda(pandaId)?.Hide();

    public void ActivatePanda(int pandaId, Action<PandaObject>? callback)
    {
        if (GetPanda(pandaId) is not { } panda)
            return;

        panda.Node.IsOn = true;
        callback?.Invoke(panda);
    }

    /// <summary>Answers whether the panda has taken off. Only then will the handler hear of its landing.</summary>
    public bool MovePanda(int pandaId, int furnitureId, int flyingId, Action? handler)
    {
        var panda = GetPanda(pandaId);
        // Comes before the furniture is looked up, so a panda is seated where its body is even
        // when the move then fails and the answer is false.
        panda?.ResetAnimation();
        if (panda is null || GetFurniture(furnitureId) is not { } target)
        {
            Log.Info("fail to move obj. obj not exist.");
            return false;
        }

        panda.FlyingTo(target, flyingId, handler);
        return true;
    }

    /// <summary>The panda and the furniture start their rounds together, and so stay in step.</summary>
    public void PlayPanda(int pandaId, int furnitureId, string animName)
    {
        if (!container.furnitures.TryGetValue(furnitureId, out var row) || GetFurniture(furnitureId) is not { } furniture)
        {
            Log.Info($"furniture not exist.{furnitureId}");
            return;
        }

        ActivatePanda(pandaId, panda =>
        {
            panda.ResetAll();
            panda.SetPos(furniture.AnimationStartPos);
            panda.SetRotation(furniture.Node.WorldRotation);
            panda.PlayAnimation(animName);
            // The colour is read by index, so the panda's id needs a row in the table; an id
            // without one throws here, after the panda has begun its clip.
            furniture.PlayAnimation(row.furnitureAnimName, pandaColors[pandaId]);
        });
    }

    private void TintPandas()
    {
        foreach (var row in container.pandas.Values)
        {
            pandaColors[row.id] = row.GetColour();
            GetPanda(row.id)?.SetColor(pandaColors[row.id]);
        }
    }
}

namespace Tuskleaf.Game;

/// <summary>The flyings of the land's pandas.</summary>
public sealed class FlyingPool() : SupplyPool<FlyingPool, FlyingObject>(ResourceEnum.Flyings)
{
    /// <summary>An id without a row gives the default flying.</summary>
    public void CreateFlying(int flyingId, Action<FlyingObject?> handler)
    {
        var row = Tables.flyings.GetValueOrDefault(flyingId);
        Create(row, flying =>
        {
            flying?.Init(row);
            handler(flying);
        });
    }

    public void Return(FlyingObject flying) => Return(flying, flying.key);
}

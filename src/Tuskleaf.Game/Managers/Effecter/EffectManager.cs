/*
 * Lends out world effects from its own pools, marked as World so that Effecter.InActive hands them
 * back through ReturnEffect.
 */
namespace Tuskleaf.Game;

/// <summary>The pooled effects that stand in the world.</summary>
public sealed class EffectManager : SingletonMono<EffectManager>
{
    private readonly EffectPools pool;

    public EffectManager() => pool = new EffectPools(new Node("Effects").Carrying(this), EffectOwner.World);

    /// <inheritdoc cref="EffectPools.Create"/>
    public void CreateEffect(string? key, Action<Effecter?> handler) => pool.Create(key, handler);

    /// <summary>
    /// Scale and position are set before the effect shows; if none can be had, nothing happens.
    /// </summary>
    public void ShowAt(string key, Vector3 position, float scale = 1) => CreateEffect(key, effect => effect?.Scaled(scale).ShowAt(position));

    public void EndAll(string key) => pool.EndAll(key);

    public void ReturnEffect(Effecter effect) => pool.Return(effect);
}

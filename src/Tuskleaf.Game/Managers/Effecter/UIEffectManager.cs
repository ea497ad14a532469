namespace Tuskleaf.Game;

/// <summary>The pooled effects on the screen: a low layer between the HUD and the screens, and a high one over them.</summary>
public sealed class UIEffectManager : SingletonMono<UIEffectManager>
{
    private readonly Canvas highLayerParent = new Canvas().Ordered(CanvasOrder.Effects);
    private readonly Canvas lowerLayerParent = new Canvas { Distance = PopupManager.POPUP_DISTANCE - 1 }.Ordered(CanvasOrder.Screens);
    private readonly EffectPools pool_high, pool_low;

    public UIEffectManager()
    {
        (pool_high, pool_low) = (new EffectPools(highLayerParent, EffectOwner.UI), new EffectPools(lowerLayerParent, EffectOwner.UI));
        new Node("UI effects").Holding(lowerLayerParent, highLayerParent).Attach(this);
    }

    /// <inheritdoc cref="EffectPools.Create"/>
    public void CreateEffect(string? key, bool isHighLayer, Action<Effecter?> handler) => (isHighLayer ? pool_high : pool_low).Create(key, handler);

    public void ReturnEffect(Effecter? effect)
    {
        if (effect is { key.Length: > 0 })
            (effect.Node.Parent == highLayerParent ? pool_high : pool_low).Return(effect);
    }
}

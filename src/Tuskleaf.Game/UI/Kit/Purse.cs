namespace Tuskleaf.Game;

/// <summary>What the player holds of a currency, kept up to date. For screens that spend it while the HUD is dimmed.</summary>
public sealed class Purse : Component
{
    private readonly ItemEnum currency;
    private readonly ItemSlot counter;

    public Purse(ItemEnum currency, float width = 290)
    {
        (this.currency, counter) = (currency, Kit.Counter(width));
        counter.Node.Attach(this);
    }

    public event Action? Changed;

    private Asset Held => Asset.Item(currency, PlayerStorage.DB<ItemDB>().GetCount(currency));

    protected override void SwitchedOn() => counter.Show(Held);

    protected override void Step(float dt)
    {
        if (Held.count == counter.asset.count)
            return;

        counter.Show(Held);
        Changed?.Invoke();
    }
}

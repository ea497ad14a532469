/*
 * Shows one machine's title and up to three pay buttons. Init sets the machine and the handler,
 * and SetButton then fills the buttons one by one; HideButtons clears them between fillings.
 */
namespace Tuskleaf.Game;

/// <summary>A machine as a row of a list, with a button for each of its products.</summary>
public sealed class GachaSlot : Component
{
    private readonly Label txtTitle = Kit.Text(size: Kit.Large).Inset(20, 16, 20, 170);
    private readonly PayButtonObject[] buttons = [.. Enumerable.Range(0, 3).Select(static _ => Kit.PayButton("", 276))];
    private Action<GachaProductCSV>? handler;

    public GachaSlot() => Kit.Card(Kit.SheetWidth, 260).Holding(txtTitle, Flow.Row(16, [.. buttons]).Pinned(Anchor.Bottom, y: 30)).Attach(this);

    /// <summary>
    /// Null until Init has run.
    /// </summary>
    public GachaMachineCSV? csv { get; private set; }

    public void Init(GachaMachineCSV machine, Action<GachaProductCSV> handler) =>
        (csv, this.handler, txtTitle.Text) = (machine, handler, GetLocalizedText(machine.name));

    public void HideButtons() => Array.ForEach(buttons, static button => button.Off());

    /// <summary>
    /// An index outside 0 to 2 finds no button and does nothing. The press reads the handler field
    /// when it happens, so a later Init also redirects buttons that are already set.
    /// </summary>
    public void SetButton(int index, GachaProductCSV product)
    {
        var button = buttons.ElementAtOrDefault(index);
        button?.SetPrice(product.GetPrice());
        button?.Offer(GetLocalizedText(product.description), () => handler?.Invoke(product));
    }

    public Vector2 GetSize() => this.Box.Size;

    public Vector2 GetPos() => this.Box.Offset;

    public void SetPos(Vector2 position) => this.Box.Offset = position;
}

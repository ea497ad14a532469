/*
 * Builds a region's card, leaves its labels and marks for the caller to fill, and reports a press
 * of the move button with the region's id.
 */
namespace Tuskleaf.Game;

/// <summary>A card for a region that a panda could move to.</summary>
public sealed class RegionSlot : Component
{
    private readonly ButtonObject btnMove = Kit.TextButton("w_move", width: 240);

    public RegionSlot() => Kit.Card(300, 300)
        .Holding(Flow.Column(12, txtName.Sized(260, 56), txtRemain.Sized(260, 44), btnMove), activeMark, lockMark).Attach(this);

    public int regionId { get; private set; }

    public Label txtName { get; } = Kit.Text();

    public Label txtRemain { get; } = Kit.Note();

    public Box activeMark { get; } = Kit.ClaimGlow();

    public Picture lockMark { get; } = Kit.Icon("lock", 64).CentredOn(Anchor.TopRight, -14, -14).Off();

    public void Init(int regionId, Action<int> handler)
    {
        this.regionId = regionId;
        // The lambda captures the parameter, so a press reports the id given to this call of Init.
        btnMove.SetClickCallback(() => handler(regionId));
    }
}

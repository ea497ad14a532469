namespace Tuskleaf.Game;

/// <summary>The time left in a round, as whole seconds beside a draining bar.</summary>
public sealed class RoundClock : IOnStage
{
    private readonly Label txtRemainTs = Kit.Text(size: Kit.Huge);
    private readonly Slider bar = Kit.Bar(340, 44);
    private int? shown;

    public RoundClock() => Node = new Picture(Plates.Pill).Sized(600, 112).Pinned(Anchor.Top, y: -34).Holding(
        Kit.Icon("clock", 124).CentredOn(Anchor.Left, 44, 4),
        txtRemainTs.Sized(100, 80).Pinned(Anchor.Left, 112, 4),
        bar.Pinned(Anchor.Right, -36, 4));

    public Node Node { get; }

    public bool IsDestroyed => Node.IsDestroyed;

    public void ShowShare(float left) => bar.Value = left;

    /// <summary>Rounded down; none leaves the number out.</summary>
    public void ShowSeconds(float? left)
    {
        var seconds = left is { } time ? Math.Max(0, (int)time) : (int?)null;
        if (shown != seconds)
            txtRemainTs.Text = $"{shown = seconds}";
    }
}

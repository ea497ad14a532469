namespace Tuskleaf.Game;

/// <summary>A step's length of the cane that grows down between the two rewards. It is green, with a star, once the step is cleared.</summary>
public sealed class PassMilestone : Component
{
    public const float Width = 100;

    private readonly Picture cane = new(), star = Kit.Icon("star", 76);
    private readonly Picture bud = new Picture(Plates.Track).Sized(48, 48);

    /// <param name="gap">The space between two rows, which the cane bridges.</param>
    public PassMilestone(float gap) =>
        new Box().Sized(Width, PassSlot.Height).Holding(cane.Sized(30, PassSlot.Height + gap + 4), bud, star).Attach(this);

    public void SetCleared(bool isOn) => (cane.Sprite, star.IsOn, bud.IsOn) = (isOn ? Plates.Cane : Plates.Track, isOn, !isOn);
}

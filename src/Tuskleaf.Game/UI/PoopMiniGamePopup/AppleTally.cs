namespace Tuskleaf.Game;

/// <summary>How many apples of a kind have been eaten. It gives a little jump at each one.</summary>
public sealed class AppleTally : Component
{
    private const string Jump = "jump";

    private readonly Label txtCount = Kit.Text(size: 56);
    private readonly Animator anim;

    public AppleTally(PoopObject.Kind kind)
    {
        var icon = Kit.Icon(116, PoopObject.SpriteOf(kind)).CentredOn(Anchor.Left, 44, 8);
        anim = new Animator(new Clip(Jump, 0.3f, t => icon.Scaled(1 + 0.35f * Ease.Hop(t))));
        new Picture(Plates.Pill).Sized(220, 100).Holding(icon, txtCount.Inset(left: 100, right: 20, bottom: 6)).Carrying(anim).Attach(this);
    }

    public void Show(int count)
    {
        txtCount.Text = $"{count}";
        anim.Play(Jump);
    }
}

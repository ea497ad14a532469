/*
 * Flies one icon from start to end along a randomly bent curve, then calls the handler and
 * switches itself off so that it can be used again.
 */
namespace Tuskleaf.Game;

/// <summary>One coin of a <see cref="CoinEffecter"/>, which flies on a curve of its own.</summary>
public sealed class CoinExplosion : Component
{
    private readonly Picture icon;

    public CoinExplosion(Sprite? coin, float size) => (icon = Kit.Icon(size, coin).CentredOn(Anchor.BottomLeft).Off()).Attach(this);

    public void SetIcon(Sprite? sprite) => icon.Sprite = sprite;

    public void Explosion(Vector2 fromAnchor, Vector2 toAnchor, Action? handler, float duration)
    {
        Node.IsOn = true;
        Run(Fly(fromAnchor, toAnchor, handler, duration));
    }

    public void TMp()
    {
    }

    private IEnumerable<Wait> Fly(Vector2 from, Vector2 to, Action? handler, float duration)
    {
        var bend = new Vector2(Chance.Float(-0.5f, 0.5f) * Globals.UIWidth, (from.Y + to.Y) / 2);
        icon.Offset = from;
        for (var elapsed = 0f; elapsed < duration;)
        {
            var t = Ease.Between(elapsed += Clock.Delta, 0, duration);
            var s = Ease.Smooth(t);
            // The nested Lerps make a quadratic curve: at s = 0.5 it weighs from and to a quarter
            // each and bend a half. Averaging with the last offset makes the coin trail behind
            // that curve.
            icon.Offset = (icon.Offset + Vector2.Lerp(Vector2.Lerp(from, bend, s), Vector2.Lerp(bend, to, s), s)) / 2;
            icon.Scaled(Ease.Keys(t, (0, 0.2), (0.12, 1), (0.85, 1), (1, 0.6))).Angle = 14 * Ease.Wave(t, 2);
            yield return Wait.Frame;
        }

        // The trailing average stops short of the target, so the end point is set outright.
        icon.Offset = to;
        handler?.Invoke();
        Node.IsOn = false;
    }
}

/*
 * Drifts the node along a unit direction by a fixed step per UpdateFunc.
 */
namespace Tuskleaf.Game;

/// <summary>Something that the wind carries over the land.</summary>
public sealed class Effecter_windGrass(IOnStage look, float sec, float speed) : Effecter(look, sec)
{
    private Vector3 dir;

    public void Show(Vector3 dir)
    {
        // Normalising a zero vector would give NaN, so a near-zero direction leaves the effect in
        // place.
        this.dir = dir.Length() > 1e-5f ? Vector3.Normalize(dir) : Vector3.Zero;
        Show();
    }

    protected override void UpdateFunc()
    {
        Node.Position += dir * Clock.FixedDelta * speed * 10;
        base.UpdateFunc();
    }
}

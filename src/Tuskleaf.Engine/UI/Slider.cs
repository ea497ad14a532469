namespace Tuskleaf.Engine;

/// <summary>A track with a fill that shows a value from 0 to 1.</summary>
public sealed class Slider : Picture
{
    public Slider(Sprite? track, Sprite? fill)
        : base(track) => Fill = Add(new Picture(fill).Pinned(Anchor.Left));

    public Picture Fill { get; }

    public float Value
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    protected override void ArrangeSelf()
    {
        // Never narrower than it is high, so that its round ends keep their shape.
        var extent = Extent;
        Fill.Size = extent with { X = float.Lerp(extent.Y, extent.X, Value) };
        Fill.Opacity = Value > 0 ? 1 : 0;
    }
}

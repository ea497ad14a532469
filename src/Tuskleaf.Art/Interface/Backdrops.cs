namespace Tuskleaf.Art;

/// <summary>Scenery for the little outdoor pictures on screens. Their window must clip it.</summary>
public static class Backdrops
{
    /// <summary>A flowery rise along the foot of its parent.</summary>
    public static Picture Hill(Colour grass) => new Picture(Sprites.Get("ui", "hill")) { Tint = grass }.Sized(800, 220).Pinned(Anchor.Bottom)
        .Holding(new Picture(Sprites.Get("ui", "hillFlowers")).Filling());

    /// <summary>It drifts to and fro.</summary>
    public static Box Cloud(float size, float seconds = 9)
    {
        var cloud = new Picture(Sprites.Get("fx", "cloud")).Sized(size, size);
        return cloud.Moving(Clip.Loop("drift", seconds, t => cloud.At(18 * Wave(t), 0)));
    }
}

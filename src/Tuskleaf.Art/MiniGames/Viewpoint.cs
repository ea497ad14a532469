namespace Tuskleaf.Art;

/// <summary>
/// Lays scenery out by where it is seen on a screen that it fills: from the middle, in tens of the screen's units, which
/// are also the world's.
/// </summary>
internal readonly record struct Viewpoint(float Pitch)
{
    private float Sin => float.SinPi(Pitch / 180);

    /// <summary>The point of the ground that is seen there.</summary>
    public Xyz Ground(double x, double y, double lift = 0) => (x, lift, -y / Sin);

    /// <summary>The point at depth <paramref name="z"/> that is seen there.</summary>
    public Xyz Air(double x, double y, double z) => (x, (y + z * Sin) / float.CosPi(Pitch / 180), z);

    /// <summary>How far along z something on the ground must reach to look this high.</summary>
    public double Depth(double seen) => seen / Sin;

    /// <summary>A strip of ground across the screen, between two wavy lines.</summary>
    public void Strip(Clay clay, double bottom, double top, Colour near, Colour far, double lift, double waviness = 0)
    {
        var view = this;
        clay.Sheet(waviness > 0 ? 36 : 1, 1,
            (u, v) => view.Ground(116 * u - 58, double.Lerp(bottom, top, v) + waviness * (Wave(u, 2, v / 3) + Wave(u, 5) / 2), lift),
            (_, v) => near.Mixed(far, v));
    }

    public ModelView View(params ReadOnlySpan<IOnStage> contents) => new(0, Screen.Height / 20f, contents) { Camera = { Pitch = Pitch } };
}

namespace Tuskleaf.Art;

/// <summary>
/// A plump, closed form such as a head or a belly, which can be covered, painted and built upon. A place on it is two
/// angles in degrees: around, from its front towards +x, and up from its middle.
/// </summary>
/// <param name="Pear">How much wider it is low down than high up; 0.2 is plenty.</param>
/// <param name="Facet">The degrees that one facet spans.</param>
public readonly record struct Plump(Xyz Centre, Xyz Radii, double Pear = 0, double Facet = 18)
{
    /// <summary>Fills out the shoulders and the seat, which on a true egg look pointed.</summary>
    private const double Fullness = 0.12;

    public Plump Grown(double by) => this with { Radii = Radii + new Vector3((float)by) };

    public Vector3 Point(double around, double up, double lift = 0)
    {
        var ((sin, cos), (rise, level)) = (double.SinCosPi(around / 180), double.SinCosPi(up / 180));
        var girth = level * Swell(rise);
        return Centre + (Vector3)(Xyz)(sin * girth, rise, cos * girth) * Radii + Normal(around, up) * (float)lift;
    }

    public Vector3 Normal(double around, double up)
    {
        var ((sin, cos), (rise, level)) = (double.SinCosPi(around / 180), double.SinCosPi(up / 180));
        var narrowing = rise * Swell(rise) + level * level * (Pear - 2 * Fullness * rise);
        return Vector3.Normalize((Vector3)(Xyz)(sin * level, narrowing, cos * level) / Radii);
    }

    private double Swell(double rise) => 1 - Pear * rise + Fullness * rise * rise;
}

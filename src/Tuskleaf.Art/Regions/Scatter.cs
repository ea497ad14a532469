namespace Tuskleaf.Art;

/// <summary>Strews things over all the ground that the camera can reach.</summary>
internal static class Scatter
{
    public const float Side = 150, Far = -320, Near = 290;

    /// <summary>Places all over a region, about that far apart and the same every time, each with a throw of the dice from 0 to 1.</summary>
    public static IEnumerable<(Vector3 At, float Luck)> Over(float apartX, float apartZ)
    {
        var dice = new Random((int)(apartX * apartZ));
        for (var z = Near; z > Far; z -= apartZ)
        {
            for (var x = -Side; x < Side - apartX / 2; x += apartX)
                yield return (new Vector3(x + apartX * dice.NextSingle(), 0, z - apartZ * dice.NextSingle()), dice.NextSingle());
        }
    }
}

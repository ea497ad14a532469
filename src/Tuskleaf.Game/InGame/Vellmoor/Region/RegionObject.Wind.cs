/*
 * Counts down in Step and starts Gust as a routine each time the count runs out, first after 3
 * seconds and then every 5. A region without an effect name has no wind.
 */
namespace Tuskleaf.Game;

public sealed partial class RegionObject
{
    private const float FirstGustAfter = 3, GustEvery = 5;
    private const int GustReach = 50;

    private string regionEffectName = "";
    private float effectTs = FirstGustAfter;

    protected override void Step(float dt)
    {
        if (regionEffectName.Length == 0 || (effectTs -= dt) > 0)
            return;

        effectTs = GustEvery;
        Run(Gust());
    }

    private static Vector3 AnyWay() => new(Chance.Float(-1, 1), 0, Chance.Float(-1, 1));

    private static void Release(Effecter_windGrass? wisp, Vector3 wind)
    {
        var side = AnyWay();
        // A direction of almost no length cannot be normalized, so such a wisp starts at the
        // world's origin; others start 1 to 49 units from it.
        wisp?.Node.WorldPosition = side.Length() > 1e-5f ? Vector3.Normalize(side) * Chance.Int(1, GustReach) : Vector3.Zero;
        wisp?.Show(wind);
    }

    /// <summary>Two to four wisps, one after another, that all drift the same way.</summary>
    private IEnumerable<Wait> Gust()
    {
        var wind = AnyWay();
        for (var left = Chance.Int(2, 5); left > 0; left--)
        {
            EffectManager.Instance.CreateEffect(regionEffectName, effect => Release(effect as Effecter_windGrass, wind));
            // Four waits of 0.8 come to 3.2 seconds, less than the 5 between gusts.
            yield return Wait.Seconds(Chance.Float(0.4f, 0.8f));
        }
    }
}

namespace Tuskleaf.Art;

/// <summary>The five pandas. A shape and its coat share a name.</summary>
public static class Pandas
{
    internal static readonly PandaShape Bao = new Bao(), Mochi = new Mochi(), Cocoa = new Cocoa(), Pebble = new Pebble(), Maple = new Maple();

    public static IReadOnlyList<PandaShape> Shapes { get; } = [Bao, Mochi, Cocoa, Pebble, Maple];

    public static IReadOnlyList<PandaCoat> Coats { get; } =
    [
        new("bao", Cream.Lighter(0.6f), Charcoal.Lighter(0.06f), Pink),
        new("mochi", Pink.Lighter(0.85f), Pink.Mixed(Cherry, 0.2f).Mixed(Lilac, 0.2f), Pink.Lighter(0.15f)),
        new("cocoa", Tan.Lighter(0.2f), Bark.Darker(0.1f), Coral.Lighter(0.4f)),
        new("pebble", Snow, Slate.Mixed(Blue, 0.35f).Mixed(Night, 0.15f), Lilac.Lighter(0.3f)),
        new("maple", Orange.Mixed(Cherry, 0.22f), Bark.Darker(0.45f), Pink),
    ];

    /// <summary>The panda of that name in its own coat, playing a move.</summary>
    public static PandaRig Build(string name, string move = PandaMoves.Seat)
    {
        var rig = new PandaRig(move);
        rig.Become(Shapes.First(shape => shape.Name == name), Coats.First(coat => coat.Name == name));
        return rig;
    }
}

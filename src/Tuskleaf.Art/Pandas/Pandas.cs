namespace Tuskleaf.Art;

/// <summary>The five pandas. A shape and its coat share a name.</summary>
public static class Pandas
{
    public static IReadOnlyList<PandaShape> Shapes { get; } = [new("bao"), new("mochi"), new("cocoa"), new("pebble"), new("maple")];

    public static IReadOnlyList<PandaCoat> Coats { get; } =
    [
        new("bao", Cream.Lighter(0.6f), Charcoal, Pink),
        new("mochi", Pink.Lighter(0.85f), Pink.Mixed(Plum, 0.35f), Pink),
        new("cocoa", Biscuit, Bark.Darker(0.2f), Coral.Lighter(0.4f)),
        new("pebble", Snow, Slate.Mixed(Night, 0.45f), Lilac.Lighter(0.3f)),
        new("maple", Cream, Orange.Mixed(Cherry, 0.45f), Pink),
    ];

    /// <summary>The panda of that name in its own coat, playing a move.</summary>
    public static PandaRig Build(string name, string move = PandaMoves.Seat)
    {
        var rig = new PandaRig(move);
        rig.Become(Shapes.First(shape => shape.Name == name), Coats.First(coat => coat.Name == name));
        return rig;
    }
}

namespace Tuskleaf.Art;

/// <summary>A hat or garment, cut to fit one panda. Its pieces hang on the joints of an empty skeleton.</summary>
public sealed class SkinDesign
{
    private const double ClothThickness = 0.32;

    private readonly PandaShape shape;
    private readonly Mesh? head, body, sleeve, leg;
    private LoosePiece[] loose = [];
    private float bestSide;

    private SkinDesign(string key, PandaShape shape, Mesh? head, Mesh? body = null, Mesh? sleeve = null, Mesh? leg = null) =>
        (Key, this.shape, this.head, this.body, this.sleeve, this.leg) = (key, shape, head, body, sleeve, leg);

    public string Key { get; }

    public string Wearer => shape.Name;

    public PandaSkeleton Build()
    {
        var skeleton = new PandaSkeleton();
        (skeleton.Head.Mesh, skeleton.Body.Mesh) = (head, body);
        skeleton.LeftArm.Mesh = skeleton.RightArm.Mesh = sleeve;
        skeleton.LeftLeg.Mesh = skeleton.RightLeg.Mesh = leg;
        foreach (var piece in loose)
            (head is null ? skeleton.Body : skeleton.Head).Add(piece.Build());
        return skeleton;
    }

    /// <summary>As a shop would show it: worn by nobody, with its best side forward.</summary>
    public Node BuildDisplay()
    {
        var skeleton = Build();
        skeleton.Take(PandaPose.Standing with { Arms = new(10, 48), Legs = new(8, 10), Head = (24, 0, 0) });
        return new Node().Turned(y: bestSide).Holding(skeleton);
    }

    /// <param name="sculpt">Is given the wearer's skull.</param>
    internal static SkinDesign Hat(string key, PandaShape shape, Action<Clay, Plump> sculpt) =>
        new(key, shape, new Mesh(clay => sculpt(clay, shape.Skull)));

    /// <param name="sculpt">Is given the wearer's belly, grown by the thickness of cloth.</param>
    internal static SkinDesign Garment(
        string key, PandaShape shape, Action<Clay, Plump> sculpt, Action<Clay>? sleeve = null, Action<Clay>? leg = null) =>
        new(key, shape, null, new Mesh(clay => sculpt(clay, shape.Belly.Grown(ClothThickness))), MeshOf(sleeve), MeshOf(leg));

    internal SkinDesign With(params LoosePiece[] pieces)
    {
        loose = pieces;
        return this;
    }

    internal SkinDesign BestSeenFromBehind()
    {
        bestSide = 160;
        return this;
    }

    private static Mesh? MeshOf(Action<Clay>? sculpt) => sculpt is null ? null : new Mesh(sculpt);
}

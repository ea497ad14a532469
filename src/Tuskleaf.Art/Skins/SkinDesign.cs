namespace Tuskleaf.Art;

/// <summary>A hat or garment, cut to fit one panda: it sculpts on the joints of an empty skeleton.</summary>
public sealed record SkinDesign(string Key, string Wearer, Action<PandaSkeleton> Dress)
{
    public PandaSkeleton Build()
    {
        var skeleton = new PandaSkeleton();
        Dress(skeleton);
        return skeleton;
    }
}

namespace Tuskleaf.Art;

/// <summary>The colours that a panda's shape is painted in.</summary>
/// <param name="Patch">Limbs, and on most pandas the ears and eye patches.</param>
public sealed record PandaCoat(string Name, Colour Fur, Colour Patch, Colour Blush) : IAsset;

namespace Tuskleaf.Art;

/// <summary>The colours that a panda's shape is painted in.</summary>
/// <param name="Patch">Ears, eye patches and limbs.</param>
public sealed record PandaCoat(string Name, Colour Fur, Colour Patch, Colour Blush) : IAsset;

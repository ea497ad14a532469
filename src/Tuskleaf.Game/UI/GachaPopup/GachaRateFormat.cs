namespace Tuskleaf.Game;

/// <summary>One entry of the published rates.</summary>
/// <param name="rate">In per cent.</param>
public readonly record struct GachaRateFormat(int assetType, int assetId, float rate);

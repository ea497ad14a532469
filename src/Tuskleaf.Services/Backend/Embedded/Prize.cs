namespace Tuskleaf.Services;

/// <summary>One line of a probability sheet. Its chance is its share of all the sheet's weights.</summary>
public readonly record struct Prize(int AssetType, int AssetId, float Weight);

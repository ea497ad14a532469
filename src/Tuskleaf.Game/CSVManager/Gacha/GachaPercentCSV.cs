namespace Tuskleaf.Game;

/// <summary>A prize's chance as the player is shown it; the draw itself is the backend's.</summary>
public sealed record GachaPercentCSV(int assetType, int assetId, float percent);

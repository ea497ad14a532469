namespace Tuskleaf.Game;

/// <summary>When a region's reward was last taken. Nothing keeps these yet.</summary>
public sealed record RegionRewardInfo(AssetEnum assetType, int id, string lastReceiveTs);

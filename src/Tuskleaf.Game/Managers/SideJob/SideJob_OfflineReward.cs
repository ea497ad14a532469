namespace Tuskleaf.Game;

/// <summary>Pays nothing: what the land earned while the player was away waits in the offline box instead.</summary>
public sealed class SideJob_OfflineReward : SideJob
{
    public static string lastAccessTS { get; set; } = "";

    protected override void Job() => OnFinishJob();
}

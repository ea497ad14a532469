namespace Tuskleaf.Tests;

/// <summary>The real land, for a player who is past the tutorial and owns only what the test gives them.</summary>
internal static class LandFixture
{
    public const int Grove = 1, Cove = 2, Bao = 1, Mochi = 2;
    public const int Picnic = 101, Swing = 102, Tub = 103, Hammock = 104;

    public static PlayerRegionManager InGrove => IncomeManager.Instance.GetRegion(Grove)!;

    public static CameraManager View => CameraManager.Instance;

    public static SaveDB Saves => PlayerStorage.DB<SaveDB>();

    public static IEnumerable<string> Audible =>
        Stage.Root.Tree().Select(static node => node.Get<Speaker>()).Where(static speaker => speaker is { IsLive: true })
            .Select(static speaker => speaker!.Clip!.Name);

    /// <summary>Starts with that many of the grove's furniture, and with these pandas besides the first.</summary>
    public static void StartLand(this Player player, int furniture, params int[] pandas) => player.StartGame(() =>
    {
        PreparedPlayer.Settle();
        for (var i = 0; i < furniture; i++)
            StateFixture.Give(AssetEnum.Furniture, Picnic + i);

        Array.ForEach(pandas, static id => StateFixture.Give(AssetEnum.Panda, id));
    });

    /// <summary>Waits until that panda has left its furniture and is in the air.</summary>
    public static void WaitForFlight(this Player player, int pandaId)
    {
        player.WaitUntil(() => InGrove.GetPanda(pandaId)!.Flight != 0);
        player.Wait(3);
    }
}

/*
 * Gathers the containers, then runs a coroutine that starts their loads in list order, pauses, and
 * waits until all of them report IsLoaded before it calls back. The static status shows other code
 * how far this has come.
 */
namespace Tuskleaf.Game;

/// <summary>Loads every table, once, at start-up.</summary>
public sealed class CSVInitializer : Component
{
    private const float SettleSeconds = 1;

    public enum InitStatus
    {
        None = 0,
        Started = 1,
        PreComplete = 2,
        Finish = 3,
    }

    public static InitStatus status { get; private set; }

    public void StartParse(Action? complete = null) => Run(IParse(AddContainers(), complete));

    /// <summary>
    /// A container left out of this list is neither parsed nor waited for here.
    /// </summary>
    private static ICSVContainer[] AddContainers() =>
    [
        VellmoorCSVContainer.GetInstance(),
        ShopCSVContainer.GetInstance(),
        UserCSVContainer.GetInstance(),
        PandaSupplyCSVContainer.GetInstance(),
        AccessoryCSVContainer.GetInstance(),
        GachaCSVContainer.GetInstance(),
        VisitorCSVContainer.GetInstance(),
        GameAssetCSVContainer.GetInstance(),
        CollectionCSVContainer.GetInstance(),
        MissionCSVContainer.GetInstance(),
        PassCSVContainer.GetInstance(),
        AlbumCSVContainer.GetInstance(),
        MiniGameCSVContainer.GetInstance(),
        AttendanceCSVContainer.GetInstance(),
        RoomCSVContainer.GetInstance(),
        TutorialCSVContainer.GetInstance(),
    ];

    private static IEnumerable<Wait> IParse(ICSVContainer[] containers, Action? complete)
    {
        // The loop below must come before the wait on IsLoaded, since a container that has
        // requested nothing yet counts as loaded.
        status = InitStatus.PreComplete;
        foreach (var container in containers)
            yield return Wait.For(container.Parse());

        yield return Wait.Seconds(SettleSeconds);

        // With a table missing this never holds, so nothing reads or writes the save while the program ends.
        yield return Wait.Until(() => Array.TrueForAll(containers, container => container.IsLoaded));
        // Set before the callback, so that code run by it already sees Finish.
        status = InitStatus.Finish;
        complete?.Invoke();
    }
}

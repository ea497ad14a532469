namespace Tuskleaf.Dev;

/// <summary>The close-up of a panda, and each way in which one can react to a tap.</summary>
internal static class CloseUpStops
{
    private const string Screen = nameof(PandaManageUI);

    public static void Taps(Player player, Tour tour)
    {
        player.StartLateGame();
        player.TapPanda(1);
        tour.Shoot($"{Screen}-quiet");
        for (var tap = 0; tap < 6; tap++)
        {
            player.Wait(0.2f);
            player.TapPanda(1);
        }

        tour.Shoot(Screen, after: 1);
        player.Tap("btnNext");

        // Cut off from the simulation, it keeps its seat for the pictures.
        IncomeManager.Instance.DisconnectRegion(player.Land.regionId);

        // Which reaction a tap draws is left to chance, so the panda is given one at a time.
        var reactions = VellmoorCSVContainer.GetInstance().effects;
        var reaction = reactions.Values.First(static row => row.pandaId == PandaManageUI.pandaId);
        foreach (var (key, _) in Reactions.All)
        {
            reactions.Clear();
            reactions[reaction.id] = reaction with { effectName = key };
            player.Wait(Reactions.Seconds);
            player.TapPanda(reaction.pandaId);
            tour.Shoot($"{Screen}-{key}", after: 0.8f);
        }
    }
}

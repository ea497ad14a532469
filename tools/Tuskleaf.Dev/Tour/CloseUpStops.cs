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

        // Cut off from the simulation, the pandas keep their seats for the pictures.
        IncomeManager.Instance.DisconnectRegion(player.Land.regionId);
        var reaction = VellmoorCSVContainer.GetInstance().effects.Values.First();
        LeaveOnly(reaction);
        for (var tap = 0; tap <= reaction.maxCount; tap++)
        {
            player.Wait(0.3f);
            player.TapPanda(1);
        }

        tour.Shoot(Screen, after: 0.5f);
        player.Tap("btnNext");
        foreach (var (key, _) in Reactions.All)
        {
            LeaveOnly(reaction with { pandaId = PandaManageUI.pandaId, effectName = key });
            player.Wait(Reactions.Seconds);
            player.TapPanda(PandaManageUI.pandaId);
            tour.Shoot($"{Screen}-{key}", after: 0.8f);
        }
    }

    /// <summary>Which reaction a tap draws is otherwise left to chance.</summary>
    private static void LeaveOnly(PandaEffectCSV reaction)
    {
        var reactions = VellmoorCSVContainer.GetInstance().effects;
        reactions.Clear();
        reactions[reaction.id] = reaction;
    }
}

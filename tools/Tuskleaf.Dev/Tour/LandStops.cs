namespace Tuskleaf.Dev;

/// <summary>The title and the land itself.</summary>
internal static class LandStops
{
    public static void Title(Player player, Tour tour)
    {
        TuskleafGame.Start();
        tour.Shoot("Title", after: 1);
    }

    public static void Regions(Player player, Tour tour)
    {
        player.StartLateGame();
        foreach (var regionId in VellmoorCSVContainer.GetInstance().regions.Keys)
        {
            player.GoToRegion(regionId);
            CameraManager.Instance.SetSize(GS_Vellmoor.RestingSize);
            tour.Shoot($"Land-{regionId}", after: 4);
        }
    }
}

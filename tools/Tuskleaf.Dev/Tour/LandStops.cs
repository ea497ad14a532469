/*
 * Pictures the title, a new player's first furniture and each region of a late game, as three
 * stops that each start the game anew. Their timing is counted from the last action, since Shoot
 * waits before it takes a picture.
 */
namespace Tuskleaf.Dev;

/// <summary>The title and the land itself.</summary>
internal static class LandStops
{
    public static void Title(Player player, Tour tour)
    {
        TuskleafGame.Start();
        tour.Shoot("Title", after: 1);
    }

    /// <summary>A new player's first minute, from the opening to a panda's flight.</summary>
    public static void FirstFurniture(Player player, Tour tour)
    {
        TuskleafGame.Start();
        player.WaitUntil(static () => TitleUI.GetInstance() is null);
        tour.Shoot("Land-opening", after: 0.5f);
        player.WaitForLand();
        tour.Shoot("Land-new");

        var furnitureIds = VellmoorCSVContainer.GetInstance().furnitures.Keys.Take(3).ToList();
        furnitureIds.ForEach(static id => PlayerStorage.GetInstance().Gain(new Asset(AssetEnum.Furniture, id, 1)));
        player.Land.PlayFurnitureOpenEffect(furnitureIds[^1], null);
        // The two waits straddle the reveal: this picture falls 1 s before it, and the next, 1.4 s
        // later, about 0.4 s after it.
        tour.Shoot("Land-building", after: GS_Vellmoor.SecondsToReveal - 1);
        tour.Shoot("Land-revealed", after: 1.4f);
        player.WaitForLand();
        player.Land.OpenFurnitureMenu(furnitureIds[1]);
        tour.Shoot("Land-call");
        // The flight starts at no fixed time, so the 3 s are counted from the first flying object.
        player.WaitUntil(() => player.All<FlyingObject>().Any());
        tour.Shoot("Land-flight", after: 3);
    }

    public static void Regions(Player player, Tour tour)
    {
        player.StartLateGame();
        foreach (var regionId in VellmoorCSVContainer.GetInstance().regions.Keys)
        {
            player.GoToRegion(regionId);
            // Set after each move, so that all regions are pictured at the same size.
            CameraManager.Instance.SetSize(GS_Vellmoor.RestingSize);
            tour.Shoot($"Land-{regionId}", after: 4);
        }

        SceneLoader.LoadScene(SceneEnum.InGame);
        // A wait of 0.15 s, with no WaitForLand, catches the loading itself.
        tour.Shoot("Loading", after: 0.15f);
    }
}

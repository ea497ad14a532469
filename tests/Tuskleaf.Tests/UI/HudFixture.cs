namespace Tuskleaf.Tests;

internal static class HudFixture
{
    /// <summary>Longer than the HUD takes to refresh itself.</summary>
    public const float Refresh = 0.8f;

    public static VellmoorUI Hud => ((GS_Vellmoor)GameManager.game!).UI!;

    public static FurnitureDB Furniture => PlayerStorage.DB<FurnitureDB>();

    public static OrderedDictionary<int, FurnitureCSV> FurnitureRows => VellmoorCSVContainer.GetInstance().furnitures;

    public static MenuAlarm AlarmOf(PopupEnum screen) => Stage.Root.Find($"open{screen}")!.Get<MenuAlarm>()!;

    /// <summary>Stops the pandas and the furniture, so that only the player changes the gold and the goods.</summary>
    public static void StopIncome() => IncomeManager.Instance.StopSystem();
}

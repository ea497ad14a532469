/*
 * Goes through the settings, music, sleep and cheat screens in one mid-game run, and ends by
 * changing the language. The change comes last because the land is loaded again after it.
 */
namespace Tuskleaf.Dev;

/// <summary>The settings and the small screens that go with them.</summary>
internal static class SettingStops
{
    public static void Settings(Player player, Tour tour)
    {
        player.StartMidGame();
        player.Open(PopupEnum.SettingPopup);
        player.Tap("btnSFXOff");
        tour.Shoot(PopupEnum.SettingPopup);
        player.Tap(player.All<LanguageSlot>().First());
        tour.Shoot(PopupEnum.SettingPopup, "language");
        player.Tap("btnLeft");
        player.Tap(player.All<CategorySlot>().Last());
        tour.Shoot(PopupEnum.SettingPopup, "help");

        player.Open(PopupEnum.BGMPopup);
        player.Tap(player.All<BGMSlot>().ElementAt(1));
        tour.Shoot(PopupEnum.BGMPopup);

        player.CloseScreens();
        InputManager.Instance.OpenSleep();
        tour.Shoot(PopupEnum.SleepPopup, after: 2);

        player.CloseScreens();
        player.Open(PopupEnum.CheatPopup);
        // The field is tapped before typing, so that the text goes into it.
        player.Tap("num1");
        player.Type("10");
        tour.Shoot(PopupEnum.CheatPopup);

        player.Open(PopupEnum.SettingPopup);
        // The help tab was the last one chosen, so the first must be picked again to reach the
        // languages.
        player.Tap(player.All<CategorySlot>().First());
        // Takes whichever language is not in use, so the change is a real one whatever language
        // the tour runs in.
        player.Tap(player.All<LanguageSlot>().First(static slot => slot.language != LocalizationSystem.language));
        player.Tap("btnRight");
        player.WaitForLand();
        tour.Shoot("Land-reloaded", after: 3);
    }
}

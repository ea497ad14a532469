/*
 * Plays the tutorial with a simulated player and checks where the pointing paw hangs while screens
 * open and close around it. A test enrols a pupil through TutorialTests.Enrol, drives it with
 * LearnUntil to the lesson in question, then taps and closes screens itself. pupil.Paw is null
 * while a screen covers the paw, although the lesson goes on, so the tests set it against PawOf,
 * which searches the whole stage tree, and SeenPaw, which looks among what is drawn.
 */
using static Tuskleaf.Game.LocalizationSystem;

namespace Tuskleaf.Tests;

/// <summary>The paw hangs on what it points at: a screen over that covers it, and nothing moves it to another screen.</summary>
public sealed class TutorialPawTests
{
    /// <summary>
    /// The first two are tutorial rows, compared with csv.id of the running step; Swing is a
    /// furniture id, as GetFurnitureBuyBtn takes it.
    /// </summary>
    private const int SwingRow = 4, WeatherRow = 10, Swing = 102;

    private static PopupManager Popups => PopupManager.Instance;

    [Fact]
    public void The_next_lesson_waits_behind_the_naming_screen_and_the_typed_name_is_kept() => Play.Fresh(static player =>
    {
        var pupil = TutorialTests.Enrol(player);
        pupil.LearnUntil(() => player.IsOpen(PopupEnum.PandaNamePopup));
        player.Wait(4);
        Assert.Equal(SwingRow, Assert.Single(Pupil.RunningSteps).csv.id);
        Assert.Null(pupil.Paw);
        // Tells a covered paw from a missing one: it already hangs on the furniture icon although
        // pupil.Paw is null.
        Assert.True(PawOf(player).Node.IsWithin(player.Land.UI!.GetFurnitureIconTrs()));

        player.Type(Pupil.ChosenName);
        player.Tap("btnOK", Popups.GetPopup<Popup>(PopupEnum.PandaNamePopup));
        player.Wait(2);
        Assert.True(player.IsOpen(PopupEnum.PandaPopup));
        Assert.Null(pupil.Paw);

        player.CloseScreens();
        player.WaitUntil(() => pupil.Paw is not null);
        Assert.Equal(Pupil.ChosenName, PlayerStorage.DB<PandaDB>().GetPandaName(1));
        Assert.True(pupil.Paw!.Node.IsWithin(player.Land.UI.GetFurnitureIconTrs()));
    });

    [Fact]
    public void A_new_floor_is_put_in_as_the_room_asks_before_the_weather_lesson_shows() => Play.Fresh(static player =>
    {
        var pupil = TutorialTests.Enrol(player);
        // Rows are done in order, so with 9 finished the weather lesson, row 10, is the next to
        // run.
        pupil.LearnUntil(static () => Pupil.FinishedRow == WeatherRow - 1);
        player.Wait(4);
        Assert.Equal(WeatherRow, Assert.Single(Pupil.RunningSteps).csv.id);
        Assert.Null(pupil.Paw);
        Assert.True(player.Reads(GetLocalizedText("t_room_put_in")));

        var floor = Popups.GetPopup<RoomPopup>(PopupEnum.RoomPopup)!.focusSlot!;
        player.Tap(floor);
        player.CloseScreens();
        player.WaitUntil(() => pupil.Paw is not null);
        Assert.True(pupil.Paw!.Node.IsWithin(player.Land.UI!.GetWeatherButton()));
        Assert.True(PlayerStorage.DB<RoomDB>().IsEquipped(floor.csv.id));
    });

    [Fact]
    public void Once_on_the_buy_button_the_paw_keeps_to_its_row_whichever_tab_is_chosen() => Play.Fresh(static player =>
    {
        var pupil = TutorialTests.Enrol(player);
        // The pattern rules out a paw without a parent. A plain comparison would find null equal
        // to the null that BuyButton gives while the screen is shut, and would end the lesson too
        // early.
        pupil.LearnUntil(() => SeenPaw(player)?.Node.Parent is { } control && control == BuyButton()?.Node);
        var (screen, button) = (Popups.GetPopup<FurniturePopup>(PopupEnum.FurniturePopup)!, BuyButton()!.Node);
        Assert.Equal(SwingRow, Assert.Single(Pupil.RunningSteps).csv.id);

        player.Tap(screen.GetCategoryButton(2)!);
        player.Wait(1);
        Assert.Same(button, PawOf(player).Node.Parent);
        // The other tab has no row for the swing, yet the button that the paw hangs on is still
        // the same node.
        Assert.Null(screen.GetFurnitureBuyBtn(Swing));

        player.Tap(screen.GetCategoryButton(1)!);
        player.Wait(1);
        Assert.Same(button, pupil.Paw!.Node.Parent);
        Assert.Same(button, BuyButton()!.Node);

        static PayButtonObject? BuyButton() => Popups.GetPopup<FurniturePopup>(PopupEnum.FurniturePopup)?.GetFurnitureBuyBtn(Swing);
    });

    [Fact]
    public void A_games_menu_closed_without_a_game_keeps_the_paw_until_it_opens_again() => Play.Fresh(static player =>
    {
        var pupil = TutorialTests.Enrol(player);
        pupil.LearnUntil(() => SeenPaw(player)?.Node.GetAbove<MenuPopup>() is not null && player.IsOpen(PopupEnum.Menu_Game));
        var entry = Popups.GetPopup<MenuPopup>(PopupEnum.Menu_Game)!.GetButton(PopupEnum.ArrowMiniGamePopup)!.Node;
        Assert.True(SeenPaw(player)!.Node.IsWithin(entry));

        player.CloseScreens();
        player.Wait(3);
        // Nothing is drawn, but the step below is still running, so the lesson waits instead of
        // ending.
        Assert.Empty(player.All<FocusEffect>());
        Assert.Single(Pupil.RunningSteps);

        player.Open(PopupEnum.Menu_Game);
        player.WaitUntil(() => pupil.Paw is not null);
        // The entry was looked up before the menu closed, so this also needs the menu to come back
        // with the same nodes.
        Assert.True(pupil.Paw!.Node.IsWithin(entry));
    });

    [Theory]
    [InlineData(9, false)]
    [InlineData(12, true)]
    public void Only_the_equipment_lesson_leads_to_the_folded_menu_s_handle(int row, bool pointsAtHandle) => Play.Fresh(player =>
    {
        var pupil = TutorialTests.Enrol(player);
        // Zero open screens puts the paw on the HUD, where folding the menu can hide its target.
        pupil.LearnUntil(() => Pupil.FinishedRow == row - 1 && pupil.Paw is not null && Popups.GetOpenPopupCount() == 0);
        var hud = player.Land.UI!;
        Assert.True(SeenPaw(player)!.Node.IsWithin(hud.GetMenuPandaButton()));

        player.Tap("btnHide", hud);
        player.Wait(1.5f);
        // Comparing with true turns a null paw into false, so row 9 passes here without a paw, and
        // the next line checks that none is drawn.
        Assert.Equal(pointsAtHandle, pupil.Paw?.Node.IsWithin(hud.GetMenuOpenIconTrs()) == true);
        Assert.Equal(pointsAtHandle, player.All<FocusEffect>().Any());
    });

    /// <summary>The paw, if it is drawn, whether or not the pointer could reach it yet.</summary>
    private static FocusEffect? SeenPaw(Player player) => player.All<FocusEffect>().SingleOrDefault();

    /// <summary>The one paw, whether or not it can be seen.</summary>
    private static FocusEffect PawOf(Player player) =>
        Assert.Single(Stage.Root.Tree().Select(static node => node.Get<FocusEffect>()).OfType<FocusEffect>(), static paw => paw.Node.IsOn);
}

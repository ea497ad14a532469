/*
 * Tests the popup manager's queue of loads, its stack of open screens and its callbacks, using
 * Witness screens that write every step they take into a shared story. Start registers a Witness
 * template for three popup types, and the tests compare the story with the exact order expected.
 * Witness notes a step before running the base method, so whatever that step sets off comes later
 * in the story. Tests clear the story after their set-up where just the later steps matter.
 */
using static Tuskleaf.Tests.ScreenFixture;

namespace Tuskleaf.Tests;

public sealed class PopupManagerTests
{
    private const PopupEnum Shop = PopupEnum.ShopPopup, Mail = PopupEnum.MailPopup, Map = PopupEnum.MapPopup;

    [Fact]
    public void Two_requests_during_the_load_open_a_screen_once_and_a_third_opens_it_afresh() => Play.Bare(static player =>
    {
        var story = Start(player);
        Popups.AddOpenCallback(Shop, () => story.Add("opened"));
        Popups.OpenPopup(Shop, _ => story.Add("first"));
        Popups.OpenPopup(Shop, _ => story.Add("second"));
        // The screen is still loading here, so a caller cannot fetch it yet and has to pass a
        // callback instead.
        Assert.Null(Popups.GetPopup<Popup>(Shop));
        player.Frames(2);
        // Both waiting callbacks run between the single Init and Open, so they can prepare the
        // screen before it shows. The open callback comes last.
        Assert.Equal(["Init ShopPopup", "first", "second", "Open ShopPopup", "opened"], story);

        story.Clear();
        Popups.OpenPopup(Shop);
        // Opening a screen that is already open closes it first, and as it was alone, that also
        // reports all closed. Init does not run again, and the open callback was used up by the
        // first opening.
        Assert.Equal(["Close ShopPopup", "all closed", "Open ShopPopup"], story);
    });

    [Fact]
    public void Only_the_top_screen_takes_the_pointer_and_closing_uncovers_the_next() => Play.Bare(static player =>
    {
        var story = Start(player);
        var (shop, mail, map) = (Open(player, Shop), Open(player, Mail), Open(player, Map));
        Assert.Equal([false, false, true], new[] { shop, mail, map }.Select(screen => player.CanReach(screen.btnClose!)));

        Open(player, Shop);
        // OpenPopups runs from bottom to top, and reopening the shop moves it from the bottom to
        // the top instead of listing it twice.
        Assert.Equal([mail, map, shop], Popups.OpenPopups);

        story.Clear();
        player.Tap(shop.btnClose!);
        Popups.CloseAll(5);
        // Closing goes from the top down, and a screen hears that it is on top before its own turn
        // to close. The last one has nothing beneath it, so all closed follows.
        Assert.Equal(["Close ShopPopup", "Top MapPopup", "Close MapPopup", "Top MailPopup", "Close MailPopup", "all closed"], story);
    });

    [Fact]
    public void The_open_screens_hear_of_a_new_day_once_the_player_state_has() => Play.Bare(static player =>
    {
        var story = Start(player);
        Open(player, Shop);
        // Opened and closed again, so that the mail screen is loaded but must stay silent at
        // midnight.
        Open(player, Mail).ClickXButton();
        Open(player, Map);
        story.Clear();
        player.Time.Advance(TimeSpan.FromDays(1));
        player.Wait(25);
        Assert.Equal(["Day 2 ShopPopup", "Day 2 MapPopup"], story);
    });

    [Fact]
    public void A_handler_registered_by_a_running_one_is_kept_for_the_next_time() => Play.Bare(static player =>
    {
        Start(player);
        List<string> heard = [];
        // The outer handler registers another for the same event while the manager is running its
        // handlers. The first visit must not run the inner one, the second runs it, and the third
        // finds nothing left, hence one entry each after two more visits.
        Popups.AddOpenCallback(Shop, () => Popups.AddOpenCallback(Shop, () => heard.Add("opened")));
        Popups.AddCloseCallback(Shop, () => Popups.AddCloseCallback(Shop, () => heard.Add("closed")));

        player.Tap(Open(player, Shop).btnClose!);
        Assert.Empty(heard);
        for (var visit = 0; visit < 2; visit++)
            player.Tap(Open(player, Shop).btnClose!);
        Assert.Equal(["opened", "closed"], heard);
    });

    [Fact]
    public void A_screen_that_failed_to_load_is_tried_again_with_its_callbacks() => Play.Bare(static player =>
    {
        var story = Start(player);
        player.ExpectError("There is no template");
        // Without its template the load fails, and the error announced above is the expected
        // result.
        Loader.Unregister(AssetManager.Address(ResourceEnum.UI, $"{Shop}"));
        Popups.OpenPopup(Shop, _ => story.Add("handed over"));
        player.Frames(2);
        Assert.Equal(0, Popups.GetOpenPopupCount());

        Register(Shop, story);
        Open(player, Shop);
        // The callback from the failed request was kept and runs on the second try, ahead of Open.
        Assert.Equal(["Init ShopPopup", "handed over", "Open ShopPopup"], story);
    });

    private static List<string> Start(Player player)
    {
        player.StartScreens();
        List<string> story = [];
        foreach (var type in new[] { Shop, Mail, Map })
            Register(type, story);

        void AllClosed() => story.Add("all closed");
        Popups.AddAllClosedCallback(AllClosed);
        // Registered twice on purpose. The two delegates are equal, and the stories hold a single
        // "all closed" per emptying, so a repeated handler must not be called twice.
        Popups.AddAllClosedCallback(AllClosed);
        return story;
    }

    private static void Register(PopupEnum type, List<string> story) =>
        Loader.Register(AssetManager.Address(ResourceEnum.UI, $"{type}"), () => new Witness(type, story));

    private static Popup Open(Player player, PopupEnum type)
    {
        var screen = player.Open<Popup>(type, static _ => { });
        // Gives the opening time to finish before a test taps the screen or asks what the pointer
        // can reach.
        player.Wait(0.5f);
        return screen;
    }

    private sealed class Witness : Popup
    {
        private readonly PopupEnum type;
        private readonly List<string> story;

        public Witness(PopupEnum type, List<string> story)
        {
            (this.type, this.story) = (type, story);
            Kit.Sheet(this, "w_info", 400);
        }

        public override PopupEnum GetPopupEnum() => type;

        public override void Init() => Tell(base.Init);

        public override void Open() => Tell(base.Open);

        public override void Close() => Tell(base.Close);

        /// <summary>
        /// Reads the day at the moment of the call. "Day 2" in the story therefore proves that the
        /// player state moved on before the screens were told.
        /// </summary>
        public override void OnMidnightRefresh() => story.Add($"Day {PlayerObserver.GetValue((int)MissionEnum.Attendance, 0)} {type}");

        public override void OnRedisplayTop() => story.Add($"Top {type}");

        /// <summary>
        /// The compiler fills in the calling method's name, so Init, Open and Close need no text of
        /// their own.
        /// </summary>
        private void Tell(Action step, [System.Runtime.CompilerServices.CallerMemberName] string name = "")
        {
            story.Add($"{name} {type}");
            step();
        }
    }
}

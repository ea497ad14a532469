/*
 * Runs the whole start of the game, from the title through loading to the opening on the land,
 * including version checks, failing services and a damaged save. Where Play.Bare gets several
 * sessions, they run in turn on the same stored data, so a later one sees what an earlier one
 * saved. StartGame takes the quick way onto the land, while TuskleafGame.Start lets a test stop at
 * the title.
 */
namespace Tuskleaf.Tests;

public class StartUpTests
{
    private static string Welcome => LocalizationSystem.expressions.m_welcome_panda_world;

    [Fact]
    public void The_title_fills_its_bar_and_gives_way_to_the_opening_which_welcomes_only_a_new_player() => Play.Bare(
        static player =>
        {
            TuskleafGame.Start();
            player.Wait(0.5f);
            // Text keys contain underscores, so one in the tip would mean that a key is shown in
            // place of its text.
            Assert.DoesNotContain('_', player.TextOf("txtTip"));
            Assert.NotEmpty(player.TextOf("txtTip"));

            // The title has no instance once it is gone, which marks the beginning of the opening,
            // with the camera far out and touch off.
            player.WaitUntil(() => TitleUI.GetInstance() is null);
            Assert.InRange(CameraManager.Instance.GetSize(), 130, 135);
            Assert.False(player.Land.UI!.interactionMgr.IsOn);

            // A furniture bought any earlier would have the end of the opening switch touch on in the middle of its reveal.
            player.WaitUntil(() => player.Sees("quickPurchase"));
            Assert.True(player.Land.UI.interactionMgr.IsOn);
            Assert.Equal(95, CameraManager.Instance.GetSize());
            Assert.True(player.Reads(Welcome));
        },
        static player =>
        {
            player.StartGame();
            Assert.False(player.Reads(Welcome));
        });

    [Fact]
    public void Quitting_keeps_the_goods_and_the_music_and_quitting_at_the_title_touches_nothing()
    {
        // The list lives outside the sessions so that the third can compare its goods with those
        // seen before the first one quit.
        List<long> pile = [];
        Play.Bare(
            player =>
            {
                player.StartMidGame();
                IncomeManager.Instance.ChangeBGM(1, 3);
                pile.AddRange(IncomeManager.Instance.goods.Select(item => item.reward.count));
                player.Quit();
            },
            static player =>
            {
                var before = File.ReadAllText(PlayerSettings.SavePath);
                TuskleafGame.Start();
                // Loading is complete but the title is still up, so quitting now must not write a
                // state the player never entered.
                player.WaitUntil(() => TitleUI.Instance.loadingRatio == 1);
                player.Quit();
                Assert.Equal(before, File.ReadAllText(PlayerSettings.SavePath));
            },
            player =>
            {
                player.StartGame();
                Assert.Equal(pile, IncomeManager.Instance.goods.Select(item => item.reward.count));
                Assert.Equal("bgm_springs", SoundManager.Instance.GetCurrentBGM());
            });
        // Without this check two empty piles would count as goods that were kept.
        Assert.NotEmpty(pile);
    }

    [Theory]
    [InlineData("0", false)]
    [InlineData("1", true)]
    public void An_update_holds_the_start_up_until_it_is_skipped(string type, bool maySkip) => Play.Bare(player =>
    {
        player.Backend.ReplyWith(nameof(IBackend.GetLatestVersion), $$"""{ "version": "9.0", "type": "{{type}}" }""");
        TuskleafGame.Start();
        player.Wait(10);
        // Ten seconds pass and there is still no game, so the start is truly held and not merely
        // slow.
        Assert.Null(GameManager.game);
        Assert.True(player.CanReach(player.Find("btnUpdate")));
        Assert.Equal(maySkip, player.Sees("btnSkip"));
        if (!maySkip)
            return;

        player.Tap("btnSkip");
        player.WaitForLand();
    });

    [Fact]
    public void The_game_starts_without_a_backend() => Play.Bare(static player =>
    {
        player.ExpectError("");
        // Both the backend and the sign-in fail, and the player must still get a land and the
        // first panda.
        player.Backend.Fault = player.SignIn.Fault = Fault.Failure;
        player.StartGame();
        Assert.Equal(1, PlayerStorage.DB<PandaDB>().GetPandaCount());
    });

    [Fact]
    public void A_player_whose_save_was_damaged_is_told_so_on_the_land() => Play.Bare(static player =>
    {
        player.ExpectError("File Load Exception");
        // The save path comes from the settings, so they are loaded before the damaged file can be
        // put in place.
        PlayerSettings.Load();
        SafeFile.Write(PlayerSettings.SavePath, "moth-eaten");
        player.StartGame();
        Assert.True(player.Reads(LocalizationSystem.GetLocalizedText("t_save_set_aside")));
    });
}

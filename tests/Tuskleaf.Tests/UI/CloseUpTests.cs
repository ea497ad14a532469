/*
 * Checks the close-up view of a panda: opening and leaving it, stepping between pandas, and the
 * effects and speech lines that taps bring. The first tap on a panda opens the view, and later
 * taps while it is open play reactions. Tests of reactions start with OpenOnSeatedPanda, which
 * cuts the table to one row so that the expected effect is known. Effects then lists what is
 * playing inside the view.
 */
namespace Tuskleaf.Tests;

public sealed class CloseUpTests
{
    [Fact]
    public void A_tap_opens_the_close_up_and_quitting_gives_the_land_back() => Play.MidGame(static player =>
    {
        var (closeUp, closings) = (player.Land.manageUI!, 0);
        void Count() => closings++;
        closeUp.AddCloseHandler(Count);
        // Adding the same handler again must not make it run twice. It is also dropped once it has
        // run, so closings is still 1 after the view has been closed a second time.
        closeUp.AddCloseHandler(Count);
        PlayerStorage.DB<PandaDB>().SetPandaName(2, "Dumpling");

        player.TapPanda(2);
        Assert.Equal(("Dumpling", "Lv.1", "×1.2"), (Read("txtName"), Read("txtLevel"), Read("txtRewardRatio")));
        Assert.Equal((2, InteractionManager.zoomMin), (GameManager.GetCamFocusInfo().pandaId, CameraManager.Instance.GetSize()));
        Assert.False(player.Sees("btnFurniture"));

        player.Tap("btnQuit", closeUp);
        Assert.Equal((0, false), (GameManager.GetCamFocusInfo().pandaId, closeUp.Node.IsOn));
        Assert.Equal((player.Land.centerCamPos, InteractionManager.zoomMax), (CameraManager.Instance.GetPos(), CameraManager.Instance.GetSize()));
        Assert.True(player.Sees("btnFurniture"));

        player.TapPanda(2);
        player.Tap("btnQuit", closeUp);
        Assert.Equal(1, closings);

        string Read(string name) => player.TextOf(name, closeUp);
    });

    [Fact]
    public void The_step_buttons_skip_pandas_that_are_not_shown_and_do_not_wrap() => Play.MidGame(static player =>
    {
        OpenOnSeatedPanda(player);
        Assert.Equal((false, true), (player.Sees("btnPrev"), player.Sees("btnNext")));
        player.Tap("btnNext");
        Assert.Equal((2, true, true), (PandaManageUI.pandaId, player.Sees("btnPrev"), player.Sees("btnNext")));
        player.Tap("btnNext");
        Assert.Equal((3, true, false), (PandaManageUI.pandaId, player.Sees("btnPrev"), player.Sees("btnNext")));

        player.Tap("btnPrev");
        player.Tap("btnPrev");
        // With panda 2 hidden and the view opened again on 1, the next step has to land on 3.
        player.Land.pandas[2].Hide();
        player.Land.manageUI!.Open(player.Land.pandas[1]);
        player.Tap("btnNext");
        Assert.Equal(3, PandaManageUI.pandaId);
    });

    [Fact]
    public void Quick_taps_reach_the_hidden_stage_and_a_pause_starts_again() => Play.MidGame(static player =>
    {
        var reaction = OpenOnSeatedPanda(player);
        for (var tap = 0; tap < reaction.maxCount; tap++)
            player.TapPanda(1);
        // The tap that opened the view plays nothing, so the effects number exactly maxCount.
        // Together they bring a single speech line.
        Assert.Equal(Enumerable.Repeat(reaction.effectName, reaction.maxCount), Effects(player));
        Assert.Single(player.All<SpeechBubble>());

        player.TapPanda(1);
        player.TapPanda(1);
        // Taps past maxCount play the hidden effect. Two of them add only one line, which makes 2.
        Assert.Equal(2, Effects(player).Count(key => key == reaction.hiddenEffectName));
        Assert.Equal(2, player.All<SpeechBubble>().Count());
        Assert.True(player.Reads(LocalizationSystem.GetLocalizedText("speech_bao_3")));

        // Once the pause outlasts a reaction the count starts over: the plain effect is back, with
        // a third line.
        player.Wait(Reactions.Seconds + 0.1f);
        player.TapPanda(1);
        Assert.Equal([reaction.effectName], Effects(player));
        Assert.Equal(3, player.All<SpeechBubble>().Count());
    });

    [Fact]
    public void At_most_four_lines_stack_up_and_they_go_in_time() => Play.MidGame(static player =>
    {
        OpenOnSeatedPanda(player);
        for (var line = 0; line < 5; line++)
        {
            player.Wait(2.05f);
            player.TapPanda(1);
        }

        // Offsets are measured in bubble heights, so four lines fill rows 0 to 3. The first is
        // only about 8.2 seconds old by now and a line lasts over 9, so it was the limit of four
        // that removed it.
        Assert.Equal([0f, 1, 2, 3], player.All<SpeechBubble>().Select(static bubble => bubble.Box.Offset.Y / bubble.GetHeight()).Order());
        player.Wait(9);
        Assert.Equal(0, Assert.Single(player.All<SpeechBubble>()).Box.Offset.Y);
        player.Wait(1.2f);
        Assert.Empty(player.All<SpeechBubble>());
    });

    [Fact]
    public void An_effect_cut_short_by_leaving_plays_again() => Play.MidGame(static player =>
    {
        var reaction = OpenOnSeatedPanda(player);
        player.TapPanda(1);
        player.Tap("btnQuit");
        // This tap only opens the view again, and nothing of the interrupted effect may be left in
        // it. The tap after it is the first to play.
        player.TapPanda(1);
        Assert.Empty(Effects(player));
        Assert.Empty(player.All<SpeechBubble>());

        player.TapPanda(1);
        Assert.Equal([reaction.effectName], Effects(player));
    });

    [Fact]
    public void Every_reaction_in_the_table_has_a_look() => Play.Bare(static player =>
    {
        player.LoadTables();
        var named = VellmoorCSVContainer.GetInstance().effects.Values.SelectMany(static row => new[] { row.effectName, row.hiddenEffectName });
        // Both the plain and the hidden name of a row need an entry. A failure lists the names
        // that have none.
        Assert.Empty(named.Except(Reactions.All.Select(static reaction => reaction.Key)));
    });

    /// <summary>Opens it on the first panda, who from now on stays put and has only the one reaction answered.</summary>
    private static PandaEffectCSV OpenOnSeatedPanda(Player player)
    {
        var reactions = VellmoorCSVContainer.GetInstance().effects;
        // Removing at index 1 keeps the first row, which is the one returned, so whichever
        // reaction a tap picks has to be this one.
        while (reactions.Count > 1)
            reactions.RemoveAt(1);

        player.TapPanda(1);
        IncomeManager.Instance.DisconnectRegion(player.Land.regionId);
        return reactions.GetAt(0).Value;
    }

    /// <summary>
    /// Evaluated anew on each call, and limited to the view's own node so that effects elsewhere on
    /// the land do not count.
    /// </summary>
    private static IEnumerable<string> Effects(Player player) =>
        player.All<Effecter>().Where(effect => effect.Node.IsWithin(player.Land.manageUI!.Node)).Select(static effect => effect.key);
}

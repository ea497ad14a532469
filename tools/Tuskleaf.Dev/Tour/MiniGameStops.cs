/*
 * Plays three mini-games one after another in a single mid-game run. Begin opens a game, pictures
 * it ready and starts it; Games then plays part of a round for the picture under way, and
 * WinAndLose finishes that round and loses a second one. The way to lose differs by game, so it is
 * handed in as an action.
 */
namespace Tuskleaf.Dev;

/// <summary>Each mini-game: ready, under way, won and lost.</summary>
internal static class MiniGameStops
{
    public static void Games(Player player, Tour tour)
    {
        player.StartMidGame();
        var arrows = Begin(PopupEnum.ArrowMiniGamePopup);
        // The playing time goes in as a condition, so the picture after it needs no wait of its
        // own.
        player.DodgeArrows(After(4.1f));
        tour.Shoot(PopupEnum.ArrowMiniGamePopup, "playing", after: 0);
        // To lose, the player just stands by until the game stops playing.
        WinAndLose(arrows, () => player.WaitUntil(() => !arrows.isPlaying));

        var dance = Begin(PopupEnum.CamMiniGamePopup);
        tour.Shoot(PopupEnum.CamMiniGamePopup, "announcing", after: 0.4f);
        player.DanceWaves(2);
        player.Wait(4);
        // The steps are read once and split, so the picture falls between the third step and the
        // rest; there must be at least three.
        var steps = player.ReadSteps();
        player.Dance(steps[..3]);
        tour.Shoot(PopupEnum.CamMiniGamePopup, "playing", after: 0.1f);
        player.Dance(steps[3..]);
        WinAndLose(dance, () =>
        {
            player.DanceWaves(2);
            player.Misstep();
        });

        var apples = Begin(PopupEnum.PoopMiniGamePopup);
        player.CatchApples(After(11.5f));
        tour.Shoot(PopupEnum.PoopMiniGamePopup, "playing", after: 0);
        WinAndLose(apples, () => player.CatchPoop(apples));

        player.Hold(ItemEnum.MiniGameTicket_Apple, 0);
        player.Tap("btnRetry");
        tour.Shoot(PopupEnum.PoopMiniGamePopup, "empty");

        MiniGamePopup Begin(PopupEnum screen)
        {
            var game = player.Open<MiniGamePopup>(screen);
            tour.Shoot(screen);
            player.Tap("btnStart");
            return game;
        }

        // Expects a round under way. The win comes first, since btnRetry and btnStart then lead
        // into the round to lose.
        void WinAndLose(MiniGamePopup game, Action lose)
        {
            var screen = game.GetPopupEnum();
            player.WinRound(game);
            tour.Shoot(screen, "winning", after: 0.5f);
            tour.Shoot(screen, "won", after: 2);
            player.Tap("btnRetry");
            player.Tap("btnStart");
            lose();
            tour.Shoot(screen, "losing", after: 0.6f);
            tour.Shoot(screen, "lost", after: 1.8f);
        }
    }

    /// <summary>
    /// The due time is fixed when this is called, not when the condition is first asked: at a play
    /// time of 10, After(4.1f) holds from 14.1 on.
    /// </summary>
    private static Func<bool> After(float seconds)
    {
        var due = Clock.PlayTime + seconds;
        return () => Clock.PlayTime >= due;
    }
}

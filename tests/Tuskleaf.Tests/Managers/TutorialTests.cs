/*
 * Takes a Pupil, who does what the paw points at, through the whole tutorial, and checks that it
 * still ends after restarts, mischief or a paused queue, and that a row which cannot run lets the
 * queue go. LearnUntil plays on until a condition holds, and raises Obeying with the row and the
 * control when the pupil follows the paw. Enrol hooks in the checks that hold during a run, so it
 * comes before LearnUntil; Graduate plays to the end and makes the closing checks. Progress is
 * read from Pupil's static members, not from the pupil at hand.
 */
using static Tuskleaf.Game.LocalizationSystem;

namespace Tuskleaf.Tests;

public class TutorialTests
{
    /// <summary>
    /// Serves both as the id of the last row and as the number of rows, because ids run from 1
    /// without a gap.
    /// </summary>
    private const int Rows = 14;

    /// <summary>
    /// The deed done once in a row: IsChance picks the moment for it and Misbehave carries it out.
    /// </summary>
    public enum Mischief
    {
        ClosesTheScreen,
        BuysSomethingElse,
        ClosesAdvertsEarly,
        ChangesTheLanguage,
        OpensAnotherScreen,
    }

    private static SideJobManager Queue => SideJobManager.Instance;

    private static OrderedDictionary<int, TutorialCSV> Table => TutorialCSVContainer.GetInstance().tutorial;

    [Fact]
    public void A_player_who_follows_the_paw_is_led_through_every_row() => Play.Fresh(static player =>
    {
        var (pupil, obeyed) = (Enrol(player), new SortedSet<int>());
        // A row can be obeyed more than once, so Add limits the check of the quick card to the
        // first time.
        pupil.Obeying += (row, control) =>
        {
            // The whole quick card buys, but only its caption and price look like a button.
            if (obeyed.Add(row) && row == 1)
            {
                var caption = control.Tree().OfType<Label>().Single(static label => label.Text == expressions.w_install);
                Assert.True(((Box)caption.Parent!).ScreenArea.Contains(pupil.Paw!.Tip));
            }
        };

        Graduate(player, pupil);

        // The set is sorted, so comparing it with 1 to 14 shows that no row was left out and no
        // other was obeyed.
        Assert.Equal(Enumerable.Range(1, Rows), obeyed);
    });

    [Fact]
    public void A_player_who_quits_in_every_row_still_reaches_the_last()
    {
        using var sandbox = new Sandbox();
        // quitIn is the lowest finished row at which the next run may quit. If the first run stops
        // with 0 rows finished, it becomes 1, and the second run plays on until row 1 is done and
        // a paw shows. It grows with each restart, which ends the loop.
        var (quitIn, isDone) = (0, false);
        while (!isDone)
        {
            sandbox.Run(player =>
            {
                var pupil = Enrol(player);
                // The last run quit straight after obeying, so that row may not have been counted
                // yet; one row less is accepted, but no more.
                Assert.True(Pupil.FinishedRow >= quitIn - 1);
                pupil.LearnUntil(() => Pupil.HasGraduated || (Pupil.FinishedRow >= quitIn && pupil.Paw is not null));
                (quitIn, isDone) = (Pupil.FinishedRow + 1, Pupil.HasGraduated);
                pupil.Obey();
                player.Quit();
            }, Opening.Game);
        }
    }

    [Theory]
    [InlineData(Mischief.ClosesTheScreen)]
    [InlineData(Mischief.BuysSomethingElse)]
    [InlineData(Mischief.ClosesAdvertsEarly)]
    [InlineData(Mischief.ChangesTheLanguage)]
    [InlineData(Mischief.OpensAnotherScreen)]
    public void A_player_who_misbehaves_once_in_every_row_still_reaches_the_last(Mischief mischief) => Play.Fresh(player =>
    {
        var (pupil, spoiled) = (Enrol(player), new HashSet<int>());

        // The tickets in the welcome gift would skip the adverts.
        pupil.Obeying += (_, _) => player.Hold(ItemEnum.AdverTicket, 0);
        while (!Pupil.HasGraduated)
        {
            // Add comes last, so a row is marked when its chance has come, and it answers false
            // for a row already spoiled, which keeps the mischief to once in a row.
            pupil.LearnUntil(() => Pupil.HasGraduated || (IsChance() && spoiled.Add(Pupil.FinishedRow)));
            if (!Pupil.HasGraduated)
                Misbehave();
        }

        Graduate(player, pupil);
        // Without this the test would pass even if the chance for mischief hardly came up.
        Assert.True(spoiled.Count >= 2);

        // The comparison with 0 binds tighter than ==, so closing the screen needs one to be open,
        // and the other deeds need none open.
        bool IsChance() => mischief == Mischief.ClosesAdvertsEarly
            ? player.Sees("btnCloseAdvert")
            : pupil.Paw is not null && PopupManager.Instance.GetOpenPopupCount() > 0 == (mischief == Mischief.ClosesTheScreen);

        void Misbehave()
        {
            if (mischief == Mischief.ClosesAdvertsEarly)
            {
                player.CloseAdvert();
            }
            else if (mischief == Mischief.BuysSomethingElse)
            {
                // The fixed 5000 leaves gold to spend even when the player has none, where ten
                // times nothing would not.
                player.Hold(ItemEnum.Gold, 10 * player.Count(ItemEnum.Gold) + 5000);
                player.Hold(player.Land.UI!.quickPurchase.btnPurchase, seconds: 2);
            }
            else if (mischief == Mischief.ChangesTheLanguage)
            {
                // The current row is already in the set, so the first change has a count of 1 and
                // picks Korean, the second English, and so on in turn.
                player.ChangeLanguage(spoiled.Count % 2 == 0 ? Language.english : Language.korean);
            }
            else if (mischief == Mischief.OpensAnotherScreen)
            {
                // The paw has to lead the player out again.
                player.Open(PopupEnum.SettingPopup);
                return;
            }

            // A paw left in a sub-menu waits there, so a player who has lost sight of it goes back to where it was.
            var pawWasIn = PopupManager.Instance.OpenPopups.LastOrDefault(screen => pupil.Paw?.Node.IsWithin(screen.Node) == true);
            player.CloseScreens();
            player.Wait(3);
            if (pupil.Paw is null && pawWasIn is MenuPopup menu)
                player.Open(menu.GetPopupEnum());
        }
    });

    [Fact]
    public void A_step_that_ends_while_the_queue_is_paused_keeps_its_progress_and_starts_nothing() => Play.Fresh(static player =>
    {
        var pupil = Enrol(player);
        pupil.LearnUntil(() => Pupil.FinishedRow == 1 && pupil.Paw is not null);
        // Pausing before the pupil obeys makes row 2 end while the queue stands still.
        Queue.PauseJob();
        pupil.Obey();
        player.Wait(5);

        // Row 2 counts as finished although the queue is off; row 3 starts after ResumeJob.
        Assert.Equal((2, false), (Pupil.FinishedRow, Queue.isOn));
        Queue.ResumeJob();
        pupil.LearnUntil(() => pupil.Paw is not null);
        Assert.Equal(3, Assert.Single(Pupil.RunningSteps).csv.id);
    });

    /// <summary>
    /// The first three rows name a furniture, a mini-game or a key that does not exist. The fourth
    /// is a sound row, stopped because the paw's own effect has been unregistered.
    /// </summary>
    [Theory]
    [InlineData(TutorialKey.BuyFurniture, 77777, "no furniture 77777")]
    [InlineData(TutorialKey.PlayMiniGame, 4, "no mini-game 4")]
    [InlineData((TutorialKey)150, 0, "tutorial item not exist. id:1, key:150")]
    [InlineData(TutorialKey.PurchaseQuick, 0, "pointer could not be made")]
    public void A_row_that_cannot_run_warns_and_frees_the_queue(TutorialKey key, int arg, string warning) => Play.Bare(player =>
    {
        player.ExpectError(EffectKeys.Focus);
        player.StartGame(() =>
        {
            // Replaces row 1, the first that a new player meets, so nothing before it can finish
            // and FinishedRow stays 0.
            Table[1] = new TutorialCSV { id = 1, tutorialKey = (int)key, arg = arg };
            Loader.Unregister(AssetManager.Address(ResourceEnum.Effects, EffectKeys.Focus));
        });
        player.Wait(6);

        Assert.True(player.HasLogged(warning));
        Assert.Equal((0, false), (Pupil.FinishedRow, Queue.isOn));
    });

    /// <summary>A pupil who fails the run when a paw is ever drawn in front of a screen that it is not on.</summary>
    internal static Pupil Enrol(Player player)
    {
        player.Draw += static () =>
        {
            // The list pattern needs at least one open screen, so a missing manager and an empty
            // list both end the check here.
            if (PopupManager.GetInstance()?.OpenPopups is not [.., var top])
                return;

            // Canvases come in drawing order, so skipping up to the top screen's background leaves
            // what is drawn from there on. A paw beneath that background is covered and may hang
            // anywhere; one after it must belong to the top screen.
            var paws = Canvas.InOrder().SkipWhile(canvas => canvas != top.backgroundCanvas).Where(static canvas => canvas.Get<FocusEffect>() is not null);
            Assert.All(paws, paw => Assert.True(paw.IsWithin(top.Node), $"A paw on {paw.Parent} shows over {top.GetPopupEnum()}."));
        };
        // Long steps keep a whole tutorial quick to play: one second of game time takes ten
        // frames.
        player.FrameSeconds = 0.1f;
        var pupil = new Pupil(player);
        pupil.Obeying += static (row, _) => Assert.Equal(row, Assert.Single(Pupil.RunningSteps).csv.id);
        return pupil;
    }

    private static void Graduate(Player player, Pupil pupil)
    {
        pupil.LearnUntil(static () => Pupil.HasGraduated);
        Assert.Equal(Rows, Pupil.FinishedRow);
        Assert.Empty(Pupil.RunningSteps);
        // Searches the whole tree and not just what is drawn, so a hidden paw left behind fails
        // too.
        Assert.DoesNotContain(Stage.Root.Tree(), static node => node.Get<FocusEffect>() is not null);
        Assert.False(player.HasLogged("cannot run"));
    }
}

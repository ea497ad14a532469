using System.Runtime.Loader;

namespace Tuskleaf.Tests;

public sealed class SandboxTests
{
    /// <summary>Anything outside a run that holds on to its copy keeps a whole game in memory for every restart.</summary>
    [Fact]
    public void A_run_and_its_restart_leave_no_copy_of_the_game_loaded()
    {
        List<WeakReference> runs = [];
        Play.MidGame(
            player =>
            {
                runs.Add(CopyOf(player));
                player.Open(PopupEnum.MailPopup);
                player.Tap("btnReceive");
                player.Quit();
            },
            player =>
            {
                runs.Add(CopyOf(player));
                player.Open(PopupEnum.MailPopup);
                Assert.Empty(player.All<MailSlot>());
            });

        Assert.Equal((2, 0), (runs.Count, Sandbox.CountLoaded(runs)));
    }

    private static WeakReference CopyOf(Player player) => new(AssemblyLoadContext.GetLoadContext(player.GetType().Assembly));
}

/*
 * Runs the local save through whole player sessions: each lambda given to Play.Bare is one
 * session, and the next one finds the save file the last one left. StartState loads the player and
 * lets saving begin, after which quitting, the timer and a direct LocalBackUp write to
 * LocalSaver.path. The tests also block a write and kill a second process in the middle of its
 * saves, then load what is left.
 */
using System.Diagnostics;
using static Tuskleaf.Game.PlayerStorage;

namespace Tuskleaf.Tests;

public class SavingTests
{
    [Fact]
    public void Nothing_is_saved_before_saving_starts_and_then_quitting_and_the_timer_do() => Play.Bare(
        static player =>
        {
            player.StartState();
            player.Hold(ItemEnum.Cash, 1);
            // Half a surrogate pair, as a name cut to length may end in.
            DB<PandaDB>().SetPandaName(1, "Bao" + "🐼"[0]);
            player.Quit();
        },
        static player =>
        {
            // StartState is left out here, so neither 125 seconds of TimeManager, a direct backup
            // nor quitting may touch the file.
            var save = File.ReadAllText(LocalSaver.path);
            Stage.Root.Add(new Node()).Attach(new TimeManager());
            player.Wait(125);
            StateFixture.Storage.LocalBackUp();
            player.Quit();
            Assert.Equal(save, File.ReadAllText(LocalSaver.path));
        },
        static player =>
        {
            player.StartState();
            Assert.Equal(1, player.Count(ItemEnum.Cash));
            player.Hold(ItemEnum.Cash, 2);
            // The timer saves 2 within these 121 seconds. The 3 held afterwards is lost because
            // this session ends without Quit, so the next one must find 2.
            player.Wait(121);
            player.Hold(ItemEnum.Cash, 3);
        },
        static player =>
        {
            player.StartState();
            Assert.Equal(2, player.Count(ItemEnum.Cash));
        });

    [Fact]
    public void A_failed_write_leaves_the_old_save_whole_and_the_next_one_tries_again() => Play.Bare(static player =>
    {
        var storage = player.StartState();
        var before = File.ReadAllText(LocalSaver.path);
        // A folder at the temporary path makes the write there fail before the real save is
        // touched.
        var obstacle = Directory.CreateDirectory(LocalSaver.path + ".tmp");
        player.Hold(ItemEnum.Cash, 7);
        storage.LocalBackUp();
        Assert.True(player.HasLogged("LocalSave Exception! "));
        Assert.Equal(before, File.ReadAllText(LocalSaver.path));

        // The parent holds the save as well, so the next backup has to create the folder again
        // before it can write.
        obstacle.Parent!.Delete(recursive: true);
        storage.LocalBackUp();
        Assert.Equal(storage.GetBackupJson(), AES.AESDecrypt256(File.ReadAllText(LocalSaver.path)));
    });

    [Fact]
    public void A_process_killed_while_it_saves_leaves_a_save_that_loads() => Play.Bare(static player =>
    {
        var storage = player.StartState();
        for (var kill = 0; kill < 5; kill++)
        {
            var (cash, before) = (player.Count(ItemEnum.Cash), File.ReadAllText(LocalSaver.path));
            using var saver = StartSaver(player.Device.DataFolder);
            try
            {
                // A changed file proves that the other process has begun to save. Killing it
                // sooner would test nothing.
                Assert.True(SpinWait.SpinUntil(() => File.ReadAllText(LocalSaver.path) != before, TimeSpan.FromMinutes(1)));

                // Whatever a reader can see, a kill could leave behind, so each look stands for one more kill.
                var (watch, lifetime) = (Stopwatch.StartNew(), Chance.Int(50, 200));
                while (watch.ElapsedMilliseconds < lifetime)
                    Assert.NotNull(LocalSaver.Load());
            }
            finally
            {
                // The process must be gone before LoadPlayer reads the file, and must not outlive
                // a failed assertion.
                saver.Kill();
                saver.WaitForExit();
            }

            storage.LoadPlayer();
            Assert.Null(storage.LoadNotice);
            // Cash may have grown in the other process but must not fall below what this round
            // began with.
            Assert.True(player.Count(ItemEnum.Cash) >= cash);
        }
    });

    private static Process StartSaver(string folder) =>
        Process.Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "Tuskleaf.Dev.dll"), SaveLoopCommand.Name, folder]);
}

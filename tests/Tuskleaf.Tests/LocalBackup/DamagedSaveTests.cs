/*
 * Makes sure that a save which cannot be read is kept under another name and never costs the
 * player the file. Tests write damaged text to LocalSaver.path, load it, and look for the copy
 * through SetAside and for the message in LoadNotice. The last test draws the line the other way:
 * a bad time, day or list inside a sound save is treated as empty and logged, and the rest of the
 * save is used.
 */
using static Tuskleaf.Game.PlayerStorage;

namespace Tuskleaf.Tests;

public class DamagedSaveTests
{
    /// <summary>
    /// The folder is listed anew at each read, so the result reflects the moves made up to then.
    /// </summary>
    private static string[] SetAside => Directory.GetFiles(Path.GetDirectoryName(LocalSaver.path)!, "backup-damaged-*");

    [Fact]
    public void One_bad_value_starts_a_whole_new_player_who_is_told_once() => Play.Bare(
        static _ => LocalSaver.Save(SaveFormatTests.EverySection.Replace("\"total\":\"6\"", "\"total\":\"six\"")),
        static player =>
        {
            // The text is read before the state starts, because loading moves the file away.
            var damaged = File.ReadAllText(LocalSaver.path);
            player.ExpectError("File Load Exception. ");
            var storage = player.StartState();

            Assert.Equal("t_save_set_aside", storage.LoadNotice);
            Assert.Equal(damaged, File.ReadAllText(Assert.Single(SetAside)));
            // The furniture section itself was sound, so a count of 0 shows that nothing is taken
            // over from a save with one bad value.
            Assert.Equal(0, DB<FurnitureDB>().GetFurnitureCount());
            Assert.All(
                UserCSVContainer.GetInstance().registerAssets.Where(row => row.itemType == (int)AssetEnum.Item),
                row => Assert.Equal(row.itemCount, storage.GetCount(row.itemType, row.itemId)));
        },
        static player => Assert.Null(player.StartState().LoadNotice));

    [Fact]
    public void Any_damage_is_noticed_and_the_file_kept() => Play.Bare(static player =>
    {
        player.ExpectError("File Load Exception. ");
        var storage = player.StartState();
        var sound = AES.AESEncrypt256(SaveFormatTests.EverySection);
        // These texts are encrypted before they are written, so they decrypt well and fail on
        // their content. An id of 5000000000, for one, is beyond the int limit of 2147483647.
        string[] wronglyTyped =
        [
            "not json", "null", "[]", """{"Item":{}}""", """{"Item":[7]}""", """{"Item":[null]}""", """{"Mission":[]}""",
            """{"Item":[{"id":11,"cnt":[]}]}""", """{"Item":[{"id":11,"cnt":1.5}]}""", """{"Item":[{"id":5000000000}]}""",
            """{"Item":[],"Item":[]}""", """{"Room":[{"id":1,"equipped":"maybe"}]}""",
        ];
        // Cuts fall on multiples of 16 characters, which are still valid Base64, so the damage has
        // to be noticed after decoding.
        var truncated = Enumerable.Sequence(0, sound.Length - 1, 16).Select(length => sound[..length]);
        var flipped = Enumerable.Range(0, Convert.FromBase64String(sound).Length).Select(index =>
        {
            var bytes = Convert.FromBase64String(sound);
            // One bit changes in each byte in turn; at index 10 it is bit 2, since 10 % 8 = 2.
            bytes[index] ^= (byte)(1 << (index % 8));
            return Convert.ToBase64String(bytes);
        });

        foreach (var damaged in wronglyTyped.Select(AES.AESEncrypt256).Concat(truncated).Concat(flipped).Append("no Base64!"))
        {
            File.WriteAllText(LocalSaver.path, damaged);
            storage.LoadPlayer();
            var kept = Assert.Single(SetAside);
            Assert.Equal(damaged, File.ReadAllText(kept));
            // The copy is removed so that Assert.Single can hold again in the next round.
            File.Delete(kept);
        }
    });

    [Fact]
    public void No_damaged_save_is_ever_written_over_even_if_it_cannot_be_moved() => Play.Bare(static player =>
    {
        player.ExpectError("File Load Exception. ");
        var storage = player.StartState();
        Start("first");
        var datedName = Assert.Single(SetAside);
        Start("second");
        // Both texts must survive, so the second copy may not take the name of the first.
        Assert.Equal(["first", "second"], SetAside.Select(File.ReadAllText).Order());

        File.Delete(datedName);
        // A directory under the name used before stands in the way of the move. The third save
        // then has to stay where it is, and even quitting may not write over it.
        Directory.CreateDirectory(datedName);
        Start("third");
        player.Quit();
        Assert.Equal("third", File.ReadAllText(LocalSaver.path));
        Assert.Equal("t_save_blocked", storage.LoadNotice);

        void Start(string save)
        {
            File.WriteAllText(LocalSaver.path, save);
            storage.LoadPlayer();
        }
    });

    [Fact]
    public void Unreadable_times_days_and_lists_count_as_empty_and_cost_no_save() => Play.Bare(
        static _ => LocalSaver.Save("""
            {"Item":[{"id":11,"cnt":77,"ts":"soon"},{"id":41,"cnt":1,"ts":"9999-12-31T23:59:59.999Z"}],
             "Panda":[{"id":1,"lv":1,"skin":"[hat]"}],"Visitor":{"slots":[{"id":1,"start":"?"}]},
             "Save":[{"id":1,"val":"yesterday"},{"id":9,"val":"[1,"},{"id":11,"val":"[\"third\",\"noon\"]"}]}
            """),
        static player =>
        {
            var storage = player.StartState();
            Assert.Null(storage.LoadNotice);
            // The gold count of 77 stands although the time beside it cannot be read.
            Assert.Equal(77, player.Count(ItemEnum.Gold));
            Assert.Equal(DateTime.MinValue, DB<ItemDB>().GetLastGainTsKR((int)ItemEnum.Gold));
            // The year 9999 value is well formed, but shifting it to Korean time would pass
            // DateTime.MaxValue, so it counts as no time.
            Assert.Equal(DateTime.MinValue, DB<MiniGameDB>().GetLastTicket_KR(MiniGameEnum.Audition));
            Assert.Empty(DB<PandaDB>().GetSkins(1));
            Assert.Equal([], DB<SaveDB>().GetValueListInt(SaveEnum.collections));
            Assert.Equal((0, DateTime.MinValue), DB<SaveDB>().GetAttendanceStatus(SaveEnum.attendance));
            Assert.NotEqual(0, DB<VisitorDB>().GetSlot(1)!.questId);
            Assert.All(["soon", "[hat]", "[1,", "third", "noon"], bad => Assert.True(player.HasLogged(bad)));
            // The work done each second must cope with the emptied values without throwing.
            storage.JobPerSec();
        });
}

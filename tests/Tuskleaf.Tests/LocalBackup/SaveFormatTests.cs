/*
 * Fixes the layout of the save and its encryption. EverySection is the reference text: the first
 * test reads it into the storage and expects the same characters back, and DamagedSaveTests uses
 * it as a sound save to damage. The second test exchanges saves with the openssl program in both
 * directions, so a change to the cipher, the encoding or the padding shows even if the game could
 * still read its own files.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using static Tuskleaf.Game.PlayerStorage;

namespace Tuskleaf.Tests;

public class SaveFormatTests
{
    /// <summary>
    /// Order, quoting and omitted fields match what the storage writes, since the comparison is by
    /// character. The line breaks are for reading here and are removed at the end.
    /// </summary>
    public static readonly string EverySection = """
        {"Furniture":[{"id":"102","lv":"7","acc":[5,9]},{"id":"101","lv":"1"}],
        "Panda":[{"id":"1","lv":"1","exp":"5000000000","flying":"101","pet":"0","name":"바오 \"B\"","skin":"[101,104]"},
        {"id":"2","lv":"1","exp":"0","flying":"0","pet":"0"}],
        "Item":[{"id":"11","cnt":"9000000000000000000","ts":"2026-03-02T02:00:00.250Z"},{"id":"10","cnt":"0"}],
        "Shop":[{"id":"1001","daily":"1","purchase":"2","activeTs":"2026-03-01T00:00:00.000Z"},
        {"id":"5","daily":"0","purchase":"1"}],
        "Accessory":[{"id":"5","lv":"2","cnt":"5000000000"}],
        "Flying":[{"id":"101","cnt":"3","lv":"1"}],
        "Skin":[{"id":"101","cnt":"4","lv":"0"}],
        "Save":[{"id":"107","val":"4"},{"id":"9","val":"[1,2]"},{"id":"11","val":"[\"3\",\"x\"]"},{"id":"12","val":"abc"}],
        "Album":[{"id":"1","isClear":"True","isReceive":"False"}],
        "Mission":{"dailyBox":"[0]","dailyMission":"[2,1]","achievement":[{"id":"1","clear":"3"}]},
        "Pass":[{"id":"1","free":"[101,102]","sale":"[101]"},{"id":"2"}],
        "Visitor":{"visitors":[{"id":"2","exp":"40"}],"slots":[{"id":"1","start":"","quest":"0"}]},
        "Gacha":[{"id":"2","daily":"1","total":"6"}],
        "Advertisement":[{"id":"12","ts":"","cnt":"2"}],
        "Room":[{"id":"107","equipped":"true","pos":"[12.5,-30]"}]}
        """.ReplaceLineEndings("");

    [Fact]
    public void Every_section_is_written_back_as_it_was_read() => Play.Bare(static _ =>
    {
        Assert.Equal(EverySection, Rewritten(EverySection));
        Assert.Equal((7, 2, 0), (DB<FurnitureDB>().GetLevel(102), DB<AccessoryDB>().GetLevel(5), DB<SkinDB>().GetLevel(101)));
        Assert.Equal(new Vector2(12.5f, -30), DB<RoomDB>().GetRoomObjPosition(107));
        Assert.Equal((true, false), DB<AlbumDB>().GetAlbumStatus(1));

        // A null section, an empty one and an unknown one all vanish from the output. This also
        // shows that reading replaces the earlier state, as EverySection was loaded just before.
        Assert.Equal("{}", Rewritten("""{"Item":null,"Mission":{},"Mail":[1]}"""));
        // Item 11 keeps its first count, 250, while save value 107 takes the later 5. The entry
        // without an id and the unknown id 99 are dropped, and a missing count becomes 0.
        Assert.Equal(
            """{"Item":[{"id":"11","cnt":"250"},{"id":"10","cnt":"0"}],"Save":[{"id":"107","val":"5"},{"id":"4","val":""}]}""",
            Rewritten("""
                {"Save":[{"id":107,"val":4},{"id":107,"val":5},{"id":99,"val":"1"},{"id":4,"val":null}],
                 "Item":[{"cnt":1},{"id":11,"cnt":250},{"id":"11","cnt":"9"},{"id":10}]}
                """));

        static string Rewritten(string json)
        {
            StateFixture.Storage.DeserializeJson(JsonNode.Parse(json)!.AsObject());
            return StateFixture.Storage.GetBackupJson();
        }
    });

    [Fact]
    public void The_save_and_openssl_understand_each_other() => Play.Bare(
        static player =>
        {
            var storage = player.StartState();
            // A name outside ASCII makes the comparison depend on the text being encrypted as
            // UTF-8.
            DB<PandaDB>().SetPandaName(1, "熊猫");
            player.Quit();

            Assert.Equal(storage.GetBackupJson(), OpenSsl("-d", File.ReadAllText(LocalSaver.path)));
            File.WriteAllText(LocalSaver.path, OpenSsl("-e", EverySection));
        },
        static player =>
        {
            Assert.Null(player.StartState().LoadNotice);
            Assert.Equal("바오 \"B\"", DB<PandaDB>().GetPandaName(1));
            Assert.Equal(9_000_000_000_000_000_000, player.Count(ItemEnum.Gold));
        });

    /// <summary>
    /// Needs openssl on the path. The options -a and -A select Base64 on a single line, and key and
    /// IV are passed in hex so that none is derived from a password. For aes-192 the key has 24
    /// bytes, which means 48 hex digits.
    /// </summary>
    private static string OpenSsl(string direction, string input)
    {
        var settings = PlayerSettings.Current;
        var key = Convert.ToHexString(Encoding.ASCII.GetBytes(settings.SaveKey));
        var start = new ProcessStartInfo("openssl", $"enc {direction} -aes-192-cbc -a -A -K {key} -iv {settings.SaveIv}");
        start.RedirectStandardInput = start.RedirectStandardOutput = true;
        using var openssl = Process.Start(start)!;
        // Bytes go straight to the base stream so that the console's encoding cannot alter the
        // Korean or Chinese text.
        openssl.StandardInput.BaseStream.Write(Encoding.UTF8.GetBytes(input));
        // Closing the input tells openssl that the text is complete; otherwise it would wait for
        // more and the read below would never end.
        openssl.StandardInput.Close();
        return new StreamReader(openssl.StandardOutput.BaseStream).ReadToEnd();
    }
}

/*
 * Checks what the desktop device keeps in its data folder, the log and the preferences. The
 * functions given to one Play.Bare are successive runs over the same folder, which is how a
 * restart is imitated.
 */
using Tuskleaf.Desktop;

namespace Tuskleaf.Tests;

public class DeviceTests
{
    [Fact]
    public void The_log_files_stay_small_and_keep_the_latest_lines() => Play.Bare(static player =>
    {
        var folder = Path.Combine(player.Device.DataFolder, "logs");
        using var log = new LogFile(folder, TextWriter.Null, mostBytes: 1000);
        for (var i = 1; i <= 500; i++)
            Log.Info($"line {i}");

        // 500 lines come to at least 4392 bytes, so a total of no more than 2200 over all the
        // files shows that old lines were dropped.
        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(static file => file.Length), 1000, 2200);
        Assert.EndsWith("line 500", File.ReadLines(Path.Combine(folder, "tuskleaf.log")).Last());
    });

    [Fact]
    public void Preferences_outlive_a_restart_and_damaged_ones_are_the_defaults() => Play.Bare(
        static player => player.Device.Preferences.Set("volume", 3),
        static player =>
        {
            // The fallback 9 differs from the stored 3, so the answer tells which of them was
            // read.
            Assert.Equal(3, player.Device.Preferences.Get("volume", 9));
            File.WriteAllText(Path.Combine(player.Device.DataFolder, "preferences.json"), "{\"volume\": [");
        },
        static player => Assert.Equal(9, player.Device.Preferences.Get("volume", 9)));
}

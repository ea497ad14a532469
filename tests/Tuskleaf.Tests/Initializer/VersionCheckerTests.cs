/*
 * Feeds pairs of app and server versions to the version checker and compares the status it settles
 * on.
 */
using static Tuskleaf.Game.VersionChecker;

namespace Tuskleaf.Tests;

public sealed class VersionCheckerTests
{
    /// <summary>
    /// Parts compare as numbers: 3 is below 10 in the first case, and in the third 3 beats 2 before
    /// the last parts count. Type 1 leaves the choice to the player, whereas the unreadable type
    /// forces the upgrade.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", "1.2.10", "1", VersionStatus.NeedUpgrade_Choice)]
    [InlineData("1.9.9", " 2.0 ", "soon", VersionStatus.NeedUpgrade_Force)]
    [InlineData("1.3.0", "1.2.5", "0", VersionStatus.LatestVersion)]
    [InlineData("1.0.1", "1.0", "0", VersionStatus.NotVerified)]
    [InlineData("1.0", "1.0.1", "1", VersionStatus.NeedUpgrade_Choice)]
    [InlineData("1.0.0", "1.beta", "0", VersionStatus.NotVerified)]
    public void The_first_part_that_differs_decides(
        string app, string server, string type, VersionStatus expected) => Play.Bare(player =>
    {
        Device.Current = new TestDevice(player.Device.DataFolder) { AppVersion = app };
        player.Backend.ReplyWith(nameof(IBackend.GetLatestVersion), $$"""{ "version": "{{server}}", "type": "{{type}}" }""");
        CheckVersionStatus();
        Assert.Equal(expected, status);
    });
}

/*
 * Starts the game as a separate process and expects it to give up with exit code 1 and a single
 * line that names the cause. Each test prepares one obstacle in its own sandbox and leaves the
 * check to AssertRefused.
 */
namespace Tuskleaf.Tests;

/// <summary>The real program, started where it cannot play.</summary>
public sealed class RefusalTests : IDisposable
{
    private readonly Sandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void Without_a_display_it_says_so() => AssertRefused(sandbox.Folder, "no display");

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_named()
    {
        var file = Path.Combine(sandbox.Folder, "a file");
        File.WriteAllText(file, "");

        // No folder can be made below a plain file, so this path fails whatever the user's rights
        // are.
        AssertRefused(Path.Combine(file, "below"), "cannot write to");
    }

    [Fact]
    public void A_folder_in_use_by_another_game_is_refused()
    {
        // Held until the test ends, so the claim is still in force while the second game starts.
        using var other = Desktop.DataFolder.Claim(sandbox.Folder);

        AssertRefused(sandbox.Folder, "already running");
    }

    [Fact]
    public void Damaged_settings_are_named()
    {
        File.WriteAllText(Path.Combine(sandbox.Folder, PlayerSettings.FileName), "{\"saveKey\":");

        AssertRefused(sandbox.Folder, PlayerSettings.FileName);
    }

    private static void AssertRefused(string folder, string reason)
    {
        // There is no display in any of these tests, so faults of the folder must be reported
        // before the missing display is noticed.
        using var game = new GameProcess(folder, display: null);
        var (code, complaint) = game.AwaitExit();

        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(complaint.Split('\n')));
    }
}

namespace Tuskleaf.Tests;

/// <summary>The real program in a real window, under a real mouse.</summary>
public class WindowTests
{
    private const int FirstFurniture = 101;

    [Fact]
    public void A_click_buys_the_first_furniture_and_a_signal_saves_it()
    {
        var quickButton = Vector2.Zero;
        Play.Fresh(player => quickButton = player.Land.UI!.GetQuickButton().ScreenArea.Centre);
        using var sandbox = new Sandbox();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(sandbox.Folder, display);
        game.AwaitLog(GS_Vellmoor.ShownMessage);

        // How soon the opening ends depends on the machine, so the player keeps clicking until the save shows the purchase.
        for (var tries = 0; tries < 60 && !OwnsFirstFurniture(sandbox.Folder); tries++)
        {
            display.Click(quickButton);
            Thread.Sleep(TimeSpan.FromSeconds(2));
        }

        File.Delete(Path.Combine(sandbox.Folder, "saves", "backup.txt"));
        GameProcess.Signal(game.Process, "TERM");

        Assert.Equal((0, ""), game.AwaitExit());
        Assert.True(OwnsFirstFurniture(sandbox.Folder));
    }

    /// <summary>Loads a copy of the save, which leaves the running game's folder alone.</summary>
    private static bool OwnsFirstFurniture(string folder)
    {
        using var copy = new Sandbox();
        Directory.CreateDirectory(Path.Combine(copy.Folder, "saves"));
        foreach (var file in (string[])[PlayerSettings.FileName, Path.Combine("saves", "backup.txt")])
            File.Copy(Path.Combine(folder, file), Path.Combine(copy.Folder, file));

        var owns = false;
        copy.Run(player => owns = player.StartState().Exist((int)AssetEnum.Furniture, FirstFurniture));
        return owns;
    }
}

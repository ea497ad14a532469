/*
 * Checks both ends of loading the game's tables: a full load, which calls back once, and a load
 * with a table missing, which stops the game and names the table.
 */
namespace Tuskleaf.Tests;

public class CSVInitializerTests
{
    [Fact]
    public void Loading_reports_once_when_every_table_is_there() => Play.Bare(static player =>
    {
        List<CSVInitializer.InitStatus> reports = [];
        // The callback records the status it sees, so the list proves both that it ran once and
        // that the status was already Finish.
        Stage.Root.Attach(new CSVInitializer()).StartParse(() => reports.Add(CSVInitializer.status));
        player.Wait(1.5f);
        Assert.Equal(CSVInitializer.InitStatus.PreComplete, CSVInitializer.status);

        player.Wait(5);
        Assert.Equal([CSVInitializer.InitStatus.Finish], reports);
        Assert.NotNull(TutorialCSVContainer.GetInstance().GetTutorial(1));
        Assert.Null(StartupFailure.Message);
    });

    [Fact]
    public void A_missing_table_ends_start_up_by_name_and_loading_never_finishes() => Play.Bare(static player =>
    {
        player.ExpectError("Assets/06_CSVs/");
        // The folder must be changed before parsing starts, so that the tables are sought where
        // there are none.
        Loader.ContentFolder = player.Device.DataFolder;
        Stage.Root.Attach(new CSVInitializer()).StartParse(() => Assert.Fail("The game went on without its tables."));
        player.Wait(5);

        Assert.Contains("vellmoor - furnitures.csv", StartupFailure.Message);
        Assert.True(player.Device.WasAskedToQuit);
        Assert.NotEqual(CSVInitializer.InitStatus.Finish, CSVInitializer.status);
    });
}

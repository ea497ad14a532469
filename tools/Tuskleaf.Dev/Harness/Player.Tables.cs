namespace Tuskleaf.Dev;

public sealed partial class Player
{
    /// <summary>Loads the texts and every table, for a script that starts no more of the game than it needs.</summary>
    public void LoadTables()
    {
        // PENDING: until every table has arrived, the missing ones stay empty. Then wait for CSVInitializer's Finish.
        ExpectError("Assets/06_CSVs/");
        var initializer = Stage.Root.Add(new Node()).Attach(new CSVInitializer());
        LocalizationSystem.Initialize();
        initializer.StartParse();
        Wait(1.6f + 20 * FrameSeconds);
        initializer.Node.Destroy();
    }
}

namespace Tuskleaf.Dev;

public sealed partial class Player
{
    /// <summary>Loads the texts and every table, for a script that starts no more of the game than it needs.</summary>
    public void LoadTables()
    {
        var initializer = Stage.Root.Add(new Node()).Attach(new CSVInitializer());
        LocalizationSystem.Initialize();
        initializer.StartParse();
        WaitUntil(() => CSVInitializer.status == CSVInitializer.InitStatus.Finish);
        initializer.Node.Destroy();
    }
}

namespace Tuskleaf.Game;

/// <summary>A tab for every panda. A lock is only a mark: a panda that is still to be adopted can be chosen too.</summary>
public sealed class PandaTabRow(Action chosen) : TabRow<PandaCategorySlot>(static () => new(), _ => chosen())
{
    /// <summary>For every opening of a screen, since a panda may have been adopted or renamed meanwhile.</summary>
    public void Refresh()
    {
        var (rows, db) = (VellmoorCSVContainer.GetInstance().pandas, PlayerStorage.DB<PandaDB>());
        Fill(rows.Keys.Select(id => (id, db.GetShownName(id))));
        foreach (var tab in this)
        {
            tab.SetBackground(AssetManager.GetPandaIcon(rows[tab.key].iconName));
            tab.SetLock(!db.Exist(tab.key));
        }
    }
}

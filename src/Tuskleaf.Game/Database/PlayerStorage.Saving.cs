using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

public sealed partial class PlayerStorage
{
    private bool isSaving;

    /// <summary>The key of the text that tells the player why their game has started over; null if it has not.</summary>
    public string? LoadNotice => LocalSaver.State switch
    {
        SaveFileState.SetAside => "t_save_set_aside",
        SaveFileState.Blocked => "t_save_blocked",
        _ => null,
    };

    /// <summary>
    /// Loads the save, or starts a new player if there is none or it is damaged; then applies the modifiers and starts
    /// the midnight watch. Start-up calls this once, when the tables and the <see cref="TimeManager"/> are ready.
    /// </summary>
    public void LoadPlayer()
    {
        if (LocalSaver.Load() is not { } document || !TryLoad(document))
            GiveRegisterAsset();

        var lastAccess = DB<SaveDB>().GetValueStr(SaveEnum.lastAccessTs_KR);
        ApplyProperty();
        TimeManager.Instance.StartMidnightCheckSystem(lastAccess, OnMidnight);
    }

    /// <summary>
    /// Writes the first save of the run and allows all later ones, that on quitting included. Start-up calls this once
    /// the income system runs: a save made any earlier would wipe the goods and the music choices.
    /// </summary>
    public void StartSaving()
    {
        isSaving = true;
        Stage.Quitting += LocalBackUp;
        LocalBackUp();
    }

    public void LocalBackUp()
    {
        if (isSaving)
            LocalSaver.Save(GetBackupJson());
    }

    public string GetBackupJson()
    {
        StampLastAccess();
        if (isSaving)
            IncomeManager.GetInstance()?.BackupRewards();
        return SaveJson.ToText(dbs.Values.Aggregate(new JsonObject(), static (document, db) => db.SerializeJson(document)));
    }

    public void DeserializeJson(JsonObject document) => Broadcast(db => db.DeserializeJson(document));

    public void GiveRegisterAsset()
    {
        foreach (var row in UserCSVContainer.GetInstance().registerAssets)
            Gain(row.GetAsset());
        StampLastAccess();
        DB<SaveDB>().SetValue(SaveEnum.totalAttendance, 1);
    }

    private static void StampLastAccess()
    {
        if (TimeManager.isValidTime)
            DB<SaveDB>().SetValue(SaveEnum.lastAccessTs_KR, TimeManager.Instance.TakeAccessStamp());
    }

    private bool TryLoad(JsonObject document)
    {
        try
        {
            DeserializeJson(document);
            return true;
        }
        catch (Exception exception)
        {
            LocalSaver.Reject(exception);
            // Loading an empty document drops the sections that came before the bad one.
            DeserializeJson([]);
            return false;
        }
    }
}

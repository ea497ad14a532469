using System.Text.Json.Nodes;

namespace Tuskleaf.Game;

/// <summary>One feature's share of the player's state. <see cref="PlayerStorage"/> holds one of each and drives them.</summary>
public abstract class IDatabase
{
    private const string NotImplemented = "not implemented";

    protected static PlayerStorage Storage => PlayerStorage.GetInstance();

    public virtual void Initialize()
    {
    }

    public virtual bool Gain(Asset asset)
    {
        Log.Warning("DB gain not implemented.");
        return false;
    }

    public virtual bool Use(Asset asset) => false;

    public virtual long GetCount(int assetId)
    {
        Log.Warning(NotImplemented);
        return 0;
    }

    public virtual bool Exist(int assetId)
    {
        Log.Warning(NotImplemented);
        return false;
    }

    /// <summary>Puts into force what follows from the records, such as their stat modifiers.</summary>
    public virtual void ApplyProperty()
    {
    }

    public virtual void JobPerSecs()
    {
    }

    public virtual void OnMidnight()
    {
    }

    /// <summary>Writes this database's section into the save document, unless it has nothing to store.</summary>
    public virtual JsonObject SerializeJson(JsonObject document) => document;

    /// <summary>Replaces all records with those of the save document. A bad value throws.</summary>
    public virtual void DeserializeJson(JsonObject document)
    {
    }

    protected static T DB<T>()
        where T : IDatabase => PlayerStorage.DB<T>();
}

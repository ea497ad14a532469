namespace Tuskleaf.Dev;

public sealed partial class Player
{
    /// <summary>
    /// Starts the tables, the backend, the clock and the player's state, from the save if there is one, and nothing more:
    /// no login, no income and no screens. From here on the game saves, also at <see cref="Quit"/>.
    /// A script that wants rows of its own calls <see cref="LoadTables"/> and adds them first.
    /// </summary>
    public PlayerStorage StartState()
    {
        if (CSVInitializer.status != CSVInitializer.InitStatus.Finish)
            LoadTables();
        var managers = Stage.Root.Add(new Node("Managers"));
        (BackendManager.GetInstance() ?? managers.Attach(new BackendManager())).Initialize();
        managers.Attach(new TimeManager()).Initialize();

        // Without a login, the backend refuses the first look into the post box.
        ExpectError("The mail could not be fetched");
        var storage = PlayerStorage.GetInstance();
        storage.Initialize();
        storage.LoadPlayer();
        storage.StartSaving();
        return storage;
    }

    public long Count(ItemEnum item) => PlayerStorage.DB<ItemDB>().GetCount(item);

    /// <summary>Gains or spends as much of an item as leaves the player holding exactly that many.</summary>
    public void Hold(ItemEnum item, long count)
    {
        var (storage, lacking) = (PlayerStorage.GetInstance(), count - Count(item));
        if (lacking != 0 && !(lacking > 0 ? storage.Gain(Asset.Item(item, lacking)) : storage.Use(Asset.Item(item, -lacking))))
            throw new PlayException($"The player cannot hold {count} of {item}.");
    }

    /// <summary>Makes a day the last one claimed from a calendar, and that claim yesterday's.</summary>
    public void Attend(SaveEnum calendar, int lastDay) => PlayerStorage.DB<SaveDB>().SetValue(
        calendar, new List<string> { $"{lastDay}", TimeManager.ConvertDTLocalToStr_KR(Clock.LocalNow.AddDays(-1)) });
}

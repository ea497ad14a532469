/*
 * Ties the addresses and labels by which things are loaded to the code that makes them. Register
 * runs five steps: RegisterLabels hands whole groups to the Loader under a label, and the other
 * four end in Add, which turns a group and a key into an address with a builder. What is
 * registered lives with the Loader, so Register has to run before anything is loaded from here.
 */
namespace Tuskleaf.Game;

/// <summary>Everything that is loaded by address or by label and is made in code.</summary>
public static partial class Templates
{
    /// <summary>
    /// A step that is not called from here registers nothing.
    /// </summary>
    public static void Register()
    {
        RegisterLabels();
        RegisterScreens();
        RegisterShop();
        RegisterEffects();
        RegisterLand();
    }

    /// <summary>
    /// Labels are plain strings that the compiler cannot check, so a renamed one must also change
    /// wherever it is loaded.
    /// </summary>
    private static void RegisterLabels()
    {
        Loader.AddToLabel("etcSprite", Plates.Named);
        Loader.AddToLabel("pandaIcon", Icons.OfPandas);
        Loader.AddToLabel("furnitureIcon", Icons.OfFurniture);
        Loader.AddToLabel("skinIcon", Icons.OfSkins);
        Loader.AddToLabel("flyingIcon", Icons.OfFlyings);
        Loader.AddToLabel("regionCapture", Icons.OfRegions);
        Loader.AddToLabel("pandaMaterial", Pandas.Coats);
        Loader.AddToLabel("sound", SoundBank.All);
    }

    private static void RegisterScreens()
    {
        // The three menus come from one class, so they are keyed by enum name; a class name would
        // give them the same address.
        Add(ResourceEnum.UI, nameof(PopupEnum.Menu_Panda), MenuPopup.Panda);
        Add(ResourceEnum.UI, nameof(PopupEnum.Menu_Game), MenuPopup.Game);
        Add(ResourceEnum.UI, nameof(PopupEnum.Menu_Mail), MenuPopup.Mail);
        // From here on the class name is the key: renaming ConfirmPopup also changes its address.
        AddScreen<ConfirmPopup>();
        AddScreen<AdverConfirmPopup>();
        AddScreen<VersionConfirmPopup>();
        AddScreen<RewardPopup>();
        AddScreen<RoomPopup>();
        AddScreen<RewardPreviewPopup>();
        AddScreen<EquipmentPopup>();
        AddScreen<AttendancePopup>();
        AddScreen<NewAttendancePopup>();
        AddScreen<GachaPopup>();
        AddScreen<GachaRatePopup>();
        AddScreen<GachaRewardPopup>();
        AddScreen<AdvertisePopup>();
        AddScreen<WeatherPopup>();
        AddScreen<BalloonGiftPopup>();
        AddScreen<LuckyPocketGiftPopup>();
        AddScreen<LetterGiftPopup>();
        AddScreen<OfflineRewardPopup>();
        AddScreen<RegionRewardPopup>();
        AddScreen<MissionPopup>();
        AddScreen<MailPopup>();
        AddScreen<GiftBoxPopup>();
        AddScreen<EquipDetailPopup>();
        AddScreen<VisitorPopup>();
        AddScreen<CollectionPopup>();
        AddScreen<FurniturePopup>();
        AddScreen<FurniturePreviewPopup>();
        AddScreen<AccessoryPopup>();
        AddScreen<ArrowMiniGamePopup>();
        AddScreen<CamMiniGamePopup>();
        AddScreen<PoopMiniGamePopup>();
        AddScreen<MapPopup>();
        AddScreen<AlbumPopup>();
        AddScreen<CamcorderPopup>();
        AddScreen<SettingPopup>();
        AddScreen<BGMPopup>();
        AddScreen<SleepPopup>();
        AddScreen<CheatPopup>();
        AddScreen<PandaPopup>();
        AddScreen<NewPandaPopup>();
        AddScreen<PandaNamePopup>();
        AddScreen<PandaLevelUpPopup>();
    }

    /// <summary>A screen whose template has the name of its class.</summary>
    private static void AddScreen<T>()
        where T : Component, new() => Add(ResourceEnum.UI, typeof(T).Name, static () => new T());

    /// <summary>
    /// Takes the builder uncalled and leaves the form of the address to AssetManager.
    /// </summary>
    private static void Add(ResourceEnum group, string key, Func<IOnStage> build) => Loader.Register(AssetManager.Address(group, key), build);
}

/*
 * Holds sounds under their key column and menu locks under a number; StartLoads begins the loads
 * that fill both.
 */
namespace Tuskleaf.Game;

/// <summary>The sounds and the menu locks.</summary>
public sealed class GameAssetCSVContainer() : CSVContainer<GameAssetCSVContainer>("gameAsset", "gameAssets")
{
    public OrderedDictionary<string, SoundCSV> sounds { get; } = [];
    public OrderedDictionary<int, MenuLockCSV> menuLocks { get; } = [];

    /// <summary>
    /// A null key is replaced because a dictionary lookup throws on null; an unknown key gives
    /// null.
    /// </summary>
    public SoundCSV? GetSoundCSV(string? key) => sounds.GetValueOrDefault(key ?? "");

    protected override void StartLoads()
    {
        Load("sounds", sounds, key: "key");
        Load("menuLocks", menuLocks);
    }
}

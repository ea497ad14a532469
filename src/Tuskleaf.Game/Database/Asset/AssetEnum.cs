namespace Tuskleaf.Game;

/// <summary>The kinds of thing that an <see cref="Asset"/> can name.</summary>
public enum AssetEnum
{
    Item = 1,
    Panda = 2,
    Furniture = 3,
    Accessory = 4,
    Skin = 5,
    Flying = 6,
    Room = 7,
    FlyingSet = 997,
    SkinSet = 998,

    /// <summary>A price that is paid by watching the advert of that id.</summary>
    Advertise = 999,
}

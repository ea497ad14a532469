namespace Tuskleaf.Game;

/// <summary>The databases. Each name is also the name of that database's section in the save.</summary>
public enum DBEnum
{
    None = 0,
    Furniture = 1,
    Panda = 2,
    Flying = 3,
    Accessory = 4,
    Pet = 5,
    Skin = 6,
    Room = 7,
    Item = 8,
    Shop = 9,
    Save = 10,
    Mission = 11,
    Mail = 12,
    Pass = 13,
    Album = 14,
    Visitor = 15,
    Gacha = 16,
    Advertisement = 17,
    MiniGame = 18,
}

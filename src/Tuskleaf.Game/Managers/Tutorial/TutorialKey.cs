namespace Tuskleaf.Game;

/// <summary>The kinds of step that a row of the tutorial can name.</summary>
public enum TutorialKey
{
    PurchaseQuick = 101,
    FocusGoods = 102,
    SetPandaName = 103,
    BuyFurniture = 104,
    PlayMiniGame = 105,
    Gacha = 106,
    Skin = 107,
    Flying = 108,
    GainPanda = 109,
    ScreenShot = 110,
    Room = 111,
    WorldMap = 112,
    Weather = 113,
    Shop = 114,
}

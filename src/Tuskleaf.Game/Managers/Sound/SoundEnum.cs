namespace Tuskleaf.Game;

/// <summary>The sounds that code asks for. A value's name is the key of its row in the sounds table.</summary>
public enum SoundEnum
{
    None = 0,
    bgm_miniGame = 1,
    sellGoods = 2,
    upgradeFurnitureButton = 3,
    upgradeFurnitureQuick = 4,
    pandaGain = 5,
    pandaMouse = 6,
    pandaFeeding = 7,
    pandaPetting = 8,
    pandaUpgrade = 9,
    furniturePlace = 10,
    deliverySuccess = 11,
    auditionMiniRound = 12,
    auditionMiniUp = 13,
    auditionMiniDown = 14,
    auditionMiniLeft = 15,
    auditionMiniRight = 16,
    miniGameResult = 17,
    appleMiniMove = 18,
    appleMiniEat = 19,
    gacha = 20,
    pandaTeleport = 21,
    purchase = 22,
    screenShot = 23,
    attendance = 24,
    miniGameWin = 25,
    miniGameLose = 26,
    arrowMiniShoot = 27,
}

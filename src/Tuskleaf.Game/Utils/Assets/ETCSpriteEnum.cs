namespace Tuskleaf.Game;

/// <summary>The sprites of the "etcSprite" label that code names outright.</summary>
public enum ETCSpriteEnum
{
    adIcon = 0,
    selectBG = 1,
    unselectBG = 2,
    btn_gray = 3,
    btn_yellow = 4,
    backgroundGreen = 5,
    backgroundRed = 6,
    backgroundYellow = 7,
    sliderGreen = 8,
    sliderRed = 9,
    sliderYellow = 10,
}

namespace Tuskleaf.Game;

/// <summary>A night sky over the land. The game runs on as ever, but fewer of its frames are drawn.</summary>
public sealed class SleepPopup : Popup
{
    private const int DrawEvery = 3;

    public SleepPopup()
    {
        canvas.IsOpaque = true;
        canvas.Holding(
            new Picture(Plates.NightSky).Filling().Blocking(),
            Sparkles.Twinkles(1000, 1700),
            Kit.Icon("moon", 280).At(300, 690).Bobbing(10, 5),
            Star(-380, 760, 70), Star(-120, 620, 46), Star(-420, 420, 52), Star(440, 380, 58), Star(40, 840, 40),
            Cloud(-270, -150, 560), Cloud(280, -150, 560), Cloud(0, -190, 620),
            Kit.PandaAt("bao", "hammock", 900).At(0, 170),
            Kit.Outlined("t_sleep", 76).Sized(900, 110).At(0, -430),
            Kit.Outlined("t_sleep_hint").Sized(900, 110).At(0, -545),
            new Purse(ItemEnum.Gold, 340).At(14, -680),
            btnClose = Kit.TextButton("t_sleep_wake", Tone.Gold, 420).At(0, -830));
    }

    public override PopupEnum GetPopupEnum() => PopupEnum.SleepPopup;

    public override void Open()
    {
        base.Open();
        Stage.DrawEvery = DrawEvery;
    }

    /// <summary>Not in Close, which a screen that goes with its scene never reaches.</summary>
    protected override void SwitchedOff() => Stage.DrawEvery = 1;

    private static Box Star(float x, float y, float size) => Kit.Icon("star", size).At(x, y).Tilted(x / 20).Pulsing(0.12f, size / 16);

    private static Picture Cloud(float x, float y, float size) =>
        new Picture(Sprites.Get("fx", "cloud")) { Tint = Palette.Lilac }.Sized(size, size).At(x, y);
}

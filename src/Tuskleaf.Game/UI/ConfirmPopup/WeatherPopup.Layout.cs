/*
 * Builds the weather scene as two whole pictures, one on the other. The dull hill stays in place,
 * and the sunny one sits in an effect that LoadPage shows or ends. The sun icon and the on/off
 * chip are added after both, so they stay visible in either weather.
 */
namespace Tuskleaf.Game;

public sealed partial class WeatherPopup
{
    /// <summary>
    /// Used by both scenes, so the sunny one covers the dull one exactly. It also places the card
    /// below: its top lies 640 + 54 = 694 down, and with a height of 150 it ends at 844.
    /// </summary>
    private const float SkyHeight = 640;

    /// <summary>
    /// Fetched once with the popup; LoadPage only swaps between the two.
    /// </summary>
    private readonly Sprite? onSprite = Sprites.Get("ui", "sun"), offSprite = Sprites.Get("ui", "sleepyCloud");

    public WeatherPopup() => Kit.Dialog(this, Kit.Title("t_weather_title"), 1010, closable: true,
    [
        new Picture(Plates.Backdrop(Palette.Slate.Mixed(Palette.Blue, 0.4f))).Sized(Kit.DialogWidth, SkyHeight).Pinned(Anchor.Top).Holding(
            new Box().Filling(6).Clipping(34).Holding(
                Backdrops.Cloud(210).At(-270, 190),
                Backdrops.Cloud(170, seconds: 7).At(280, 110),
                Backdrops.Hill(Palette.Leaf.Mixed(Palette.Slate, 0.35f)),
                Kit.Panda("bao", "down", 400).At(0, -100)),
            sunEffect = new Effecter(Sunshine()),
            (imgSun = Kit.Icon(290)).At(0, 150).Bobbing(8, 3),
            Kit.Chip(txtOnOff = Kit.Text(size: 40), 440, 72).CentredOn(Anchor.Bottom)),
        Kit.Card(Kit.DialogWidth, 150).Pinned(Anchor.Top, y: -SkyHeight - 54).Holding(
            Kit.Icon("furniture", 104).Pinned(Anchor.Left, 26, 4),
            txtEffect = Kit.Text(size: 40).Aligned(Anchor.Left).Inset(150, 16, 20, 76),
            txtDuration = Kit.Note().Aligned(Anchor.Left).Inset(150, 76, 20, 26)),
        btnAd = Kit.AdButton("t_weather_call", 480, 140).Pinned(Anchor.Bottom),
    ]);

    /// <summary>The same hill on a fine day, which covers the dull one.</summary>
    private static Box Sunshine() => Kit.Spotlight(Palette.Water, Kit.DialogWidth, SkyHeight, new Box().Filling(6).Clipping(34).Holding(
        Kit.Rays(640).At(0, 150),
        Backdrops.Hill(Palette.Grass),
        Kit.Panda("mochi", "wave", 270).At(-240, -160),
        Kit.Panda("cocoa", "stretching", 270).At(240, -160),
        Kit.Panda("bao", "cheer", 290).At(0, -140),
        Sparkles.StarBurst(300).At(0, 150))).FadingIn();
}

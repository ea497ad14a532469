/*
 * Builds two kinds of advert dialog through one private constructor. AdFree and Goods supply the
 * popup type, text key, colour and art, and the type later decides which advert, text and product
 * the popup deals with. The label, advert button and sign are assigned while the tree is built,
 * before Init uses the button.
 */
namespace Tuskleaf.Game;

public sealed partial class ShopAdFreePackage
{
    /// <summary>
    /// The stage ends at 520, the note runs from 528 to 624 and the card from 632 to 962. A taller
    /// stage pushes both down towards the sign, which is pinned to the bottom.
    /// </summary>
    private const float StageHeight = 520, CardHeight = 330;

    private readonly Effecter buffEffect = Kit.ReceiveEffect(300);

    /// <summary>
    /// The text key serves twice, so t_package_goods needs a t_package_goods_hint beside it.
    /// </summary>
    private ShopAdFreePackage(PopupEnum type, string textKey, Colour colour, Box panda, Box prize)
    {
        popupType = type;
        Kit.Dialog(this, Kit.Title(textKey), 1110, closable: true,
        [
            Kit.Spotlight(colour, Kit.DialogWidth, StageHeight, panda.At(-170, -10), prize.At(180, 0), buffEffect).Pinned(Anchor.Top),
            Kit.Note($"{textKey}_hint", 32).Sized(Kit.DialogWidth, 96).Pinned(Anchor.Top, y: -StageHeight - 8),
            new Picture(Plates.ChosenCard).Sized(Kit.DialogWidth, CardHeight).Pinned(Anchor.Top, y: -StageHeight - 112).Holding(
                txtAdName = Kit.Text(size: 48).Sized(700, 140).Pinned(Anchor.Top, y: -16),
                btnAd = Kit.AdButton(width: 480, height: 130).Pinned(Anchor.Bottom, y: 32)),
            (sign = new ShopSign(Kit.DialogWidth)).Pinned(Anchor.Bottom),
        ]);
    }

    public static ShopAdFreePackage AdFree() => new(
        PopupEnum.ShopAdFreePackage, "t_package_adFree", Palette.Water, Kit.Panda("pebble", "cheer", 460),
        Kit.Icon(330, Sprites.Get("shopImage", "advertTickets")).Bobbing());

    public static ShopAdFreePackage Goods() => new(
        PopupEnum.ShopGoodsPackage, "t_package_goods", Palette.Grass, Kit.Panda("cocoa", "wave", 460),
        new Box().Holding(
            Kit.Icon("shop", 300).At(0, 10),
            Good("tub", -90, -150, 2),
            Good("treehouse", 20, -165, 2.4f),
            Good("rockingHorse", 120, -145, 2.8f)));

    private static Box Good(string name, float x, float y, float seconds) =>
        Kit.Icon(110, Sprites.Get("goodsIcon", name)).At(x, y).Bobbing(6, seconds);
}

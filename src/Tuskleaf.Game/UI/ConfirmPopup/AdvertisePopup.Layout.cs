/*
 * Lays out three advert slots above two charms. The marks in the charms are made by field
 * initialisers in the other half of the class, so they exist before this constructor uses them.
 * RefreshSlots later switches only those marks, and each charm follows its own.
 */
namespace Tuskleaf.Game;

public sealed partial class AdvertisePopup
{
    public AdvertisePopup()
    {
        // Made before the sheet, which spreads them into its column. The order matters: Init gives
        // the first slot advert 1, the second advert 2 and the third advert 3.
        slots =
        [
            new(Palette.Gold, Sprites.Get("ui", "furniture")),
            new(Palette.Pink, Sprites.Get("ui", "goodsPackage")),
            new(Palette.Grass, Sprites.Get("ui", "pandas")),
        ];
        Kit.Sheet(this, "t_boost_title", 1270,
        [
            Kit.Spotlight(Palette.Lilac, Kit.SheetWidth, 300,
                Kit.Panda("maple", "cheer", 280).Pinned(Anchor.Left, 10),
                Kit.Icon("buff", 190).Tilted(-10).Pinned(Anchor.Left, 240).Bobbing(),
                Kit.Text("t_boost_hint", 38).Inset(450, 20, 30, 20)).Pinned(Anchor.Top),
            Flow.Column(14, [.. slots]).Pinned(Anchor.Top, y: -318),
            Flow.Row(14, Charm(ItemEnum.GoldBuffTicket, buffOn_Gold), Charm(ItemEnum.GoodsBuffTicket, buffOn_Goods)).Pinned(Anchor.Bottom),
        ]);
    }

    private static Box HeldMark() => new Picture(Plates.ChosenCard).Filling().Holding(Kit.Icon("check", 64).CentredOn(Anchor.TopRight, -20, -16));

    /// <summary>A charm lies pale in its hollow until its mark lights it up.</summary>
    private static Picture Charm(ItemEnum item, Box mark)
    {
        // Reads the shop table while the popup is being built, so that table must already hold a
        // row for the charm.
        var (row, icon) = (ShopCSVContainer.GetInstance().items[(int)item], Kit.Icon(116, AssetManager.GetItemIcon(item)));
        var padlock = Kit.Icon("lock", 56).CentredOn(Anchor.BottomRight, -14, 14);
        // Looks at the mark every frame: on gives full opacity and no padlock, off gives half
        // opacity and the padlock. Nothing else has to be told when ownership changes.
        return Kit.Well(453, 236).Holding(
            mark,
            new Box().Sized(116, 116).Pinned(Anchor.Left, 16).Holding(icon, padlock),
            Kit.Text(row.name, 32).Aligned(Anchor.BottomLeft).Inset(150, 14, 30, 144),
            Kit.Note(row.description).Aligned(Anchor.TopLeft).Inset(150, 98, 14, 14))
            .Carrying(new EveryFrame(_ => (icon.Opacity, padlock.IsOn) = (mark.IsOn ? 1 : 0.5f, !mark.IsOn)));
    }
}

namespace Tuskleaf.Art;

/// <summary>Everything that a panda can wear: three hats and three garments each.</summary>
public static class Skins
{
    public static IReadOnlyList<SkinDesign> All { get; } =
    [
        .. BaoHats.For(Pandas.Bao), .. BaoClothes.For(Pandas.Bao),
        .. MochiHats.For(Pandas.Mochi), .. MochiClothes.For(Pandas.Mochi),
        .. CocoaHats.For(Pandas.Cocoa), .. CocoaClothes.For(Pandas.Cocoa),
        .. PebbleHats.For(Pandas.Pebble), .. PebbleClothes.For(Pandas.Pebble),
        .. MapleHats.For(Pandas.Maple), .. MapleClothes.For(Pandas.Maple),
    ];
}

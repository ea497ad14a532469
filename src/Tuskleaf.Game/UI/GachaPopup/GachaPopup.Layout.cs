/*
 * Builds the sheet once, in the constructor, around the machine and pay buttons that the field
 * initialisers have already made. The sample bubbles read the percents table at that moment, so a
 * table filled later does not change them.
 */
namespace Tuskleaf.Game;

public sealed partial class GachaPopup
{
    private const float StageHeight = 1100;

    private static readonly Vector2[] SamplePlaces = [new(-350, 290), new(350, 270), new(-330, 70), new(336, 50)];

    public GachaPopup() => Kit.Sheet(this, "gacha_machine", Kit.SheetHeight,
    [
        Kit.Spotlight(Palette.Lilac, Kit.SheetWidth, StageHeight,
        [
            .. SamplePlaces.Select(Sample),
            machine.Sized(Kit.SheetWidth - 12, 1020).Pinned(Anchor.Bottom, y: 6),
            new Purse(ItemEnum.Cash, 250).Pinned(Anchor.TopLeft, 48, -22),
            btnRate = Kit.TextButton("t_gacha_rates", Tone.Plain, 240, 96).Pinned(Anchor.TopRight, -22, -22),
        ]).Pinned(Anchor.Top),
        Kit.Note("t_gacha_hint", 32).Sized(Kit.SheetWidth, 100).Pinned(Anchor.Top, y: -StageHeight - 4),
        Flow.Row(16, [.. buttons]).Pinned(Anchor.Bottom),
    ]);

    /// <summary>One of the prizes afloat in a bubble. The samples are taken evenly from the whole table, so that they differ.</summary>
    private static Box Sample(Vector2 place, int index)
    {
        // Takes the middle row of each of four equal parts: with 40 rows the indexes are 5, 15, 25
        // and 35. An empty table gives no row, and the bubble then gets no prize icon.
        var row = container.percents.ElementAtOrDefault((2 * index + 1) * container.percents.Count / (2 * SamplePlaces.Length));
        var icon = Kit.Icon(124, row is null ? null : AssetManager.GetAssetIcon(row.assetType, row.assetId));
        return new Picture(Plates.Bubble).Sized(164, 164).Holding(icon).At(place.X, place.Y).Bobbing(10, 2.4f + 0.35f * index);
    }
}

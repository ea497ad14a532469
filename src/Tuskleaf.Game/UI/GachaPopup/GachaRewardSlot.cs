/*
 * Fills a card from one drawn asset. Init sets the look for any kind, then asks CardsNeeded
 * whether the asset is levelled with cards: if so, the bar compares the player's holding with the
 * need, and if not, bar, arrow and kind title are all cleared.
 */
namespace Tuskleaf.Game;

/// <summary>One card of a draw, with how far it has brought its equipment towards the next level.</summary>
public sealed partial class GachaRewardSlot : Component
{
    private readonly Picture img = Kit.Icon(146), tile = new(), lid = Kit.Icon("capsuleLid", CapsuleSize);
    private readonly Label txtCount = Kit.Outlined(size: 40), txtName = Kit.Text(size: Kit.Small), txtAssetType = Kit.Text(size: Kit.Small);
    private readonly Tally slider = new(188, 44);
    private readonly Box effLevelUp;

    public void Init(Asset card)
    {
        var colour = GachaKinds.ColourOf(card.Kind);
        (lid.Tint, tile.Sprite, img.Sprite) = (colour, Plates.Tinted(colour), AssetManager.GetAssetIcon(card));
        (txtName.Text, txtCount.Text) = (AssetManager.GetAssetInfo(card).name, $"x{card.count}");
        // Switching the slot on starts the wait of its capsule, so the look is set before it.
        Node.IsOn = true;
        if (CardsNeeded(card) is not { } needed)
        {
            HideLevelBar();
            return;
        }

        txtAssetType.Text = GachaKinds.GetTitle(card.Kind);
        // The draw grants its cards before this popup opens, so the count already includes them.
        // Two cards of the same skin therefore show the same total.
        SetBar(PlayerStorage.GetInstance().GetCount(card.type, card.id), needed);
    }

    /// <summary>None for a thing that is not levelled with cards, or that the tables do not know.</summary>
    private static int? CardsNeeded(Asset card) => card.Kind switch
    {
        AssetEnum.Skin => PlayerStorage.DB<SkinDB>().GetNeedCardCount(card.id),
        AssetEnum.Flying => PlayerStorage.DB<FlyingDB>().GetNeedCardCount(card.id),
        AssetEnum.Accessory => PlayerStorage.DB<AccessoryDB>().GetNeedCardCount(card.id),
        _ => null,
    };

    /// <summary>
    /// Holding 12 with 10 needed lights the arrow; holding 9 does not.
    /// </summary>
    private void SetBar(long held, int needed)
    {
        (slider.Node.IsOn, effLevelUp.IsOn) = (true, held >= needed);
        slider.Show(held, needed);
        // With no need to count towards, the number held stands alone. This follows Show so that
        // it is the text that remains.
        if (needed < 1)
            slider.txtCount.Text = $"{held}";
    }

    private void HideLevelBar() => (slider.Node.IsOn, effLevelUp.IsOn, txtAssetType.Text) = (false, false, "");
}

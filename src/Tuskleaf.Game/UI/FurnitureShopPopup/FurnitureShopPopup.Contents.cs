/*
 * Loads a package's contents into the popup, in two parts that LoadProduct calls in turn.
 * LoadPreview picks one of three panels by whether the package has a picture and anything
 * wearable, and dresses the panda where the panel has one. LoadRewards puts the main reward in the
 * large slot and the others in the list beside it. Both limit a package to one flying and one skin
 * of each type, though each by its own filter.
 */
namespace Tuskleaf.Game;

// What is in a package: its picture, a panda trying it on, and the list of its rewards.
public sealed partial class FurnitureShopPopup
{
    /// <summary>The packages that come with the adopted pandas, which follow the first panda in the same order.</summary>
    private const int FirstPandaPackage = 1007, LastPandaPackage = 1010, FirstPanda = 1;

    private readonly Box typeAPanel, typeBPanel, typeCPanel;
    private readonly Picture typeAProductImage, typeCProductImage;
    private readonly PandaPreviewManager typeBPreview, typeCPreview;
    private readonly ItemSlot mainRewardSlot;
    private readonly RowList<ItemSlot> subRewards;

    private static PandaSupplyCSVContainer Supplies => PandaSupplyCSVContainer.GetInstance();

    private static void LoadPandaPreview(PandaPreviewManager preview, ShopProductCSV product)
    {
        var isPandaPackage = product.id is >= FirstPandaPackage and <= LastPandaPackage;
        // Package 1007 gives panda 2 and 1010 gives panda 5; a package outside that range shows
        // panda 1.
        preview.ChangePanda(isPandaPackage ? FirstPanda + 1 + product.id - FirstPandaPackage : FirstPanda);
        // Everything worn is hidden first, or pieces from the package seen before would stay on.
        preview.HideAllFlyings();
        preview.HideAllSkins();

        var pieces = product.GetRewards().ConvertAll(PandaPreviewManager.PieceOf);
        // One flying at most, and only one that the supply table knows.
        var flyings = pieces.Where(static piece => piece.Kind == AssetEnum.Flying && Supplies.flyings.ContainsKey(piece.id)).Take(1);
        // The first skin of each type is worn. A skin missing from the table has no type and is
        // left out.
        var skins = pieces.Where(static piece => SkinTypeOf(piece) is not null).DistinctBy(SkinTypeOf);
        foreach (var piece in flyings.Concat(skins))
            preview.Equip(piece);
        // The panda's box takes another offset when it has a flying.
        preview.Box.Offset = flyings.Any() ? flyingPos : normalPos;
    }

    /// <summary>
    /// Null for anything but a skin, and for a skin without a row in the table.
    /// </summary>
    private static int? SkinTypeOf(Asset reward) => reward.Kind == AssetEnum.Skin ? Supplies.skins.GetValueOrDefault(reward.id)?.skinType : null;

    /// <summary>The first skin; failing that, a flying or a furniture; failing that, the first reward.</summary>
    private static int GetMainRewardIndex(List<Asset> rewards)
    {
        // Stays 0 for an empty list too, so the caller must check the count before using the
        // index.
        var main = 0;
        foreach (var (index, reward) in rewards.Index())
        {
            if (reward.Kind is AssetEnum.Skin or AssetEnum.SkinSet)
                return index;
            // A later flying replaces the choice, while a furniture does so only if the choice is
            // not a furniture already. Gold, flying, furniture, furniture gives index 2.
            if (reward.Kind is AssetEnum.Flying or AssetEnum.FlyingSet || (reward.Kind == AssetEnum.Furniture && rewards[main].Kind != reward.Kind))
                main = index;
        }

        return main;
    }

    private static void ShowReward(ItemSlot slot, Asset reward)
    {
        slot.Show(reward);
        // Replaces the count with the reward's name and amount, as these slots have a single label
        // for both.
        slot.UpdateCount($"{AssetManager.GetAssetInfo(reward).name} x{DataFormatConverter.GetUnitExpression(reward.count)}");
    }

    private void LoadPreview(ShopProductCSV product)
    {
        var picture = typeAProductImage.Sprite = typeCProductImage.Sprite = AssetManager.GetShopProductImage(product.imageName);
        var isWearable = product.GetRewards().Select(PandaPreviewManager.PieceOf)
            .Any(static piece => piece.Kind is AssetEnum.Skin or AssetEnum.Flying);
        // No picture gives the panda alone (B); a picture gives picture and panda (C) if something
        // can be worn, otherwise the picture alone (A).
        var shown = picture is null ? typeBPanel : isWearable ? typeCPanel : typeAPanel;
        // All go off before one comes on, so the chosen panel is switched on afresh even when it
        // was already showing.
        typeAPanel.IsOn = typeBPanel.IsOn = typeCPanel.IsOn = false;
        shown.IsOn = true;
        if (shown != typeAPanel)
            LoadPandaPreview(shown == typeBPanel ? typeBPreview : typeCPreview, product);
    }

    private void LoadRewards(List<Asset> rewards)
    {
        var main = GetMainRewardIndex(rewards);
        // Switched off first, so that an empty package does not leave the last one's reward on
        // view.
        mainRewardSlot.Off();
        if (rewards.Count > 0)
            ShowReward(mainRewardSlot, rewards[main]);

        // Of the others, only the first flying and the first skin of each type are listed.
        HashSet<(AssetEnum, int?)> listed = [];
        // Add answers false for a kind and type already listed, which drops the duplicate. Flyings
        // have no skin type, so they all share one key. The main reward is skipped before it
        // reaches the set and uses up no key.
        subRewards.Fill(
            rewards.Where((reward, index) =>
                index != main && (reward.Kind is not (AssetEnum.Skin or AssetEnum.Flying) || listed.Add((reward.Kind, SkinTypeOf(reward))))),
            ShowReward);
        // Must follow Fill, as the row height depends on how many rows there are.
        FitSubRewards();
    }
}

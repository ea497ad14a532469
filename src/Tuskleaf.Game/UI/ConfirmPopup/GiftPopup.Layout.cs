namespace Tuskleaf.Game;

public abstract partial class GiftPopup
{
    private const float SceneHeight = 480, MessageHeight = 130;

    /// <summary>The gift's own picture over a few words and the two ways of taking it.</summary>
    protected void LayOut(string titleKey, Colour backdrop, Label message, params ReadOnlySpan<IOnStage> scene) =>
        Kit.Dialog(this, Kit.Title(titleKey), SceneHeight + MessageHeight + RewardOffer.Height, closable: true,
        [
            Kit.Spotlight(backdrop, Kit.DialogWidth, SceneHeight, new Box().Filling(6).Clipping(34).Holding(scene)).Pinned(Anchor.Top),
            message.Inset(20, SceneHeight + 6, 20, RewardOffer.Height + 6),
            offer.Pinned(Anchor.Bottom),
        ]);
}

/*
 * Builds the reward screen's title, shelf and button once, setting the readonly fields within the
 * expression that lays them out.
 */
namespace Tuskleaf.Game;

public sealed partial class RewardPopup
{
    public RewardPopup()
    {
        Kit.Dialog(this, txtTitle = Kit.Title(), 790, closable: true,
        [
            Kit.Spotlight(Kit.DialogWidth, 640, slots = new RewardShelf(Kit.DialogWidth - 40, 600).At(0, -10)).Pinned(Anchor.Top),
            btnOK = Kit.OkButton(this),
        ]);
        Kit.Celebrate(this, ribbonY: 435);
    }
}

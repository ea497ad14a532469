/*
 * Lays out a region's reward and passes received rewards on to RewardPopup. The region is held
 * statically, so it can be chosen before the popup is made. Open is overridden without calling the
 * base, so asking for this popup does not show it.
 */
namespace Tuskleaf.Game;

/// <summary>What a region has saved up. Regions save nothing yet, so nothing leads here and its buttons are not wired.</summary>
public sealed class RegionRewardPopup : Popup
{
    private readonly Label txtMaxTs;

    public RegionRewardPopup() => Kit.Dialog(this, Kit.Title("w_region_reward"), 960, closable: true,
    [
        Kit.Spotlight(Palette.Mint, Kit.DialogWidth, 400, Flow.Row(0, Kit.Panda("maple", "cheer", 340), Kit.Icon("gift", 250).Wiggling()))
            .Pinned(Anchor.Top),
        description.Inset(20, 406, 20, 460),
        txtMaxTs = Kit.Note().Inset(20, 500, 20, 414),
        offer.Pinned(Anchor.Bottom),
    ]);

    /// <summary>
    /// Shared by the whole class: it keeps the last region set, and is 0 until then.
    /// </summary>
    public static int regionId { get; private set; }

    public Label description { get; } = Kit.Text();

    public RewardOffer offer { get; } = new();

    public static void SetRegion(int region) => regionId = region;

    public override PopupEnum GetPopupEnum() => PopupEnum.RegionRewardPopup;

    public override void Init()
    {
        base.Init();
        txtMaxTs.Text = string.Format(expressions.f_region_reward_max, Globals.RegionRewardMaxMinute);
    }

    /// <summary>Stays hidden, having nothing to offer.</summary>
    public override void Open()
    {
    }

    public void OnFinishReceiveReward(List<Asset> rewards)
    {
        // Closes this popup first, then gives RewardPopup its title and rewards before opening it,
        // so that it opens with both in place.
        ClickXButton();
        RewardPopup.SetTitle(expressions.w_region_reward);
        RewardPopup.SetReward(rewards);
        PopupManager.Instance.OpenPopup(PopupEnum.RewardPopup);
    }
}

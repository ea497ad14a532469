namespace Tuskleaf.Game;

/// <summary>Steps through rewards that are still to come, with a panda trying each of them on.</summary>
public sealed partial class RewardPreviewPopup : Popup
{
    private readonly Label txtInfo, txtRewardName, txtRewardDescription;
    private readonly Picture imgReward;
    private readonly ButtonObject btnOK;
    private readonly PandaPreviewManager preview;
    private int index;

    public static List<Asset>? rewards { get; set; } = [];

    /// <summary>One for each reward.</summary>
    public static List<string> msgs { get; set; } = [];

    public static void SetReward(List<string> msgs, List<Asset> rewards) => (RewardPreviewPopup.msgs, RewardPreviewPopup.rewards) = (msgs, rewards);

    public override PopupEnum GetPopupEnum() => PopupEnum.RewardPreviewPopup;

    public override void Init()
    {
        preview.Init();

        // Lying down would hide the clothes that it is here to show.
        preview.SetRandomAnim(PandaMoves.Seat, "stretching");
        btnOK.SetClickCallback(OnClickOK);
        base.Init();
    }

    public override void Open()
    {
        preview.HideAllSkins();
        preview.HideAllFlyings();
        index = 0;
        if (rewards is [_, ..])
            base.Open();
        LoadReward();
    }

    private void OnClickOK()
    {
        index++;
        LoadReward();
    }

    private void LoadReward()
    {
        if (rewards is null || index >= rewards.Count)
        {
            ClickXButton();
            return;
        }

        var reward = rewards[index];
        txtInfo.Text = msgs[index];
        (txtRewardName.Text, txtRewardDescription.Text) = AssetManager.GetAssetInfo(reward);
        imgReward.Sprite = AssetManager.GetAssetIcon(reward);
        preview.Equip(PandaPreviewManager.PieceOf(reward));

        // A rider keeps its pose, or it would sit in the air beside its ride.
        if (!preview.IsEquippedFlying())
            preview.PlayAnimation(PandaMoves.Seat, 0);
    }
}

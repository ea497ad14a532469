namespace Tuskleaf.Game;

/// <summary>Shows off what the player has just been given. It grants nothing itself.</summary>
public sealed partial class RewardPopup : Popup
{
    private readonly Label txtTitle;
    private readonly RewardShelf slots;
    private readonly ButtonObject btnOK;

    /// <summary>Stays for the next opening, unlike the rewards.</summary>
    public static string title { get; set; } = "";

    public static List<Asset>? rewards { get; set; }

    /// <summary>Opens it under the usual heading.</summary>
    /// <param name="closed">Runs once the player has put it away, or at once when there is nothing to show.</param>
    public static void Show(IEnumerable<Asset> gained, Action? closed = null)
    {
        // An earlier showing goes first, since its closing would clear these rewards and run this handler.
        var popups = PopupManager.Instance;
        if (popups.IsPopupOpened(PopupEnum.RewardPopup))
            popups.ClosePopup(PopupEnum.RewardPopup);

        SetTitle(expressions.w_reward);
        SetReward([.. gained]);
        if (closed is not null)
            popups.AddCloseCallback(PopupEnum.RewardPopup, closed);
        popups.OpenPopup(PopupEnum.RewardPopup);
    }

    public static void SetTitle(string title) => RewardPopup.title = title;

    public static void SetReward(List<Asset> rewards) => RewardPopup.rewards = rewards;

    public static void SetReward(Asset reward) => rewards = [reward];

    public override PopupEnum GetPopupEnum() => PopupEnum.RewardPopup;

    public override void Open()
    {
        base.Open();
        txtTitle.Text = title;
        if (rewards is null or [])
            ClickXButton();
        else
            slots.Show(rewards);
    }

    public override void Close()
    {
        rewards = null;
        base.Close();
    }
}

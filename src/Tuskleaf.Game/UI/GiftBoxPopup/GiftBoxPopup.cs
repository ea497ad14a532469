/*
 * Lets the player choose a size of box by tab and open one. The selected tab is the only record of
 * which box is in focus; LoadPage shows it closed, and RefreshCounts updates the numbers on the
 * tabs. Opening takes the box, grants its contents and only then runs ILoadRewards, which plays
 * the unwrapping and shows what has already been granted.
 */
namespace Tuskleaf.Game;

/// <summary>Unwraps the gift boxes that the player holds, one at a time.</summary>
public sealed partial class GiftBoxPopup : Popup
{
    /// <summary>
    /// The order matters: a box's index here also picks its entry in GiftBoxes.All, so both must be
    /// changed together.
    /// </summary>
    private static readonly ItemEnum[] ids = [ItemEnum.BoxSmall, ItemEnum.BoxMedium, ItemEnum.BoxBig];

    private readonly TabRow<GiftBoxSlot> categories;
    private readonly GiftBoxStage stage;
    private readonly Box infoPanel, notExistPanel;
    private readonly Label txtInfo;
    private readonly RowList<ItemSlot> rewardSlots;
    private readonly ButtonObject btnOpen, btnOk;
    private readonly ItemGuide guide = new();
    /// <summary>
    /// Tells OnClickOK whether to return to the closed box or to leave.
    /// </summary>
    private bool isRewardShown;
    /// <summary>
    /// True while this popup holds the input blocker, so that Close lifts only a block set here.
    /// </summary>
    private bool isUnwrapping;

    private static ItemDB db => PlayerStorage.DB<ItemDB>();

    private ItemEnum focusItemId => (ItemEnum)categories.SelectedKey;

    public override PopupEnum GetPopupEnum() => PopupEnum.GiftBoxPopup;

    public override void Init()
    {
        guide.Init(canvas);
        Log.Info($"minSize:{GridHeight}");
        stage.Sounded += static key => SoundManager.GetInstance()?.PlaySFX(key);
        btnOpen.SetClickCallback(OnClickOpen);
        btnOk.SetClickCallback(OnClickOK);
        InitCategory();
        base.Init();
    }

    public override void Open()
    {
        base.Open();
        LoadPage();
        RefreshCounts();
        PopupManager.Instance.ClosePopup(PopupEnum.Menu_Mail);
    }

    /// <summary>Closing stops the unwrapping, which would otherwise leave all input blocked.</summary>
    public override void Close()
    {
        if (isUnwrapping)
            SetUnwrapping(false);
        base.Close();
    }

    private void InitCategory() => categories.Fill(ids.Select(static id => ((int)id, AssetManager.GetAssetInfo(Asset.Item(id, 1)).name)));

    private void RefreshCounts()
    {
        foreach (var tab in categories)
            tab.RefreshCount(db.GetCount(tab.key));
        // Grey only informs; a press without a box still reaches OnClickOpen, which answers with a
        // toast.
        btnOpen.SetBackground(db.GetCount(focusItemId) > 0 ? Plates.Button(Tone.Gold) : Plates.GreyButton);
    }

    /// <summary>
    /// Returns to the closed box of the selected tab, dropping any rewards still on show. It does
    /// not touch the counts on the tabs.
    /// </summary>
    private void LoadPage()
    {
        guide.Hide();
        isRewardShown = false;
        rewardSlots.Clear();
        (infoPanel.IsOn, notExistPanel.IsOn) = (true, db.GetCount(focusItemId) <= 0);
        txtInfo.Text = AssetManager.GetAssetInfo(Asset.Item(focusItemId, 1)).text;
        stage.Present(GiftBoxes.All[Array.IndexOf(ids, focusItemId)]);
    }

    private void OnClickCategory(GiftBoxSlot tab)
    {
        LoadPage();
        RefreshCounts();
    }

    private void OnClickOpen()
    {
        guide.Hide();
        // Taking the box comes first and can fail, so nothing is drawn or granted without one.
        if (!db.Use(Asset.Item(focusItemId, 1)))
        {
            PostAlarmManager.Toast(expressions.m_box_not_exist);
            return;
        }

        var rewards = DrawContents(focusItemId);
        // Granted before the animation, so closing the popup halfway cuts short only the show.
        PlayerStorage.GetInstance().Gain(rewards);
        PlayerStorage.DB<SaveDB>().IncrValue(SaveEnum.dailyGiftBoxOpenCount);
        RefreshCounts();
        Run(ILoadRewards(rewards));
    }

    /// <summary>
    /// Input is blocked from the start of the unwrapping until the cards are filled in, which
    /// prevents a second opening or a change of tab in between. Old cards are cleared first, so
    /// that the new ones are built with delays counted from zero.
    /// </summary>
    private IEnumerable<Wait> ILoadRewards(List<Asset> rewards)
    {
        SetUnwrapping(true);
        (isRewardShown, infoPanel.IsOn) = (true, false);
        rewardSlots.Clear();
        stage.Unwrap();
        yield return Wait.Seconds(GiftBoxStage.UnwrapSeconds);

        ShowRewards(rewards);
        SetUnwrapping(false);
    }

    /// <summary>
    /// Sets the flag and the blocker in one step, so that the two cannot disagree.
    /// </summary>
    private void SetUnwrapping(bool isOn) => LoadingUI.Instance.SetTransparentUI(isUnwrapping = isOn);

    private void OnClickOK()
    {
        // The first press after an opening goes back to the box, and the next one closes the
        // popup.
        if (isRewardShown)
            LoadPage();
        else
            ClickXButton();
    }
}

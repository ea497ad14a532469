/*
 * Runs the screenshot tab around a PhotoBooth. Init subscribes to the booth's events, Open fetches
 * the land's interaction manager and shows the ready page, and a finished picture leads to
 * payment. LoadReward fixes the reward for each ready page, and both the picture and the advert
 * pay from that stored value, so the player gets the amount on display. Calls on the land are
 * skipped while another kind of game is running.
 */
namespace Tuskleaf.Game;

/// <summary>A camera that the player aims by panning and zooming the land, and that now and then pays for a picture.</summary>
public sealed partial class ScreenshotPanel : IAlbumPanel
{
    private const int adId = 41;

    private readonly PhotoBooth booth;
    private readonly ItemSlot rewardSlot, adReward;
    private readonly Box rewardTicketObj, restingNote, paidMark, sitter;
    private readonly Label txtRewardTicketRatio;
    private readonly AdButtonObject btnAd;
    private readonly Effecter receiveEffect = Kit.ReceiveEffect(200);
    private InteractionManager? interactionMgr;
    private Action? screenShotHandler;
    private bool existReward;
    private Asset reward;

    private static GS_Vellmoor? Land => GameManager.game as GS_Vellmoor;

    /// <summary>
    /// Asked anew at each use, since the advert's availability can change between the ready page
    /// and the finished picture.
    /// </summary>
    private bool existAdReward => existReward && PlayerStorage.DB<AdvertiseDB>().IsAdvertiseAvailable(adId);

    public override void Init()
    {
        Close();
        booth.Init();
        booth.ShotBegan += ClearView;
        booth.ShotEnded += static () => Land?.RefreshFurnitureEmptyBubbles();
        booth.Taken += OnFinishScreenShot;
        booth.Saved += OpenReadyPage;
        btnAd.SetClickCallback(OnClickAd);

        // The ready page covers the land, so its pointer events are passed on from here. The
        // handlers read the field at each event and so follow the manager that the latest Open
        // fetched.
        var surface = booth.readyPanel.Pointer;
        surface.Down += pointer => interactionMgr?.OnPointerDown(pointer);
        surface.Drag += pointer => interactionMgr?.OnDrag(pointer);
        surface.Click += pointer => interactionMgr?.OnPointerClick(pointer);
    }

    public override void Open()
    {
        interactionMgr = Land?.UI?.interactionMgr;
        OpenReadyPage();
        Node.IsOn = true;
    }

    public override void Close() => Node.IsOn = false;

    public Box GetScreenShotButton() => booth.btnShoot.Box;

    /// <summary>Runs once, after the next picture. It takes the place of any earlier one; none only withdraws that.</summary>
    public void AddScreenShotHandler(Action? handler) => screenShotHandler = handler;

    protected override void Step(float dt) => interactionMgr?.CheckZoom(force: true);

    /// <summary>These stand in the world, so hiding the interface would leave them in the picture.</summary>
    private static void ClearView()
    {
        Land?.HideAllFurnitureBubbles();
        Land?.HideFurnitureMenu();
    }

    /// <summary>
    /// Also runs after a picture is saved, which returns the player to the camera. The interface
    /// hidden here comes back in OnFinishScreenShot.
    /// </summary>
    private void OpenReadyPage()
    {
        booth.OpenReadyPage();
        Land?.UI?.SetEntireUI(false);
        LoadReward();
    }

    private void LoadReward()
    {
        var hasTicket = PlayerStorage.DB<ItemDB>().GetCount(ItemEnum.ScreenShotRewardTicket) > 0;
        // The reward is so many seconds of income. With ratios of, say, 60 and 3 and an income of
        // 10 a second, it is 10 * 60 = 600, or 1800 with a ticket. The asset's id stays that of
        // the income.
        var seconds = (hasTicket ? Globals.ScreenShotTicketRatio : 1) * Globals.ScreenShotRewardRatio;
        var income = PlayerStorage.GetInstance().GetGoldRewardPerSec();
        existReward = PlayerStorage.DB<SaveDB>().ExistScreenShotReward();
        reward = income with { count = income.count * seconds };

        receiveEffect.InActive();
        rewardSlot.Show(reward);
        txtRewardTicketRatio.Text = $"x{Globals.ScreenShotTicketRatio}";
        (rewardSlot.Node.IsOn, restingNote.IsOn, rewardTicketObj.IsOn, paidMark.IsOn) = (existReward, !existReward, hasTicket, false);
        ShowAdOffer(existAdReward);
    }

    private void ShowAdOffer(bool isOn)
    {
        // The amount is what the picture and the advert pay together.
        adReward.Show(reward with { count = reward.count * 2 });
        btnAd.Refresh(0);
        (adReward.Node.IsOn, sitter.IsOn) = (isOn, !isOn);
    }

    private void OnFinishScreenShot()
    {
        // The handler is taken out before it runs, so one that registers a successor from inside
        // does not lose it.
        Interlocked.Exchange(ref screenShotHandler, null)?.Invoke();
        Land?.UI?.SetEntireUI(true);
        ShowAdOffer(existAdReward);
        // existReward keeps the ready page's answer even after the time is stored below; the next
        // LoadReward asks again. An id of 0 pays nothing and leaves the stored time alone.
        if (!existReward || reward.id == 0)
            return;

        PlayerStorage.GetInstance().Gain(reward);
        PlayerStorage.DB<SaveDB>().SetValue(SaveEnum.lastScreenShotRewardTs, TimeManager.StoredNow());
        paidMark.IsOn = true;
        receiveEffect.Show();
    }

    private void OnClickAd() => AdManager.Watch(adId, () =>
    {
        ShowAdOffer(false);
        // Pays the same amount as the picture does, and the two together make the doubled figure
        // on the offer.
        PlayerStorage.GetInstance().Gain(reward);
        PostAlarmManager.Toast(expressions.m_success_receive_reward);
    });
}

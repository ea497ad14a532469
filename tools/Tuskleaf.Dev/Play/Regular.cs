namespace Tuskleaf.Dev;

/// <summary>
/// A player who drops in for ten minutes and does the round of errands, all through the pointer. An errand looks at
/// the player's state only for what the screens would tell, and does nothing when there is nothing to do.
/// </summary>
internal sealed partial class Regular(Player player, Diary diary)
{
    private const float VisitSeconds = 600, Frame = 0.2f, Rest = 5;

    private readonly Pupil pupil = new(player);

    private static double TimeLeft => VisitSeconds - Clock.PlayTime;

    private VellmoorUI Hud => player.Land.UI!;

    private Action[] Errands =>
    [
        TakeGift, SellGoods, Adopt, BuyFurniture, MoveToNewestRegion, UpgradeFurniture, WatchBoost, PlayMiniGame, Shop, Draw, OpenBox, Dress,
        Decorate, ServeVisitor, TakePhoto, ReadMail, ClaimMissions, ClaimPasses, ClaimCollections,
    ];

    public void Visit()
    {
        player.FrameSeconds = Frame;
        player.StartGame();
        var diarist = Stage.Root.Add(new Node()).Attach(new Diarist(diary));
        pupil.LearnUntil(static () => Pupil.HasGraduated || TimeLeft <= 0);
        for (; TimeLeft > 0; player.Wait(Rest))
        {
            foreach (var errand in Errands.TakeWhile(static _ => TimeLeft > 0))
            {
                ReturnToLand();
                PopBalloon();
                errand();
            }
        }

        diarist.NoteClaims();
        player.Quit();
    }

    private static bool HasBadge(AlarmEnum alarm, int tab = 0) => AlarmManager.Instance.IsAlarmOn(alarm, tab);

    private static bool CanPay(Asset price) => PlayerStorage.GetInstance().GetCount(price.type, price.id) >= price.count;

    private static bool CanWatch(int adId) => PlayerStorage.DB<AdvertiseDB>().IsAdvertiseAvailable(adId);

    /// <summary>Closes what an errand has left open, and sees out whatever the game has queued meanwhile.</summary>
    private void ReturnToLand()
    {
        for (var giveUpAt = Clock.PlayTime + 120; IsBusy(); player.Frames())
        {
            if (Clock.PlayTime > giveUpAt)
                throw new PlayException($"No way back to the land from {string.Join(", ", PopupManager.Instance.OpenPopups)}.");
            if (LoadingUI.Instance.IsBlocking)
                continue;

            StampCalendar();
            if (PopupManager.Instance.OpenPopups is [.., ConfirmPopup dialog])
                player.Tap("btnLeft", dialog);
            else if (PopupManager.Instance.GetOpenPopupCount() > 0 && player.FindWayOut() is { } wayOut)
                player.TapAt(wayOut.ScreenArea.Centre);
        }

        static bool IsBusy() => SideJobManager.Instance.isOn || LoadingUI.Instance.IsBlocking || PopupManager.Instance.GetOpenPopupCount() > 0;
    }

    /// <summary>Taps a control that may ask for an advert, and sits through it unless a ticket has paid instead.</summary>
    private void TapAndWatch(IOnStage control)
    {
        player.Tap(control);
        player.WaitUntil(static () => !AdManager.Instance.adFlag && !LoadingUI.Instance.IsBlocking, 60, "the advert to end");
        player.Frames(2);
    }

    /// <summary>Taps each tab of the open screen that carries a badge, and does its chores there.</summary>
    private void VisitBadgedTabs(Popup screen, Action chores)
    {
        foreach (var tab in Within<CategorySlot>(screen).Where(tab => player.Sees("alarmObj", tab)))
        {
            player.Tap(tab);
            chores();
        }
    }

    private static List<T> Within<T>(Popup screen)
        where T : Component => [.. screen.Node.Tree().Where(static node => node.IsLive).SelectMany(static node => node.Components).OfType<T>()];
}

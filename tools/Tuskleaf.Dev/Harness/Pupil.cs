namespace Tuskleaf.Dev;

/// <summary>
/// A new player who taps where the tutorial's paw points. When no paw can be seen, they do what the screen in front
/// asks, or close it; between lessons they also sell their goods and buy with the quick button.
/// </summary>
public sealed class Pupil(Player player)
{
    private const float Pace = 0.6f;

    /// <summary>What they call a panda that they are asked to name.</summary>
    public const string ChosenName = "Mochi";

    public static int FinishedRow => PlayerStorage.DB<SaveDB>().GetValueInt(SaveEnum.tutorialId);

    public static bool HasGraduated => TutorialCSVContainer.GetInstance().GetTutorial(FinishedRow + 1) is null;

    public static IEnumerable<TutorialItem> RunningSteps =>
        SideJobManager.Instance.Node.Components.OfType<TutorialItem>().Where(static step => step.isOn);

    /// <summary>Raised just before each tap on the paw, with the row that it belongs to and the control under it.</summary>
    public event Action<int, Box>? Obeying;

    /// <summary>A row is running or about to start, so the paw alone says what to do.</summary>
    public static bool IsBeingTaught => SideJobManager.Instance.currentJob is SideJob_Tutorial || RunningSteps.Any();

    /// <summary>The paw, if a tap on its fingertip would reach the control that it sits on, or the button that holds it.</summary>
    public FocusEffect? Paw => player.All<FocusEffect>().SingleOrDefault() is { Node.Parent: { } control } paw
        && HitTest.PressTargetAt(paw.Tip) is { } target && (target.IsWithin(control) || control.IsWithin(target)) ? paw : null;

    public void LearnUntil(Func<bool> condition, float minutes = 45)
    {
        for (var giveUpAt = Clock.PlayTime + minutes * 60; !condition(); player.Wait(Pace))
        {
            if (Clock.PlayTime > giveUpAt)
                throw new PlayException($"Stuck after row {FinishedRow}, with the paw at {player.All<FocusEffect>().FirstOrDefault()}.");
            if (!Obey() && !Tidy() && !IsBeingTaught)
                Earn();
        }
    }

    /// <summary>Taps the paw, and answers whether there was one.</summary>
    public bool Obey()
    {
        if (Paw is not { } paw)
            return false;

        Obeying?.Invoke(FinishedRow + 1, (Box)paw.Node.Parent!);
        player.TapAt(paw.Tip);
        return true;
    }

    /// <summary>
    /// Sits through an advert or a round; with no paw in sight, does what the screen in front asks, or leaves it.
    /// False on the bare land.
    /// </summary>
    public bool Tidy()
    {
        if (AdManager.Instance.adFlag || LoadingUI.Instance.IsBlocking)
            return true;
        if (PopupManager.Instance.GetOpenPopupCount() == 0)
            return false;

        // A shutter or a machine that has just been set off needs a moment to report.
        player.Wait(2);
        if (Paw is null && !AdManager.Instance.adFlag && PopupManager.Instance.OpenPopups is [.., var top])
            Heed(top);
        return true;
    }

    private void Heed(Popup top)
    {
        if (top is PandaNamePopup)
        {
            player.Type(ChosenName);
            player.Tap("btnOK", top);
        }
        else if (top is RoomPopup { focusSlot: { } slot } && player.Reads(LocalizationSystem.GetLocalizedText("t_room_put_in")))
        {
            player.Tap(slot);
        }
        else if (player.FindWayOut() is { } wayOut)
        {
            player.TapAt(wayOut.ScreenArea.Centre);
        }
    }

    private void Earn()
    {
        if (SideJobManager.Instance.isOn || player.Land.UI is not { } hud)
            return;

        if (player.CanReach(hud.goodsUI))
            player.TapAt(hud.goodsUI.Box.ScreenArea.Centre);
        var target = hud.quickPurchase.upgradeTarget.id;
        var price = VellmoorCSVContainer.GetInstance().furnitures[target].GetPrice(PlayerStorage.DB<FurnitureDB>().GetLevel(target));
        if (player.Count(ItemEnum.Gold) >= price.count && player.CanReach(hud.quickPurchase.btnPurchase))
            player.TapAt(hud.quickPurchase.btnPurchase.Box.ScreenArea.Centre);
    }
}

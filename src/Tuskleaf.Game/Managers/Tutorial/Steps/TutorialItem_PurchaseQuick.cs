namespace Tuskleaf.Game;

/// <summary>Points at the quick button until any furniture is bought or upgraded.</summary>
public sealed class TutorialItem_PurchaseQuick : TutorialItem
{
    private const float AfterPurchase = 8;
    private const float AfterUpgrade = 1;

    public override bool TutorialCanBeStarted() =>
        PopupManager.GetInstance()?.GetOpenPopupCount() == 0 && land?.manageUI?.Node.IsOn != true;

    public override void ReserveTutorial()
    {
        var (popups, closeUp) = (PopupManager.GetInstance(), land?.manageUI);
        popups?.AddAllClosedCallback(CallRunner);
        closeUp?.AddCloseHandler(CallRunner);
        AtEnd(() =>
        {
            popups?.RemoveAllClosedCallback(CallRunner);
            closeUp?.RemoveCloseHandler(CallRunner);
        });
    }

    protected override void Job()
    {
        if (land?.UI?.quickPurchase.priceTag is { } button)
            Run(IRoutine(new Aim(button, button.Extent.X / 2, button.Extent.Y / 2)));
        else
            OnFinishTutorial(false);
    }

    /// <summary>The whole card buys, but its price tag is what looks like a button, so the paw sits there.</summary>
    private IEnumerable<Wait> IRoutine(Aim button)
    {
        yield return Wait.For(PointAt(button));
        PlayerObserver.onUpgradeFurniture += OnUpgradeFurniture;
        AtEnd(() => PlayerObserver.onUpgradeFurniture -= OnUpgradeFurniture);
        yield return Wait.For(Follow(button));
    }

    private void OnUpgradeFurniture(int id, int level) => FinishIn(level == 1 ? AfterPurchase : AfterUpgrade);
}

/*
 * Runs the close-up of a newly bought furniture as one routine: touch goes off, the camera zooms
 * in, the furniture grows into place, and the camera draws back. The closing step then brings the
 * HUD back, sends a panda to play and fills the side job queue, and only after that does touch
 * return and the caller's handler run. Without a furniture object the close-up is skipped, but the
 * closing step still runs.
 */
namespace Tuskleaf.Game;

public sealed partial class GS_Vellmoor
{
    /// <summary>
    /// One zoom only: (80 - 50) / 6 = 5 seconds, without the growth, the pause or the way back.
    /// </summary>
    public const float SecondsToReveal = (RevealFar - RevealNear) / RevealZoomSpeed;

    private const float RevealFar = 80, RevealNear = 50, RevealZoomSpeed = 6, RevealGrowthSpeed = 8, RevealPause = 1;
    private const int FirstRegionId = 1;

    /// <summary>Shows a furniture that has just been bought from close up, and then queues what follows from buying it.</summary>
    public void PlayFurnitureOpenEffect(int furnitureId, Action? finishHandler) => Run(IFocusFurniture(furnitureId, finishHandler));

    /// <summary>
    /// The speed is fixed, so the distance sets the duration, and the absolute value lets the same
    /// code zoom either way.
    /// </summary>
    private static IEnumerable<Wait> Zoom(float from, float to) =>
        Tween.Over(MathF.Abs(to - from) / RevealZoomSpeed, t => View.SetSize(float.Lerp(from, to, t)));

    private static void AddSideJob_FurnitureShopProduct(int productId)
    {
        if (productId == 0 || !PlayerStorage.DB<ShopDB>().IsBuyable(productId))
            return;

        // Set on queueing, not when the job runs, so a later purchase that gets this far replaces
        // the product.
        FurnitureShopPopup.productId = productId;
        SideJobManager.Instance.InsertJob(0, new SideJob_OpenFurnitureShop());
    }

    private static void Congratulate(ConfirmPopup dialog)
    {
        dialog.SetTitle(expressions.m_master_region);
        dialog.HideRightButton();
        dialog.SetLeftButton(expressions.w_ok, dialog.ClickXButton);
    }

    private IEnumerable<Wait> IFocusFurniture(int furnitureId, Action? finishHandler)
    {
        Simulation?.InActiveFurniturePanda(furnitureId);
        SetInteraction(false);
        HideFurnitureMenu();
        if (GetFurnitureObj(furnitureId) is { } furniture)
            yield return Wait.For(Reveal(furniture));

        OnFinishFocus(furnitureId);

        // Before the handler, which may start the next reveal at once.
        SetInteraction(true);
        finishHandler?.Invoke();
    }

    private IEnumerable<Wait> Reveal(FurnitureObject furniture)
    {
        UI?.SetEntireUI(false);
        furniture.Hide();
        furniture.SetEmptyBubble(false);
        EffectManager.Instance.ShowAt(EffectKeys.Build, furniture.GetBottomEffectPos());
        SoundManager.Instance.PlaySFX(SoundEnum.furniturePlace);
        View.LookAt(furniture.GetCenterPos());
        yield return Wait.For(Zoom(RevealFar, RevealNear));

        furniture.Show();
        // Growth takes 1 / 8 = 0.125 seconds.
        yield return Wait.For(Tween.Over(1 / RevealGrowthSpeed, t => furniture.Scaled(t)));
        yield return Wait.Seconds(RevealPause);
        // The camera ends at size 80, whatever its size was before the reveal.
        yield return Wait.For(Zoom(RevealNear, RevealFar));
    }

    private void OnFinishFocus(int furnitureId)
    {
        UI?.goodsUI.HideAllCoinEffects();
        UI?.SetEntireUI(true);
        Simulation?.ForceToPlayFurniture(furnitureId);

        // If another panda has set off for the new furniture meanwhile, the one that was taken off it still needs a place.
        Simulation?.PlaceIdlePandas();
        RefreshFurnitureEmptyBubbles();
        PostAlarmManager.Instance.CreatePretty(expressions.m_new_furniture_open, ToastSeconds);
        if (!container.furnitures.TryGetValue(furnitureId, out var row))
            return;

        // Each insertion goes to the front, so the pause for the panda's first play comes first.
        AddSideJob_FurnitureShopProduct(row.openShopProductId);
        AddSideJob_RegionMaster();
        AddSideJob_Attendance();
        SideJobManager.Instance.InsertJob(0, new SideJob_Delay(row.playTs));
    }

    private void AddSideJob_RegionMaster()
    {
        if (!RegionFurniture.All(row => Owned.Exist(row.id)))
            return;

        var job = new SideJob_Action();
        // The job's own OnFinish is handed on as the continuation, so the job ends only once the
        // wait for the dialog is over.
        job.SetAction(() => SideJobManager.Instance.After(
            Wait.For(SideJob.ShowPopup<ConfirmPopup>(PopupEnum.ConfirmPopup, Congratulate)), job.OnFinish));
        SideJobManager.Instance.AddJob(job);
    }

    private void AddSideJob_Attendance()
    {
        // Equality rather than "at least" ties this to the purchase that brings the count to
        // exactly that number; later purchases don't queue it again.
        if (regionId == FirstRegionId && Owned.GetFurnitureCount() == Globals.attendanceOpenFurnitureCnt)
            SideJobManager.Instance.InsertJob(0, new SideJob_NewAttendance());
    }
}

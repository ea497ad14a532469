/*
 * Each run reads a row number from the save, builds the step for the row after it, and starts that
 * step now, after the row's delay, or not yet if it cannot start. The step reports back through a
 * callback, which on success queues this same object again if a further row exists. The step and
 * its number stay in fields between runs.
 */
namespace Tuskleaf.Game;

/// <summary>Runs the first unfinished row of the tutorial, and queues itself again for the next.</summary>
public sealed class SideJob_Tutorial : SideJob
{
    private TutorialItem? step;
    private int tutorialId;

    private static SaveDB saveDB => PlayerStorage.DB<SaveDB>();

    private static TutorialCSVContainer container => TutorialCSVContainer.GetInstance();

    protected override void Job()
    {
        // Pausing the queue leaves the step running. One that is only waiting out its last seconds is not asked of the player again.
        if (step.Alive() is { IsEnding: true })
            return;

        // A step left over from an earlier run goes before the new one is built, or both would
        // hang on the manager's node.
        step?.Destroy();
        // With 4 stored, row 5 runs now, and its success looks for row 6 before queueing again.
        tutorialId = saveDB.GetValueInt(SaveEnum.tutorialId) + 1;
        if (container.GetTutorial(tutorialId) is not { } csv || CreateTutorial(csv) is not { } item)
        {
            OnFinishJob();
            return;
        }

        (step = item).Init(csv);
        if (!item.TutorialCanBeStarted())
        {
            // The step is kept, since it has to notice when it can start, but the job ends so that
            // the queue is not held up meanwhile.
            item.ReserveTutorial();
            OnFinishJob();
        }
        else if (csv.delayTs > 0)
        {
            Manager.Run(IWait(csv.delayTs, () => Start(item)));
        }
        else
        {
            Start(item);
        }
    }

    protected override void OnFinishJob()
    {
        // Each way of finishing comes through here, even without a step, so the backup is made
        // before the base class ends the job.
        PlayerStorage.GetInstance().LocalBackUp();
        base.OnFinishJob();
    }

    private static TutorialItem? CreateTutorial(TutorialCSV csv)
    {
        TutorialItem? item = (TutorialKey)csv.tutorialKey switch
        {
            TutorialKey.PurchaseQuick => new TutorialItem_PurchaseQuick(),
            TutorialKey.FocusGoods => new TutorialItem_FocusGoods(),
            TutorialKey.SetPandaName => new TutorialItem_SetPandaName_Popup(),
            TutorialKey.BuyFurniture => new TutorialItem_BuyFurniture(),
            TutorialKey.PlayMiniGame => new TutorialItem_PlayMiniGame(),
            TutorialKey.Gacha => new TutorialItem_Gacha(),
            TutorialKey.Skin => new TutorialItem_Equipment(AssetEnum.Skin),
            TutorialKey.Flying => new TutorialItem_Equipment(AssetEnum.Flying),
            TutorialKey.GainPanda => new TutorialItem_GainPanda(),
            TutorialKey.ScreenShot => new TutorialItem_ScreenShot(),
            TutorialKey.Room => new TutorialItem_Room(),
            TutorialKey.WorldMap => new TutorialItem_WorldMap(),
            TutorialKey.Weather => new TutorialItem_Weather(),
            TutorialKey.Shop => new TutorialItem_Shop(),
            _ => null,
        };
        // A key with no step is logged and then handled like a missing row: the job ends and
        // nothing more is queued.
        if (item is null)
            Log.Warning($"tutorial item not exist. id:{csv.id}, key:{csv.tutorialKey}");
        return item is null ? null : Manager.Node.Attach(item);
    }

    /// <summary>The row's delay. It runs on the manager, so that pausing the queue cancels it.</summary>
    private static IEnumerable<Wait> IWait(float ts, Action? handler)
    {
        yield return Wait.Seconds(ts);
        handler?.Invoke();
    }

    private void Start(TutorialItem item) => item.StartTutorial(isSuccess =>
    {
        if (isSuccess && container.GetTutorial(tutorialId + 1) is not null)
            Manager.AddJob(this);
        OnFinishJob();
    });
}

namespace Tuskleaf.Game;

/// <summary>One step of the tutorial. It blocks nothing: it points, and listens until the thing has been done.</summary>
public abstract partial class TutorialItem : Component
{
    private Action<bool>? handler;
    private Action? withdrawals;

    public TutorialCSV csv { get; private set; } = new();

    public bool isOn { get; private set; }

    /// <summary>The player has done their part, and the step will end by itself.</summary>
    public bool IsEnding { get; private set; }

    protected static PopupManager mgr => PopupManager.Instance;

    protected static GS_Vellmoor? land => GameManager.game as GS_Vellmoor;

    public void Init(TutorialCSV csv) => this.csv = csv;

    public virtual bool TutorialCanBeStarted() => csv.openFurnitureId == 0 || PlayerStorage.DB<FurnitureDB>().Exist(csv.openFurnitureId);

    /// <summary>Has a new runner queued as soon as the step may be able to start.</summary>
    public virtual void ReserveTutorial()
    {
        PlayerObserver.onUpgradeFurniture += OnUpgradeFurniture;
        AtEnd(() => PlayerObserver.onUpgradeFurniture -= OnUpgradeFurniture);

        void OnUpgradeFurniture(int id, int level)
        {
            if (TutorialCanBeStarted())
                CallRunner();
        }
    }

    public void StartTutorial(Action<bool>? handler)
    {
        (this.handler, isOn) = (handler, true);
        Job();
    }

    protected abstract void Job();

    protected void OnFinishTutorial(bool isSuccess)
    {
        if (!isOn)
            return;

        TearDown();
        var saves = PlayerStorage.DB<SaveDB>();
        if (isSuccess && saves.GetValueInt(SaveEnum.tutorialId) < csv.id)
            saves.SetValue(SaveEnum.tutorialId, csv.id);
        handler?.Invoke(isSuccess);
    }

    /// <summary>Stops pointing and listening now, and succeeds a little later.</summary>
    protected void FinishIn(float seconds)
    {
        TearDown();
        isOn = IsEnding = true;
        After(Wait.Seconds(seconds), () => OnFinishTutorial(true));
    }

    /// <summary>Gives the row up until the runner's next start, so that the jobs behind it can run.</summary>
    protected void Fail(string reason)
    {
        Log.Warning($"Tutorial row {csv.id} cannot run: {reason}.");
        OnFinishTutorial(false);
    }

    /// <summary>Takes back a subscription, however the step or its reservation ends.</summary>
    protected void AtEnd(Action withdraw) => withdrawals += withdraw;

    /// <summary>Ends the step with success when that screen next opens.</summary>
    protected void FinishOnOpening(PopupEnum screen)
    {
        var popups = mgr;
        popups.AddOpenCallback(screen, Succeed);
        AtEnd(() => popups.RemoveOpenCallback(screen, Succeed));
    }

    protected void Succeed() => OnFinishTutorial(true);

    /// <summary>Ends this reservation. The new runner makes a step of its own.</summary>
    protected void CallRunner()
    {
        TearDown();
        SideJobManager.Instance.AddJob(new SideJob_Tutorial());
        SideJobManager.Instance.StartJob();
    }

    protected sealed override void Destroyed() => TearDown();

    private void TearDown()
    {
        isOn = IsEnding = false;
        StopRoutines();
        focusEffect?.Node.Destroy();
        Interlocked.Exchange(ref withdrawals, null)?.Invoke();
    }
}

namespace Tuskleaf.Game;

/// <summary>A scripted task on top of normal play. The queue starts it, and goes on once it has reported its end.</summary>
public abstract class SideJob
{
    /// <summary>Belongs to one run: none once that run has ended or been interrupted.</summary>
    private Action? handler;

    /// <summary>Whether several may wait at once, in the order of their coming. Of other kinds, a second is dropped.</summary>
    public virtual bool MayQueueTwice => false;

    /// <summary>Hosts the job's waits, so that pausing the queue stops them.</summary>
    protected static SideJobManager Manager => SideJobManager.Instance;

    public void Start(Action? handler)
    {
        this.handler = handler;
        Job();
    }

    /// <summary>Makes void whatever this run has yet to report.</summary>
    public virtual void Interrupt() => handler = null;

    /// <summary>Opens a screen and waits until it has closed again, or has failed to load.</summary>
    public static IEnumerable<Wait> ShowPopup<T>(PopupEnum type, Action<T>? prepare = null)
        where T : Popup
    {
        var (popups, isAnswered) = (PopupManager.Instance, false);
        popups.LoadFailed += OnAnswer;
        popups.OpenPopup<T>(type, prepare + (_ => OnAnswer(type)));
        yield return Wait.Until(() => isAnswered && !popups.IsPopupOpened(type));

        void OnAnswer(PopupEnum answered)
        {
            if (answered != type)
                return;

            isAnswered = true;
            popups.LoadFailed -= OnAnswer;
        }
    }

    protected abstract void Job();

    protected virtual void OnFinishJob() => Interlocked.Exchange(ref handler, null)?.Invoke();

    /// <summary>Runs the steps on the manager and then reports the end.</summary>
    protected Routine FinishAfter(IEnumerable<Wait> steps) => Manager.After(Wait.For(steps), OnFinishJob);
}

namespace Tuskleaf.Game;

/// <summary>Runs the side jobs one at a time. Those that are waiting outlive the land's scene.</summary>
public sealed class SideJobManager : SingletonMono<SideJobManager>
{
    private static readonly List<SideJob> jobs = [];

    private bool pause;

    /// <summary>The running job, which is never among those that wait.</summary>
    public SideJob? currentJob { get; private set; }

    public bool isOn => currentJob is not null;

    public void AddJob(SideJob? job) => InsertJob(jobs.Count, job);

    /// <summary>A job never overtakes one of its own kind.</summary>
    public void InsertJob(int idx, SideJob? job)
    {
        if (job is not null && ValidJob(job))
            jobs.Insert(Math.Max(idx, LastOfKind(job) + 1), job);
    }

    public bool ValidJob(SideJob job) => job.MayQueueTwice || LastOfKind(job) < 0;

    public void StartJob()
    {
        if (isOn || pause || jobs is not [var next, ..])
            return;

        jobs.RemoveAt(0);
        currentJob = next;
        next.Start(OnFinishJob);
    }

    /// <summary>Holds the queue. The running job goes back to the front, and will start again from its beginning.</summary>
    public void PauseJob()
    {
        if (currentJob is { } interrupted)
        {
            StopRoutines();
            interrupted.Interrupt();
            jobs.Insert(0, interrupted);
        }

        (currentJob, pause) = (null, true);
    }

    public void ResumeJob()
    {
        pause = false;
        StartJob();
    }

    public int GetJobCount() => jobs.Count;

    public bool IsPause() => pause;

    public void AddDefaultJobs()
    {
        if (VersionChecker.status == VersionChecker.VersionStatus.NotVerified)
            AddJob(new SideJob_VersionCheck());
        AddJob(new SideJob_NewAttendance());
        AddJob(new SideJob_Tutorial());
    }

    protected override void OnAwake()
    {
        // The tutorial's step or reservation went with the last scene, so a runner is needed whatever else is waiting.
        if (jobs.Count == 0)
            AddDefaultJobs();
        else
            AddJob(new SideJob_Tutorial());
    }

    protected override void Destroyed() => currentJob?.Interrupt();

    private static int LastOfKind(SideJob job) => jobs.FindLastIndex(waiting => waiting.GetType() == job.GetType());

    private void OnFinishJob()
    {
        currentJob = null;
        StartJob();
    }
}

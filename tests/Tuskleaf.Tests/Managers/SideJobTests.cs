/*
 * Tests the queue of side jobs, first with probes that the test ends by hand and then with the
 * game's own jobs. AddJob and InsertJob put a job in line, StartJob runs the next one if none is
 * running, and a job's OnFinishJob lets the queue go on to the following one. A paused job goes
 * back in line and later starts from its beginning. Start must come first in the bare tests, since
 * it leaves an empty queue behind.
 */
using static Tuskleaf.Tests.ScreenFixture;

namespace Tuskleaf.Tests;

public sealed class SideJobTests
{
    /// <summary>
    /// Probes of each kind write to this one list as they start, so it shows the order across
    /// kinds.
    /// </summary>
    private static readonly List<string> Started = [];

    private static SideJobManager Queue => SideJobManager.Instance;

    [Fact]
    public void Jobs_run_one_at_a_time_and_a_kind_waits_only_once() => Play.Bare(static player =>
    {
        Start(player);
        var (first, again) = (new Probe<int>("first"), new Probe<int>("again"));
        Queue.AddJob(null);
        Queue.AddJob(first);
        // A Probe of int is already waiting, so this one is dropped.
        Queue.AddJob(new Probe<int>("dropped"));
        Assert.Empty(Started);

        Queue.StartJob();
        // The first job is running and no longer waiting, so another of its kind may join the
        // line.
        Queue.AddJob(again);
        Queue.InsertJob(0, new Probe<long>("inserted", endsAtOnce: true));
        // Each insertion goes to the front, so the later one runs first.
        Queue.InsertJob(0, new Probe<byte>("inserted last", endsAtOnce: true));
        Queue.StartJob();
        // The StartJob above did not start a second job, so the two inserted ones and "again" are
        // all still waiting.
        Assert.Equal(3, Queue.GetJobCount());

        first.End();
        // By now "again" is running. A second report from the finished job must not end it.
        first.End();
        Assert.Equal(["first", "inserted last", "inserted", "again"], Started);
        Assert.Same(again, Queue.currentJob);
        again.End();
        Assert.False(Queue.isOn);
    });

    [Fact]
    public void A_paused_job_cannot_report_and_starts_again_after_the_one_put_before_it() => Play.Bare(static player =>
    {
        Start(player);
        var (lesson, urgent) = (new Probe<int>("lesson"), new Probe<long>("urgent"));
        Queue.AddJob(lesson);
        Queue.StartJob();
        // This is of the same kind as the lesson. The pause must still put the lesson back in
        // line, ahead of it.
        Queue.AddJob(new Probe<int>("later"));
        Queue.PauseJob();
        Queue.InsertJob(0, urgent);
        // While the queue is paused, StartJob starts nothing and the lesson's report is ignored.
        Queue.StartJob();
        lesson.End();
        Assert.False(Queue.isOn);

        Queue.ResumeJob();
        // The urgent job has taken over, so the lesson's report still counts for nothing. It
        // counts once the lesson has been started a second time.
        lesson.End();
        Assert.Same(urgent, Queue.currentJob);
        urgent.End();
        lesson.End();
        Assert.Equal(["lesson", "urgent", "lesson", "later"], Started);
    });

    [Fact]
    public void A_paused_delay_waits_its_whole_time_again() => Play.Bare(static player =>
    {
        Start(player);
        Run(new SideJob_Delay(0));
        // Even a delay of zero does not end within StartJob, but with the next frame.
        Assert.True(Queue.isOn);
        player.Frames();

        Run(new SideJob_Delay(2));
        player.Wait(1.5f);
        Queue.PauseJob();
        Queue.ResumeJob();
        // With the time before the pause counted, 3 seconds would have passed and the delay of 2
        // be over. It ends after 2.1 seconds from the resume.
        player.Wait(1.5f);
        Assert.True(Queue.isOn);
        player.Wait(0.6f);
        Assert.False(Queue.isOn);
    });

    [Fact]
    public void Every_job_ends_also_when_it_has_nothing_to_work_with() => Play.Bare(static player =>
    {
        Start(player);
        // The last access is stored before the clock moves on, which gives the offline reward job
        // an hour of absence to work with.
        SideJob_OfflineReward.lastAccessTS = TimeManager.StoredNow();
        player.Time.Advance(TimeSpan.FromHours(1));
        player.ExpectError("There is no template");
        // With this popup's template gone, a job that asks for it gets none and must still end.
        // The error this logs is announced beforehand.
        Loader.Unregister(AssetManager.Address(ResourceEnum.UI, nameof(AdverConfirmPopup)));
        foreach (var job in (SideJob[])[
            new SideJob_Action(), new SideJob_FocusNewFurniture(101), new SideJob_OfflineReward(),
            new SideJob_PostAlarm("", 9), new SideJob_FurnitureAdver(default)])
        {
            Run(job);
            player.WaitUntil(static () => !Queue.isOn, 6, $"{job} to end");
        }
    });

    [Theory]
    [InlineData("0", true)]
    [InlineData("1", false)]
    public void Only_a_required_update_holds_the_queue(string type, bool isHeld) => Play.Bare(player =>
    {
        Start(player);
        player.Backend.ReplyWith(nameof(IBackend.GetLatestVersion), $$"""{ "version": "99.0", "type": "{{type}}" }""");
        Run(new SideJob_VersionCheck());
        player.Wait(1);
        // Type "0" shows the popup without a skip button and keeps the queue on. Type "1" shows no
        // popup and lets the queue go on.
        Assert.Equal((isHeld, isHeld, false), (Queue.isOn, player.IsOpen(PopupEnum.VersionConfirmPopup), player.Sees("btnSkip")));
    });

    [Fact]
    public void The_subsidy_offer_outlasts_a_closed_advert_and_ends_however_it_is_left() => Play.MidGame(static player =>
    {
        HudFixture.StopIncome();
        var paint = player.Count(ItemEnum.Paint);
        Run(new SideJob_FurnitureAdver(Asset.Item(ItemEnum.Paint, 7)));
        player.Tap("btnAd");
        player.CloseAdvert();
        // An advert closed early pays nothing and shows a notice, and the job goes on so that the
        // player can try again.
        Assert.True(Queue.isOn && player.Reads(Words.m_fail_watch_ad));
        player.Wait(2);
        player.Tap("btnAd");
        player.WatchAdvert();
        Assert.Equal((paint + 7, false), (player.Count(ItemEnum.Paint), Queue.isOn));

        Run(new SideJob_FurnitureAdver(Asset.Item(ItemEnum.Paint, 7)));
        player.Tap("btnClose");
        // Declining ends the job too. The count still holds the 7 from the first offer and nothing
        // more.
        Assert.Equal((paint + 7, false), (player.Count(ItemEnum.Paint), Queue.isOn));
    });

    [Fact]
    public void A_second_reveal_waits_for_the_first() => Play.MidGame(static player =>
    {
        List<float> lookedAt = [];
        FurniturePopup.OnBuyFurniture(102);
        player.Wait(1);
        FurniturePopup.OnBuyFurniture(103);
        player.WaitUntil(() =>
        {
            // Records each new camera position once. A glide between the two furnitures would add
            // positions of its own, so the final comparison also demands a direct jump.
            if (!lookedAt.Contains(CameraManager.Instance.GetPos().X))
                lookedAt.Add(CameraManager.Instance.GetPos().X);
            // The second furniture must not be hidden while the first still waits to be revealed.
            Assert.False(IsHidden(102) && IsHidden(103));
            return lookedAt.Count == 2 && !IsHidden(103);
        }, 60);
        Assert.Equal([XOf(102), XOf(103)], lookedAt);

        bool IsHidden(int id) => !player.Land.GetFurnitureObj(id)!.IsShown;
        float XOf(int id) => player.Land.GetFurnitureObj(id)!.GetCenterPos().X;
    });

    /// <summary>An empty queue: what a waking manager adds by itself finds a job waiting, and so stays out.</summary>
    private static void Start(Player player)
    {
        player.StartScreens();
        var manager = new SideJobManager();
        // The job has to be in line before Attach wakes the manager. It does nothing and ends at
        // once, so StartJob leaves the queue empty.
        manager.AddJob(new SideJob_Action());
        Stage.Root.Add(new Node()).Attach(manager).StartJob();
    }

    private static void Run(SideJob job)
    {
        Queue.AddJob(job);
        Queue.StartJob();
    }

    /// <typeparam name="TKind">Tells one kind of job from another.</typeparam>
    private sealed class Probe<TKind>(string name, bool endsAtOnce = false) : SideJob
    {
        public void End() => OnFinishJob();

        protected override void Job()
        {
            // The name goes in before End, because End may start the next job within the same call
            // and the order would otherwise be reversed.
            Started.Add(name);
            if (endsAtOnce)
                End();
        }
    }
}
